using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlPainter : IPainter
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long RoomBesidePictures = 8L << 20;

    /// <summary>The game's few words fit in a quarter of the glyph textures that Skia would otherwise allow.</summary>
    private const int RoomForGlyphs = 2 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    private GlPainter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(RoomBesidePictures);
        (Rasters.Gpu, Rasters.CutsMosaics) = (skia, true);
        Rasters.ShareTextures(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Must come before the window is created.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);

        // Without this buffer some software drivers take a short cut that swaps the red and blue of a mosaic.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlPainter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = RoomForGlyphs };
        if (functions != null && GRContext.CreateGl(functions, options) is { } skia)
        {
            return new GlPainter(window, context, skia);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || size != surfaceSize)
        {
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, Rgba8);
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Rasters.Clear();
        Rasters.Gpu = null;
        Rasters.ShareTextures(null);
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
