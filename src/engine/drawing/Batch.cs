using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws tinted bitmaps that share a texture, such as confetti, as triangles of one call. Tinted one by one, each would
/// take a call of its own, which costs a software driver more than the pixels of a small picture do.
/// </summary>
internal static unsafe class Batch
{
    private const int MostParts = 128;
    private const int Corners = 6;

    private static readonly SKPoint[] Points = new SKPoint[MostParts * Corners];
    private static readonly SKPoint[] Texels = new SKPoint[MostParts * Corners];
    private static readonly uint[] Tints = new uint[MostParts * Corners];
    private static Raster? first;
    private static SKImage? texture;
    private static int parts;

    /// <summary>Adds a bitmap of a shared texture under a matrix, or is false, and draws nothing, if it has none.</summary>
    /// <remarks>The canvas must not change before <see cref="Draw"/>.</remarks>
    public static bool TryAdd(SKCanvas canvas, Raster raster, float shownScale, Matrix3x2 matrix, Color tint)
    {
        if (raster.TextureToShare(shownScale) is not { } shared)
        {
            return false;
        }

        if (parts == MostParts || (first is not null && texture != shared))
        {
            Draw(canvas);
        }

        (first, texture) = (first ?? raster, shared);
        var at = parts++ * Corners;
        raster.Corners(matrix, Points.AsSpan(at, Corners), Texels.AsSpan(at, Corners));
        Tints.AsSpan(at, Corners).Fill((uint)tint.ToSkia());
        return true;
    }

    /// <summary>Draws what has been added, each with its texture multiplied by its tint.</summary>
    public static void Draw(SKCanvas canvas)
    {
        if (first is null)
        {
            return;
        }

        var count = parts * Corners;
        var shader = first.Shader;
        var paint = Raster.PaintFor(Color.White);
        fixed (SKPoint* points = Points, texels = Texels)
        fixed (uint* tints = Tints)
        {
            var vertices = sk_vertices_make_copy(SKVertexMode.Triangles, count, points, texels, tints, 0, null);
            paint.Shader = shader;
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            paint.Shader = null;
            sk_vertices_unref(vertices);
        }

        (first, texture, parts) = (null, null, 0);
    }

    // The managed wrapper of vertices would be garbage in every frame.
    [DllImport("libSkiaSharp")]
    private static extern nint sk_vertices_make_copy(
        SKVertexMode mode, int count, SKPoint* points, SKPoint* texels, uint* colors, int indices, ushort* index);

    [DllImport("libSkiaSharp")]
    private static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport("libSkiaSharp")]
    private static extern void sk_vertices_unref(nint vertices);
}
