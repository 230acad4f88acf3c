using SkiaSharp;

namespace Bench;

/// <summary>The yardstick: three full-screen layers and 150 tinted sprites, drawn with no engine in between.</summary>
internal sealed class ReferenceLoad
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Layers = 3;
    private const int Sprites = 150;
    private const int SpriteSide = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // One bitmap serves for all the layers, so that the yardstick adds little to the peak of memory.
    private readonly SKImage layer = Disc(Width, Height);
    private readonly SKImage sprite = Disc(SpriteSide, SpriteSide);
    private readonly SKPaint tinted =
        new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Wheat, SKBlendMode.Modulate) };

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        for (var i = 0; i < Layers; i++)
        {
            canvas.DrawImage(layer, i + 0.5f, 0, Smooth);
        }

        for (var i = 0; i < Sprites; i++)
        {
            var (x, y) = (i * 79.3f % (Width - SpriteSide), i * 47.7f % (Height - SpriteSide));
            canvas.DrawImage(sprite, x, y, Smooth, tinted);
        }
    }

    private static SKImage Disc(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Teal, IsAntialias = true };
        surface.Canvas.DrawOval(SKRect.Create(width, height), paint);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(Rasters.Gpu!);
    }
}
