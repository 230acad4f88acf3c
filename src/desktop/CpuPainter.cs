using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws into memory and copies the result to the window, for a machine with no OpenGL.</summary>
internal sealed unsafe class CpuPainter(SDL_Window* window) : IPainter
{
    private SharedBitmap? bitmap;

    public SKCanvas Begin(SKSizeI size)
    {
        if (bitmap?.Size != size)
        {
            bitmap?.Dispose();
            bitmap = new SharedBitmap(size, opaque: true);
        }

        return bitmap.Canvas;
    }

    public void Present()
    {
        if (bitmap != null && SDL_BlitSurface(bitmap.Surface, null, SDL_GetWindowSurface(window), null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose() => bitmap?.Dispose();
}
