using SkiaSharp;

namespace Engine;

/// <summary>
/// A large bitmap, cut into strips. Clear stretches are left out and plain ones become coloured triangles, so only
/// the detail is kept and sampled: most of a sky or a wall then costs no memory and little time.
/// </summary>
internal sealed class Mosaic : IDisposable
{
    private const int Cell = Stretch.Cell;

    // Each stretch of detail is stored with the pixels around it, so that smoothing finds its true neighbours.
    private const int Shelf = Cell + 2;

    private readonly SKVertices? plain;
    private readonly SKVertices? detail;

    public Mosaic(SKPixmap source)
    {
        var strips = Enumerable.Range(0, (source.Height + Cell - 1) / Cell)
            .Select(row => Stretch.Along(source, row * Cell))
            .ToArray();
        var detailed = strips.SelectMany(strip => strip).Where(each => each.Kind == StretchKind.Detail);
        var places = Pack(detailed, out var size);
        Detail = Gather(source, places, size);

        List<SKPoint> plainPoints = [], detailPoints = [], texels = [];
        List<SKColor> colors = [];
        for (var row = 0; row < strips.Length; row++)
        {
            foreach (var stretch in strips[row].Where(each => each.Kind != StretchKind.Clear))
            {
                var points = stretch.Triangles(strips.ElementAtOrDefault(row - 1), strips.ElementAtOrDefault(row + 1));
                if (places.TryGetValue(stretch, out var place))
                {
                    detailPoints.AddRange(points);
                    texels.AddRange(points.Select(point => point - stretch.Area.Location + place + new SKPoint(1, 1)));
                }
                else
                {
                    plainPoints.AddRange(points);
                    colors.AddRange(points.Select(point => point.Y == stretch.Area.Top ? stretch.Top : stretch.Bottom));
                }
            }
        }

        plain = colors.Count > 0 ? SKVertices.CreateCopy(SKVertexMode.Triangles, [.. plainPoints], [.. colors]) : null;
        detail = texels.Count > 0
            ? SKVertices.CreateCopy(SKVertexMode.Triangles, [.. detailPoints], [.. texels], null)
            : null;
    }

    /// <summary>The packed stretches of detail. The caller owns it.</summary>
    public SKImage Detail { get; }

    /// <summary>Draws in the pixels of the source, with a shader of <see cref="Detail"/>.</summary>
    public void Draw(SKCanvas canvas, SKShader packed, SKPaint paint)
    {
        if (plain is not null)
        {
            paint.BlendMode = paint.Color.Alpha == 255 ? SKBlendMode.Src : SKBlendMode.SrcOver;
            canvas.DrawVertices(plain, SKBlendMode.Dst, paint);
            paint.BlendMode = SKBlendMode.SrcOver;
        }

        if (detail is not null)
        {
            paint.Shader = packed;
            canvas.DrawVertices(detail, SKBlendMode.Modulate, paint);
            paint.Shader = null;
        }
    }

    public void Dispose()
    {
        plain?.Dispose();
        detail?.Dispose();
    }

    /// <summary>The widest first, each on the first shelf that has room.</summary>
    private static Dictionary<Stretch, SKPointI> Pack(IEnumerable<Stretch> stretches, out SKSizeI size)
    {
        Dictionary<Stretch, SKPointI> places = [];
        List<int> filled = [];
        var width = 0;
        foreach (var stretch in stretches.OrderByDescending(each => each.Area.Width))
        {
            var length = stretch.Area.Width + 2;
            width = Math.Max(width, length);
            var shelf = filled.FindIndex(used => used + length <= width);
            if (shelf < 0)
            {
                shelf = filled.Count;
                filled.Add(0);
            }

            places[stretch] = new SKPointI(filled[shelf], shelf * Shelf);
            filled[shelf] += length;
        }

        size = new SKSizeI(Raster.SideFor(Math.Max(width, 1)), Math.Max(filled.Count, 1) * Shelf);
        return places;
    }

    private static SKImage Gather(SKPixmap source, Dictionary<Stretch, SKPointI> places, SKSizeI size)
    {
        using var packed = new SKBitmap(source.Info.WithSize(size));
        using var pixels = packed.PeekPixels();
        var from = source.GetPixelSpan<uint>();
        var to = pixels.GetPixelSpan<uint>();
        foreach (var ((area, _, _, _), place) in places)
        {
            for (var y = 0; y < area.Height + 2; y++)
            {
                var row = from.Slice(Math.Clamp(area.Top + y - 1, 0, source.Height - 1) * source.Width, source.Width);
                var copy = to.Slice((place.Y + y) * size.Width + place.X, area.Width + 2);
                row[area.Left..area.Right].CopyTo(copy[1..]);
                copy[0] = row[Math.Max(area.Left - 1, 0)];
                copy[^1] = row[Math.Min(area.Right, row.Length - 1)];
            }
        }

        packed.SetImmutable();
        return SKImage.FromBitmap(packed);
    }
}
