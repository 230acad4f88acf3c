using SkiaSharp;

namespace Engine;

/// <summary>The pixels of one picture at one scale.</summary>
internal sealed class Raster(SKImage image, Box box, float scale, int margin) : IDisposable
{
    /// <summary>Shrunk further than this, plain filtering skips pixels and outlines break up.</summary>
    private const float SmallestPlainShare = 0.55f;

    private const int MostTints = 256;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Paint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private readonly Vector2 density = new Vector2(image.Width - 2 * margin, image.Height - 2 * margin) / box.Size;

    public float Scale => scale;

    public long Bytes { get; } = 4L * image.Width * image.Height;

    public long LastUse { get; set; }

    public void Draw(SKCanvas canvas, float shownScale, Color tint)
    {
        var rim = new Vector2(margin) / density;
        canvas.DrawImage(image, Rect(box.Min - rim, box.Max + rim), SamplingFor(shownScale), PaintFor(tint));
    }

    public void DrawPart(SKCanvas canvas, Box part, Box target, float shownScale, Color tint)
    {
        if (target.Width <= 0 || target.Height <= 0)
        {
            return;
        }

        // Where two borders meet there is no middle to stretch, so the seam between them stands in for it.
        var source = Box.Around(
            (part.Center - box.Min) * density + new Vector2(margin),
            Vector2.Max(part.Size * density, new Vector2(0.5f)));
        canvas.DrawImage(
            image, Rect(source.Min, source.Max), Rect(target.Min, target.Max), SamplingFor(shownScale), PaintFor(tint));
    }

    public void Dispose() => image.Dispose();

    private static SKRect Rect(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    private SKSamplingOptions SamplingFor(float shownScale) => shownScale < scale * SmallestPlainShare ? Shrunk : Plain;

    private static SKPaint PaintFor(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        Paint.Color = color;
        Paint.ColorFilter = opaque == SKColors.White ? null : FilterFor(opaque);
        return Paint;
    }

    private static SKColorFilter FilterFor(SKColor color)
    {
        if (Tints.TryGetValue(color, out var filter))
        {
            return filter;
        }

        if (Tints.Count == MostTints)
        {
            foreach (var old in Tints.Values)
            {
                old.Dispose();
            }

            Tints.Clear();
        }
        return Tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
