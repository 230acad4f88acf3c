using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Events, a frame and a picture, at the pace of the display, until the window or the game ends it.</summary>
internal sealed unsafe class GameLoop(Window window, Speaker speaker)
{
    private const double Nanoseconds = 1e9;

    private readonly InputRelay input = new(window);
    private bool minimised;
    private bool keepingAwake;

    private static double Now => SDL_GetTicksNS() / Nanoseconds;

    public void Run()
    {
        window.Show();
        var previous = Now;
        while (HandleEvents())
        {
            var start = Now;
            Runtime.Frame(start - previous);
            previous = start;
            window.Draw(Runtime.Draw);
            if (Clock.Frame == 1)
            {
                Log.Info("The first picture is up.");

                // The icon costs a large bitmap, which the first picture does not wait for.
                window.SetIcon(Picture.Named("ui/icon/window"));
            }

            window.TakeText(Input.WantsText);
            KeepAwake(Display.KeepAwake);

            // Presenting normally waits for the display. Where it does not, this keeps the loop from racing.
            var early = start + 0.95 * window.RefreshTime - Now;
            if (early > 0)
            {
                SDL_DelayNS((ulong)(early * Nanoseconds));
            }
        }
    }

    /// <summary>Takes every event that waits, and sleeps while the window is minimised. False at the end.</summary>
    private bool HandleEvents()
    {
        SDL_Event happening;
        while (!Runtime.QuitRequested && (minimised ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening)))
        {
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT:
                    Runtime.RequestQuit();
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                    SetMinimised(happening.Type == SDL_EVENT_WINDOW_MINIMIZED);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                    Runtime.Focus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    input.Relay(happening);
                    break;
            }
        }

        return !Runtime.QuitRequested;
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
        {
            return;
        }

        minimised = value;
        Log.Info(minimised ? "Minimised." : "Restored.");
        speaker.SetRunning(!minimised);
        KeepAwake(false);
        Runtime.Pause(minimised);
    }

    private void KeepAwake(bool wanted)
    {
        if (wanted != keepingAwake)
        {
            _ = wanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        keepingAwake = wanted;
    }
}
