using System.Diagnostics;
using Desktop;
using Shell;
using SkiaSharp;
using static SDL.SDL3;

namespace Bench;

/// <summary>What one picture cost, in milliseconds: by the clock, and summed over all threads.</summary>
internal readonly record struct Cost(double Time, double Work);

/// <summary>The game's own window, not held back by a display.</summary>
internal sealed unsafe class BenchWindow : IDisposable
{
    private readonly DesktopSystem system = new(PomboGame.Definition);
    private readonly Window window = new("Bench", Window.UsualSize, fullscreen: false);
    private readonly delegate* unmanaged<void> finish;

    public BenchWindow()
    {
        finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");
        if (window.PainterName != "OpenGL" || finish == null)
        {
            throw new StartupException("The bench needs OpenGL.");
        }

        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>Draws and presents a picture, and waits until its last pixel is filled.</summary>
    public Cost Draw(Action<SKCanvas> picture)
    {
        var work = Environment.CpuUsage.TotalTime;
        var start = Stopwatch.GetTimestamp();
        window.Draw(picture);
        finish();
        return new Cost(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (Environment.CpuUsage.TotalTime - work).TotalMilliseconds);
    }

    public void Dispose()
    {
        window.Dispose();
        system.Dispose();
    }
}
