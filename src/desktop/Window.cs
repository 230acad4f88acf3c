/*
 * Opens the window, picks a way to paint into it and measures it for the rest of the program. The
 * constructor tries OpenGL first and falls back on CpuPainter with a second window. Draw takes a
 * canvas from the painter, fits it to the letterbox, lets the callback draw and presents the
 * result. Size is in mouse units, while Pixels is what the painters and the letterbox use.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The game's window. It is hidden until <see cref="Show"/>, so a failed start shows none.</summary>
internal sealed unsafe class Window : IDisposable
{
    public static readonly (int Width, int Height) UsualSize = (1280, 720);

    private const int IconSide = 256;
    /// <summary>
    /// RefreshTime falls back on this when SDL knows no display mode or gives a rate of 0.
    /// </summary>
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* handle;
    private readonly IPainter painter;

    public Window(string title, (int Width, int Height)? size, bool fullscreen)
    {
        // An explicit size wins even in fullscreen.
        var (width, height) = size ?? (fullscreen ? DesktopSystem.DisplaySize : SizeThatSuitsTheDisplay());
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);

        Rasters.WorkAhead = true;
        GlPainter.RequestBuffers();
        handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle != null && GlPainter.TryCreate(handle) is { } gl)
        {
            painter = gl;
            return;
        }

        Log.Info($"There is no OpenGL: {SDL_GetError()}");
        // The first window was made for OpenGL, so the CPU painter gets a new one. The handle may
        // be null here, which SDL_DestroyWindow tolerates.
        SDL_DestroyWindow(handle);
        handle = SDL_CreateWindow(title, width, height, flags);
        if (handle == null)
        {
            throw new StartupException($"Cannot open a window ({SDL_GetError()}).");
        }

        painter = new CpuPainter(handle);
    }

    public string PainterName => painter is GlPainter ? "OpenGL" : "the CPU";

    /// <summary>The seconds between two refreshes of the display that it is on.</summary>
    public double RefreshTime =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode != null && mode->refresh_rate > 0
            ? 1 / mode->refresh_rate
            : 1 / UsualRefreshRate;

    /// <summary>In the units of mouse positions, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// Built anew at each read, so that it follows a resize.
    /// </summary>
    public Letterbox Letterbox => new(Pixels);

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // At least one pixel each way, so that the painters are not asked for an empty
            // surface.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public void Show() => SDL_ShowWindow(handle);

    public void SetIcon(Picture icon)
    {
        using var bitmap = new SharedBitmap(new SKSizeI(IconSide, IconSide), opaque: false);
        icon.Draw(bitmap.Canvas, new Box(Vector2.Zero, new Vector2(IconSide)), Color.White);
        SDL_SetWindowIcon(handle, bitmap.Surface);
    }

    public void Draw(Action<SKCanvas> picture)
    {
        var canvas = painter.Begin(Pixels);
        // The painter can hand out the same canvas for the next frame. Restoring to this count
        // undoes the letterbox's shift, clip and scale, which would otherwise add up, and closes
        // saves that the picture left open.
        var saved = canvas.Save();
        Letterbox.Apply(canvas);
        picture(canvas);
        canvas.RestoreToCount(saved);
        painter.Present();
    }

    public void TakeText(bool wanted)
    {
        // The loop calls this in every frame, so SDL is told only of a change.
        if (wanted != SDL_TextInputActive(handle))
        {
            _ = wanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    public void Dispose()
    {
        // The painter goes first, since its OpenGL context was made for this window.
        painter.Dispose();
        SDL_DestroyWindow(handle);
    }

    /// <summary>The usual size, enlarged by the display's scale, and shrunk to leave room for a frame.</summary>
    private static (int Width, int Height) SizeThatSuitsTheDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        // A failed query gives 0, which becomes 1.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            // With a scale of 2 and 1600 by 1000 usable, the width allows 1.25 and the height
            // about 1.32, so the window is 1600 by 900. On a small display the scale can fall
            // below 1.
            scale = Math.Min(scale, Math.Min((float)room.w / UsualSize.Width, 0.95f * room.h / UsualSize.Height));
        }

        return ((int)(UsualSize.Width * scale), (int)(UsualSize.Height * scale));
    }
}
