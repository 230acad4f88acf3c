using Shell;
using Velt;
using Velt.Localization;

namespace Tests.Framework;

/// <summary>Runs with the game's settings, texts and overlays, in a scene of the test's own.</summary>
internal static class CoreRun
{
    public static Headless Start(Layout? layout = null, RunOptions? options = null, bool withTemplates = true)
    {
        var game = PomboGame.Definition;
        return new Headless(
            game with
            {
                Scenes = [("Stall", layout ?? Empty), ("MainMenu", Empty)],
                Templates = withTemplates ? game.Templates : [],
                BeforeFirstScene = [InitLocalization.Init],
                AfterFirstScene = [PauseManager.StaticAwake],
            },
            options);
    }

    /// <summary>Taps the middle of the one showing piece of UI of that name, whatever lies above it.</summary>
    public static void Tap(this Headless run, string name) =>
        run.Tap(Stage.Objects.Single(o => o.Name == name && o.IsActiveInTree).Rect().ScreenBox.Center);

    public static void TapBesideThePanel(this Headless run) => run.Tap(new Vector2(20, 20));

    public static string[] Warnings(this Headless run) =>
        [.. run.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text)];

    private static void Empty(SceneObject root) { }
}
