using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The operating system's side of a run: the display, signals, links and facts about the machine.</summary>
internal sealed unsafe class DesktopSystem : IDisposable
{
    private readonly PosixSignalRegistration[] signals;
    private bool wasAskedToQuit;

    public DesktopSystem(GameDefinition game)
    {
        NativeHeap.Tune();
        SDL_SetAppMetadata(game.Title, game.Version, game.PackageId);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            KeepToRealDisplays();
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }
            .Select(signal => PosixSignalRegistration.Create(signal, QuitInGoodOrder))];
        Links.Opened += Open;
        Rasters.Emptied += GiveMemoryBack;
    }

    public static Platform Platform =>
        OperatingSystem.IsWindows() ? Platform.Windows : OperatingSystem.IsMacOS() ? Platform.Mac : Platform.Linux;

    public static string UserDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "pombos-snack-stall");

    public static (int Width, int Height) DisplaySize =>
        SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay()) is var mode && mode != null
            ? (mode->w, mode->h)
            : Window.UsualSize;

    public static Network CurrentNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? Network.WiFi : Network.None;
        }
        catch (NetworkInformationException)
        {
            // A system that will not tell may still be connected; a request finds out.
            return Network.WiFi;
        }
    }

    /// <summary>Keeps the reported network true, for a game that waits for a connection.</summary>
    public static IDisposable WatchNetwork() =>
        new Timer(_ => Device.Network = CurrentNetwork(), null, TimeSpan.Zero, TimeSpan.FromSeconds(3));

    public void Dispose()
    {
        Links.Opened -= Open;
        Rasters.Emptied -= GiveMemoryBack;
        Array.ForEach(signals, signal => signal.Dispose());
        SDL_Quit();
    }

    /// <summary>SDL would fall back on a driver that shows nothing. The environment can still choose.</summary>
    private static void KeepToRealDisplays()
    {
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
    }

    /// <summary>Between scenes nobody sees a pause, and a full collection then saves one during play.</summary>
    private static void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private static void Open(string link)
    {
        if (!SDL_OpenURL(link))
        {
            Log.Warning($"Cannot open {link}: {SDL_GetError()}");
        }
    }

    /// <summary>The first signal closes the window, so that the game is saved. A second one ends the process.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !wasAskedToQuit;
        wasAskedToQuit = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
