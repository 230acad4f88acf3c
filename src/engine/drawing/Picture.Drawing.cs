using SkiaSharp;

namespace Engine;

public sealed partial class Picture
{
    private const int FewestPixelsToCut = 200 * 200;

    private readonly Raster? decoded;

    /// <summary>Draws in art pixels under the canvas's matrix, with every colour multiplied by the tint.</summary>
    public void Draw(SKCanvas canvas, Color tint)
    {
        if (canvas.QuickReject(new SKRect(Box.Min.X, Box.Min.Y, Box.Max.X, Box.Max.Y)))
        {
            return;
        }

        var scale = ScaleOf(canvas);
        RasterFor(scale, tint)?.Draw(canvas, scale, tint);
    }

    /// <summary>
    /// Draws under the canvas's matrix and then this one. A bitmap on a shared texture waits to be drawn with those that
    /// follow it there, until <see cref="Batch.Draw"/>.
    /// </summary>
    internal void Draw(SKCanvas canvas, Matrix3x2 matrix, Color tint)
    {
        var canvasMatrix = canvas.TotalMatrix;
        var linear = matrix * new Matrix3x2(
            canvasMatrix.ScaleX, canvasMatrix.SkewY, canvasMatrix.SkewX, canvasMatrix.ScaleY, 0, 0);
        var scale = Math.Max(float.Hypot(linear.M11, linear.M12), float.Hypot(linear.M21, linear.M22));
        if (RasterFor(scale, tint) is not { } raster || Batch.TryAdd(canvas, raster, scale, matrix, tint))
        {
            return;
        }

        Batch.Draw(canvas);
        canvas.Save();
        canvas.Concat(matrix);
        Draw(canvas, tint);
        canvas.Restore();
    }

    /// <summary>Stretches the whole picture over a rectangle (y down).</summary>
    public void Draw(SKCanvas canvas, Box target, Color tint)
    {
        if (IsEmpty)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(target.Min.X, target.Min.Y);
        canvas.Scale(target.Width / Box.Width, target.Height / Box.Height);
        canvas.Translate(-Box.Min.X, -Box.Min.Y);
        Draw(canvas, tint);
        canvas.Restore();
    }

    /// <summary>Fills a rectangle (y down), stretching only the middle. Borders shrink when they do not fit.</summary>
    public void DrawSliced(SKCanvas canvas, Box target, Color tint)
    {
        if (Slice == default)
        {
            Draw(canvas, target, tint);
            return;
        }

        var scale = ScaleOf(canvas);
        if (target.Width <= 0 || target.Height <= 0 || RasterFor(scale, tint) is not { } raster)
        {
            return;
        }

        var near = new Vector2(Slice.Left, Slice.Top);
        var far = new Vector2(Slice.Right, Slice.Bottom);
        var room = target.Size / (near + far);
        var fit = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [Box.Min, Box.Min + near, Box.Max - far, Box.Max];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + near * fit, target.Max - far * fit, target.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                raster.DrawPart(canvas, Cell(from, column, row), Cell(to, column, row), scale * fit, tint);
            }
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>Device pixels for each art pixel, along the axis that is stretched most.</summary>
    private static float ScaleOf(SKCanvas canvas)
    {
        var matrix = canvas.TotalMatrix;
        return Math.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
    }

    private Raster? RasterFor(float scale, Color tint) =>
        IsEmpty || tint.A <= 0 || !float.IsNormal(scale) ? null : decoded ?? Rasters.Of(this, scale);

    internal Raster Rasterise(float scale)
    {
        // A clear margin smooths the edges of a turned picture. A clipped one has none, so that tiles join.
        var margin = baked!.Clipped ? 0 : 1;
        var width = Raster.SideFor((int)MathF.Ceiling(Box.Width * scale) + 2 * margin);
        var height = Raster.SideFor((int)MathF.Ceiling(Box.Height * scale) + 2 * margin);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        using var drawing = SKPicture.Deserialize(baked.Drawing);
        surface.Canvas.Translate(margin, margin);
        surface.Canvas.Scale((width - 2 * margin) / Box.Width, (height - 2 * margin) / Box.Height);
        surface.Canvas.Translate(-Box.Min.X, -Box.Min.Y);
        surface.Canvas.DrawPicture(drawing);
        var cut = Rasters.CutsMosaics && Slice == default && width * height >= FewestPixelsToCut;
        return new Raster(surface.Snapshot(), Box, scale, margin, cut);
    }
}
