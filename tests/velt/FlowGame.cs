using Shell;
using Velt;
using Velt.Localization;
using Velt.SceneManagement;

namespace Tests.Framework;

/// <summary>A game of bare scenes with the real loader, overlays and texts.</summary>
internal static class FlowGame
{
    /// <summary>Starts in the zero scene.</summary>
    public static Headless Start(
        Action<VeltSettingsData>? configure = null, RunOptions? options = null, Layout? menu = null) => new(
        PomboGame.Definition with
        {
            Scenes = [("InitScene", Bare), ("MainMenu", menu ?? Bare), ("Kitchen", Bare), ("Detour", Bare)],
            Prepare = () =>
            {
                VeltSettings.Init();
                configure?.Invoke(VeltSettings.settings);
            },
            BeforeFirstScene = [SplashMovie.Play, InitLocalization.InitWithoutZeroScene],
            AfterFirstScene = [SceneLoaderBase.StaticAwake, InitLocalization.Init],
        },
        options);

    /// <summary>Starts, and plays until the menu shows.</summary>
    public static Headless InMenu(
        Action<VeltSettingsData>? configure = null, RunOptions? options = null, Layout? menu = null)
    {
        var run = Start(configure, options, menu);
        run.Step();
        run.FinishTransition();
        return run;
    }

    /// <summary>Plays until the loader is free and the screen is uncovered.</summary>
    public static void FinishTransition(this Headless run)
    {
        run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel(), seconds: 60);
        run.Wait(0.6);
    }

    /// <summary>How much the fade overlay hides, from 0 to 1.</summary>
    public static float Cover =>
        ServiceFade.Instance is { Object: { IsActive: true } fade } ? fade.Require<UiGroup>().Alpha : 0;

    private static void Bare(SceneObject root) { }
}
