/*
 * Starts the game from the command line and turns the outcome into an exit code. Main gives
 * CommandLine the Launch method as a callback, which opens the log and maps exceptions to 1. Play
 * sets up the system, window, engine and sound, then runs the loop until it ends. Its using
 * declarations release things in reverse order, so the window goes before SDL shuts down.
 */
using Shell;
using StandIns;
using Velt;

namespace Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        VeltSettings.ReadAhead();
        return CommandLine.Run(args, PomboGame.Definition.Title, Launch);
    }

    private static int Launch(Launch launch)
    {
        // Declared outside the try, so that the log is still open when the catch blocks write to
        // it.
        using var log = new LogFile(launch.DataFolder, Console.Error, launch.Verbose);
        try
        {
            Play(PomboGame.Definition.WithStandIns(), launch);
            return 0;
        }
        catch (StartupException exception)
        {
            Log.Error(exception.Message.ReplaceLineEndings(" "));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return 1;
    }

    private static void Play(GameDefinition game, Launch launch)
    {
        using var system = new DesktopSystem(game);
        // This size goes to the game. The window's own may differ, as Window can scale it to suit
        // the display.
        var screen = launch.Size ?? (launch.Fullscreen ? DesktopSystem.DisplaySize : Window.UsualSize);
        using var window = new Window(game.Title, launch.Size, launch.Fullscreen);

        var mixer = new Mixer();
        Listener.Output = mixer;
        Runtime.Start(game, new RunOptions
        {
            Width = screen.Width,
            Height = screen.Height,
            DataFolder = launch.DataFolder,
            SettingsFile = launch.SettingsFile,
            Scene = launch.Scene,
            Seed = launch.Seed,
            Platform = launch.Platform,
            Network = launch.Network ?? DesktopSystem.CurrentNetwork(),
            Language = SystemLanguage.Name(),
            Date = DateTime.Now,
        });
        Log.Info($"{game.Title} {game.Version}, seed {launch.Seed}, {Device.Language}, drawn by {window.PainterName}.");

        using var networkWatch = launch.Network == null ? DesktopSystem.WatchNetwork() : null;
        using var speaker = new Speaker(mixer);
        try
        {
            new GameLoop(window, speaker).Run();
        }
        finally
        {
            // Runs even if the loop throws, and while the speaker and the window still exist.
            Runtime.Quit();
        }
    }
}
