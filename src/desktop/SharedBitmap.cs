/*
 * Lets one block of pixels serve both as a Skia canvas and as an SDL surface, with no copying
 * between the two. The bitmap owns the memory, and the surface only points into it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Pixels that Skia draws and SDL reads.</summary>
internal sealed unsafe class SharedBitmap : IDisposable
{
    private readonly SKBitmap bitmap;

    public SharedBitmap(SKSizeI size, bool opaque)
    {
        Size = size;
        bitmap = new SKBitmap(
            size.Width, size.Height, SKColorType.Bgra8888, opaque ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        Canvas = new SKCanvas(bitmap);
        Canvas.Clear();
        // Both formats match the bitmap's byte order, but the X one makes SDL ignore alpha.
        var format = opaque ? SDL_PIXELFORMAT_BGRX32 : SDL_PIXELFORMAT_BGRA32;
        Surface = SDL_CreateSurfaceFrom(size.Width, size.Height, format, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public SKSizeI Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface goes first, as it points into the bitmap's pixels.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
