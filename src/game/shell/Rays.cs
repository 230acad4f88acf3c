using SkiaSharp;

namespace Shell;

/// <summary>
/// Twelve beams of pale light that fan out around its object, behind something worth a cheer. They turn in front of
/// the whole screen, so they are coloured triangles and not a bitmap: only the beams are filled, not the square
/// around them. They take the alpha of their tint.
/// </summary>
public sealed class Rays : Visual
{
    private const int Beams = 12;
    private const float HalfWidth = MathF.PI / 24;

    // The beams are laid out once, this far, and scaled to each radius.
    private const float Reach = 400;

    /// <summary>Each edge fades out over this width, which stands in for smoothing at the sizes they are shown.</summary>
    private const float Fringe = 1.6f;

    private static readonly SKColor Light = new(0xFF, 0xF3, 0xB0);

    // The light fades along a beam, slowly near the middle and faster towards its end.
    private static readonly (float Along, byte Alpha)[] Stops = [(0, 242), (0.55f, 153), (1, 0)];

    private static readonly SKVertices Shape = Lay();
    private static readonly SKPaint Paint = new();

    /// <summary>How far the beams reach, in art pixels.</summary>
    public float Radius = Reach;

    protected override Box ArtBox => Box.Around(Vector2.Zero, new Vector2(2 * Radius));

    protected override void Draw(SKCanvas canvas)
    {
        Paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(Tint.A, 0, 1) * 255));
        canvas.Scale(Radius / Reach);
        canvas.DrawVertices(Shape, SKBlendMode.Dst, Paint);
    }

    /// <summary>Each beam is a fan of bands between the stops, with a band on either side that fades to nothing.</summary>
    private static SKVertices Lay()
    {
        List<SKPoint> points = [];
        List<SKColor> colors = [];
        void Triangle((SKPoint Point, byte Alpha) a, (SKPoint Point, byte Alpha) b, (SKPoint Point, byte Alpha) c)
        {
            points.AddRange(a.Point, b.Point, c.Point);
            colors.AddRange(Light.WithAlpha(a.Alpha), Light.WithAlpha(b.Alpha), Light.WithAlpha(c.Alpha));
        }

        for (var beam = 0; beam < Beams; beam++)
        {
            var middle = beam * MathF.Tau / Beams;
            var edges = new[] { -1, 1 }.Select(side =>
            {
                var angle = middle + side * HalfWidth;
                var along = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
                var outward = side * Fringe * new Vector2(-along.Y, along.X);
                return Stops.Select(stop => Reach * stop.Along * along)
                    .Select((point, stop) => (Inner: (Point(point), Stops[stop].Alpha), Outer: (Point(point + outward), (byte)0)))
                    .ToArray();
            }).ToArray();
            var (left, right) = (edges[0], edges[1]);

            Triangle(left[0].Inner, left[1].Inner, right[1].Inner);
            for (var stop = 1; stop < Stops.Length - 1; stop++)
            {
                Triangle(left[stop].Inner, left[stop + 1].Inner, right[stop + 1].Inner);
                Triangle(left[stop].Inner, right[stop + 1].Inner, right[stop].Inner);
            }

            foreach (var edge in edges)
            {
                for (var stop = 0; stop < Stops.Length - 1; stop++)
                {
                    Triangle(edge[stop].Inner, edge[stop + 1].Inner, edge[stop + 1].Outer);
                    Triangle(edge[stop].Inner, edge[stop + 1].Outer, edge[stop].Outer);
                }
            }
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], [.. colors]);
    }

    private static SKPoint Point(Vector2 point) => new(point.X, point.Y);
}
