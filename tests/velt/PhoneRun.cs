using Shell;
using Velt.ADS;
using Velt.SceneManagement;

namespace Tests.Framework;

/// <summary>The game's own hooks and overlays around bare scenes, on an Android phone unless told otherwise.</summary>
internal static class PhoneRun
{
    public const AdTypeFlags AllAds = AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded;

    public static RunOptions Android => new() { Platform = Platform.Android };

    /// <summary>Plays until the menu shows.</summary>
    public static Headless Start(RunOptions? options = null, AdTypeFlags ads = AdTypeFlags.None, Layout? menu = null)
    {
        var game = PomboGame.Definition;
        var run = new Headless(
            game with
            {
                Scenes =
                [
                    ("InitScene", Bare), ("MainMenu", menu ?? Bare), ("MainRemake", Bare), ("Kitchen", Bare),
                    ("Bazar", Bare),
                ],
                Prepare = game.Prepare + (() => Preferences.Set("typesadsavailable", (int)ads)),
            },
            options ?? Android);
        run.Step();
        run.FinishTransition();
        return run;
    }

    /// <summary>Plays on until the ads front has been set up.</summary>
    public static Headless WithAds(AdTypeFlags ads, Layout? menu = null, RunOptions? options = null)
    {
        var run = Start(options, ads, menu);
        run.Wait(5);
        return run;
    }

    public static void GoTo(this Headless run, string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        run.FinishTransition();
    }

    /// <summary>The showing piece of UI of that name, or null.</summary>
    public static UiRect? Showing(string name) =>
        Stage.Objects.SingleOrDefault(found => found.Name == name && found.IsActiveInTree)?.Get<UiRect>();

    public static string[] Texts() => [.. Stage.All<UiText>().Where(text => text.IsRunning).Select(text => text.Text)];

    public static void TapText(this Headless run, string text) =>
        run.Tap(Stage.All<UiText>().Single(label => label.IsRunning && label.Text == text).Rect.ScreenBox.Center);

    private static void Bare(SceneObject root) { }
}
