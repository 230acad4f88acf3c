using SkiaSharp;

namespace Engine;

/// <summary>The run, as a host drives it: start, then frames and pictures, then quit.</summary>
public static class Runtime
{
    private static Thread? mainThread;

    public static GameDefinition Game { get; private set; } = new() { Scenes = [] };

    public static RunOptions Options { get; private set; } = new();

    /// <summary>The game has asked its host to end the run.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>The caller is on the thread that started the run, the only one that may touch its objects.</summary>
    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    public static void Start(GameDefinition game, RunOptions options)
    {
        mainThread = Thread.CurrentThread;
        Game = game;
        Options = options;
        var firstScene = options.Scene ?? game.Scenes[0].Name;
        if (!Stage.Has(firstScene))
        {
            var names = string.Join(", ", game.Scenes.Select(scene => scene.Name));
            throw new StartupException($"There is no scene \"{firstScene}\". The scenes are {names}.");
        }

        Clock.Date = options.Date;
        Chance.Seed(options.Seed);
        Device.Network = options.Network;
        Display.SafeArea = new Box(Vector2.Zero, Display.Size);
        Preferences.Open(options.DataFolder);

        game.Prepare?.Invoke();
        RunHooks(game.BeforeFirstScene);
        Stage.LoadAtOnce(firstScene);
        RunHooks(game.AfterFirstScene);
    }

    /// <summary>Plays one frame that covers <paramref name="seconds"/> of real time.</summary>
    public static void Frame(double seconds)
    {
        Clock.Advance(seconds);
        Stage.AdvanceLoads();
        Lifecycle.RunFirstFrames();
        while (Clock.TakeFixedStep())
        {
            RunFixedStep();
        }

        Input.Deliver();
        Lifecycle.Tell(static component => component.OnFrame());
        Routine.ResumeAll(FramePhase.Frame);
        Tweens.Advance();
        Lifecycle.Tell(static component => component.OnLateFrame());
        Routine.ResumeAll(FramePhase.End);
        Lifecycle.EndFrame();
    }

    /// <summary>
    /// Draws the run onto a canvas that is <see cref="Display.Size"/> large under its current matrix.
    /// </summary>
    public static void Draw(SKCanvas canvas)
    {
        Rasters.BeginFrame(canvas);
        WorldPainter.Draw(canvas);
        ScreenLayers.Draw(canvas);
        Rasters.EndFrame();
    }

    /// <summary>The operating system has put the program aside, or brought it back.</summary>
    public static void Pause(bool paused)
    {
        Lifecycle.Tell(component => component.OnAppPaused(paused));

        // A program that was put aside may be ended without another word.
        Preferences.Save();
    }

    public static void Focus(bool focused) => Lifecycle.Tell(component => component.OnAppFocused(focused));

    public static void RequestQuit() => QuitRequested = true;

    public static void Quit()
    {
        Lifecycle.Tell(static component => component.OnAppQuit());
        Preferences.Save();
        Rasters.Clear();
    }

    private static void RunFixedStep()
    {
        StepSmoothing.BeforeStep();
        Lifecycle.Tell(static component => component.OnFixedStep());
        Triggers.Check();
        Routine.ResumeAll(FramePhase.FixedStep);
        StepSmoothing.AfterStep();
    }

    private static void RunHooks(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
        {
            Log.Guard(hook);
        }
    }
}
