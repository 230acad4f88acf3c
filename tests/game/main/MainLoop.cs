/*
 * Builds a headless run from the game's own definition and gives tests short ways to find a
 * component, tap an object and wait for a scene.
 */
using Shell;

namespace Tests.Main;

/// <summary>Runs of the real menu and kitchen, in which every other scene is bare.</summary>
internal static class MainLoop
{
    public static Headless Start(string scene, int width = 1280, int height = 720)
    {
        var game = PomboGame.Definition;
        // Bare scenes keep their names, so a switch to one still ends in an active scene that a
        // test can wait for.
        var scenes = game.Scenes.Select(each =>
            each.Name is "MainMenu" or "Kitchen" or "TutorialDemo" ? each : (each.Name, _ => { }));
        var options = new RunOptions { Scene = scene, Width = width, Height = height };
        return new Headless(game with { Scenes = [.. scenes] }, options);
    }

    public static T One<T>()
        where T : Component => Stage.All<T>().Single();

    public static void Tap(this Headless run, SceneObject target) => run.Tap(Bot.ScreenBoxOf(target).Center);

    public static void WaitForScene(this Headless run, string name) => run.WaitUntil(() => Stage.Active.Name == name);
}
