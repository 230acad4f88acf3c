using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>The pixels of one picture at one scale.</summary>
internal sealed class Raster : IDisposable
{
    /// <summary>Shrunk further than this, plain filtering skips pixels and outlines break up.</summary>
    private const float SmallestPlainShare = 0.55f;

    /// <summary>The share of a bitmap that its stretches of detail may fill for it to be kept as a mosaic.</summary>
    private const float MostDetail = 0.9f;

    private static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKPaint Paint = new();
    private static SKColor paintTint = SKColors.White;

    private readonly Box box;
    private readonly int margin;
    private readonly Vector2 density;
    private readonly Mosaic? mosaic;
    private SKImage image;
    private SKShader? shader;

    // On a shared texture, the bitmap is the part of its image at this slot.
    private PageSlot? slot;
    private Vector2 origin;
    private readonly Vector2 size;

    /// <param name="cut">Keep it as a <see cref="Mosaic"/>, which cannot be drawn in part or far shrunk.</param>
    public Raster(SKImage image, Box box, float scale, int margin, bool cut = false)
    {
        (this.image, this.box, this.margin, Scale) = (image, box, margin, scale);
        density = new Vector2(image.Width - 2 * margin, image.Height - 2 * margin) / box.Size;
        if (cut)
        {
            using var pixels = image.PeekPixels();
            mosaic = new Mosaic(pixels);

            // Where detail fills nearly all of it, the strips would save nothing and cost their triangles.
            if (mosaic.Detail.Width * mosaic.Detail.Height < MostDetail * image.Width * image.Height)
            {
                this.image = mosaic.Detail;
                image.Dispose();
            }
            else
            {
                mosaic.Detail.Dispose();
                mosaic.Dispose();
                mosaic = null;
            }
        }

        size = new Vector2(this.image.Width, this.image.Height);
        Bytes = 4L * this.image.Width * this.image.Height;
    }

    public float Scale { get; }

    public long Bytes { get; }

    public long LastUse { get; set; }

    public long LastFrame { get; set; }

    /// <summary>Never a power of two, for which a software driver would stop to compile a shader of its own.</summary>
    public static int SideFor(int pixels) => int.IsPow2(pixels) ? pixels + 1 : pixels;

    /// <summary>Turns it into a texture, or a part of a shared one, and frees the pixels in main memory.</summary>
    public void MoveTo(GRContext gpu)
    {
        if (mosaic is null && TexturePages.TryPut(image, gpu) is { } shared)
        {
            image.Dispose();
            (image, slot) = (shared.Page.Image, shared);
            origin = new Vector2(shared.Origin.X, shared.Origin.Y);
            return;
        }

        // Outside the GPU's cache, a texture is freed with its image.
        if (image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
    }

    /// <summary>The shared texture that it lies on, if it can be drawn from there at this scale as it is.</summary>
    public SKImage? TextureToShare(float shownScale) =>
        slot is not null && SamplingFor(shownScale).Equals(Plain) ? image : null;

    /// <summary>Its texture, for triangles that show it.</summary>
    public SKShader Shader => shader ??= image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Plain);

    /// <summary>Two triangles over it under a matrix, and the points of its texture that they show.</summary>
    public void Corners(Matrix3x2 matrix, Span<SKPoint> points, Span<SKPoint> texels)
    {
        var rim = new Vector2(margin) / density;
        var (min, max) = (box.Min - rim, box.Max + rim);
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (point, texel) = (Vector2.Transform(corners[i], matrix), origin + (corners[i] - min) / (max - min) * size);
            (points[i], texels[i]) = (new SKPoint(point.X, point.Y), new SKPoint(texel.X, texel.Y));
        }
    }

    public void Draw(SKCanvas canvas, float shownScale, Color tint)
    {
        var rim = new Vector2(margin) / density;
        if (mosaic is null)
        {
            var whole = Rect(origin, origin + size);
            canvas.DrawImage(image, whole, Rect(box.Min - rim, box.Max + rim), SamplingFor(shownScale), PaintFor(tint));
            return;
        }

        canvas.Save();
        canvas.Concat(Matrix3x2.CreateScale(Vector2.One / density) * Matrix3x2.CreateTranslation(box.Min - rim));
        mosaic.Draw(canvas, Shader, PaintFor(tint));
        canvas.Restore();
    }

    public void DrawPart(SKCanvas canvas, Box part, Box target, float shownScale, Color tint)
    {
        if (target.Width <= 0 || target.Height <= 0)
        {
            return;
        }

        // Where two borders meet there is no middle to stretch, so the seam between them stands in for it.
        var source = Box.Around(
            (part.Center - box.Min) * density + new Vector2(margin) + origin,
            Vector2.Max(part.Size * density, new Vector2(0.5f)));
        canvas.DrawImage(
            image, Rect(source.Min, source.Max), Rect(target.Min, target.Max), SamplingFor(shownScale), PaintFor(tint));
    }

    public void Dispose()
    {
        shader?.Dispose();
        mosaic?.Dispose();
        if (slot is { } shared)
        {
            TexturePages.Free(shared);
        }
        else
        {
            image.Dispose();
        }
    }

    private static SKRect Rect(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X, max.Y);

    // A window gets a smaller bitmap instead, which is far quicker to sample.
    private SKSamplingOptions SamplingFor(float shownScale) =>
        shownScale < Scale * SmallestPlainShare && !Rasters.WorkAhead ? Shrunk : Plain;

    /// <summary>The one paint of bitmaps, tinted.</summary>
    public static SKPaint PaintFor(Color tint)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        Paint.Color = color;
        if (opaque != paintTint)
        {
            paintTint = opaque;
            TintPaint(opaque);
        }

        return Paint;
    }

    // A tint that fades through hundreds of shades would need as many filters, each with an object to collect, so
    // the paint is given native ones, which it alone holds and frees when it takes the next.
    private static void TintPaint(SKColor color)
    {
        if (color == SKColors.White)
        {
            Paint.ColorFilter = null;
            return;
        }

        var filter = sk_colorfilter_new_mode((uint)color, SKBlendMode.Modulate);
        sk_paint_set_colorfilter(Paint.Handle, filter);
        sk_colorfilter_unref(filter);
    }

    [DllImport("libSkiaSharp")]
    private static extern IntPtr sk_colorfilter_new_mode(uint color, SKBlendMode mode);

    [DllImport("libSkiaSharp")]
    private static extern void sk_paint_set_colorfilter(IntPtr paint, IntPtr filter);

    [DllImport("libSkiaSharp")]
    private static extern void sk_colorfilter_unref(IntPtr filter);
}
