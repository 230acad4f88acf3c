/*
 * Finds the area a picture really paints by drawing it into a bitmap and looking for pixels that
 * are not empty. A large picture is drawn twice: first shrunk to find roughly where the paint is,
 * then only that part at a finer scale.
 */
using SkiaSharp;

namespace Bake;

/// <summary>Measures what a picture paints by looking at its pixels: recorded bounds are far too generous.</summary>
internal static class PaintedArea
{
    private const float LongestSide = 4096;

    public static SKRect Of(SKPicture picture)
    {
        var rough = Within(picture, picture.CullRect);
        return ScaleFor(picture.CullRect) < 1 ? Within(picture, rough) : rough;
    }

    /// <summary>
    /// Never enlarges. An area 65,536 wide gives 1/16, so one pixel then stands for 16 units and
    /// the result is that coarse.
    /// </summary>
    private static float ScaleFor(SKRect area) => Math.Min(1, LongestSide / Math.Max(area.Width, area.Height));

    private static SKRect Within(SKPicture picture, SKRect area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return SKRect.Empty;
        }

        var scale = ScaleFor(area);
        // Rounds outwards, so paint in a partly covered edge pixel is kept.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(area), outwards: true);
        using var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The drawing is scaled first and then moved, since the canvas applies the latest call
        // first. The offset is therefore in pixels.
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);

        SKRect? painted = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Alpha8 has one byte a pixel, but a row may be padded, so rows start RowBytes apart
            // and only Width bytes are read.
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0)
            {
                continue;
            }

            var run = new SKRect(first, y, row.LastIndexOfAnyExcept((byte)0) + 1, y + 1);
            run.Offset(pixels.Left, pixels.Top);
            // Starts from the first run found, because a union with an empty rectangle would draw
            // in the origin.
            painted = SKRect.Union(painted ?? run, run);
        }
        return SKMatrix.CreateScale(1 / scale, 1 / scale).MapRect(painted ?? SKRect.Empty);
    }
}
