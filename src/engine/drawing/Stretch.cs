using SkiaSharp;

namespace Engine;

internal enum StretchKind
{
    Clear,

    /// <summary>Opaque, and one colour or an even blend from top to bottom.</summary>
    Plain,

    Detail,
}

/// <summary>A run of like cells in one strip of a <see cref="Mosaic"/>.</summary>
internal sealed record Stretch(SKRectI Area, StretchKind Kind, SKColor Top = default, SKColor Bottom = default)
{
    public const int Cell = 24;

    /// <summary>How far, of 255, a colour may stray from the even blend.</summary>
    private const float Tolerance = 1.5f;

    /// <summary>Cuts the strip that begins at <paramref name="top"/>, from left to right.</summary>
    public static List<Stretch> Along(SKPixmap source, int top)
    {
        List<Stretch> strip = [];
        for (var left = 0; left < source.Width; left += Cell)
        {
            var (right, bottom) = (Math.Min(left + Cell, source.Width), Math.Min(top + Cell, source.Height));
            var cell = Judge(source, new SKRectI(left, top, right, bottom));
            if (strip is [.., var last] && (last.Kind, last.Top, last.Bottom) == (cell.Kind, cell.Top, cell.Bottom))
            {
                strip[^1] = last with { Area = SKRectI.Union(last.Area, cell.Area) };
            }
            else
            {
                strip.Add(cell);
            }
        }

        return strip;
    }

    /// <summary>They share the corners of the strips above and below, or a turned picture would crack.</summary>
    public List<SKPoint> Triangles(List<Stretch>? above, List<Stretch>? below)
    {
        var (upper, lower) = (Corners(above, Area.Top), Corners(below, Area.Bottom));
        List<SKPoint> points = [];
        for (int u = 0, l = 0; u + l < upper.Length + lower.Length - 2;)
        {
            points.AddRange(upper[u], lower[l]);
            var goesAbove = l == lower.Length - 1 || (u < upper.Length - 1 && upper[u + 1].X <= lower[l + 1].X);
            points.Add(goesAbove ? upper[++u] : lower[++l]);
        }

        return points;
    }

    private SKPoint[] Corners(List<Stretch>? neighbours, int y) =>
    [
        new(Area.Left, y),
        .. from neighbour in neighbours ?? []
           where neighbour.Area.Left > Area.Left && neighbour.Area.Left < Area.Right
           select new SKPoint(neighbour.Area.Left, y),
        new(Area.Right, y),
    ];

    /// <summary>The pixels around the cell count too, since smoothing blends them in.</summary>
    private static Stretch Judge(SKPixmap source, SKRectI cell)
    {
        var width = source.Width;
        var seen = SKRectI.Intersect(SKRectI.Inflate(cell, 1, 1), SKRectI.Create(width, source.Height));
        var pixels = source.GetPixelSpan<uint>()[(seen.Top * width + seen.Left)..];
        var (first, last) = (Channels(pixels[0]), Channels(pixels[(seen.Height - 1) * width]));
        for (var y = 0; y < seen.Height; y++)
        {
            var row = pixels.Slice(y * width, seen.Width);
            var color = Channels(row[0]);
            var stray = Vector4.Abs(color - Vector4.Lerp(first, last, y / Math.Max(1f, seen.Height - 1)));
            if (row.ContainsAnyExcept(row[0]) || color.W != first.W || color.W is not (0 or 255)
                || Vector4.GreaterThanAny(stray, new Vector4(Tolerance)))
            {
                return new Stretch(cell, StretchKind.Detail);
            }
        }

        return first.W == 0
            ? new Stretch(cell, StretchKind.Clear)
            : new Stretch(cell, StretchKind.Plain, ColorOf(first), ColorOf(last));
    }

    private static Vector4 Channels(uint rgba) => new((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), rgba >> 24);

    private static SKColor ColorOf(Vector4 channels) => new((byte)channels.X, (byte)channels.Y, (byte)channels.Z);
}
