using Shell;

namespace Tests;

/// <summary>What the tests of the game's scenes share. Taps and drags land at once, ready for them or not.</summary>
internal static class GameRun
{
    /// <summary>The game with every scene but these left bare, so that a test ends where its subject does.</summary>
    public static GameDefinition Only(params string[] real)
    {
        var game = PomboGame.Definition;
        return game with
        {
            Scenes = [.. game.Scenes.Select(each => real.Contains(each.Name) ? each : (each.Name, _ => { }))],
        };
    }

    /// <summary>Starts that scene on its own, in a game whose other scenes are bare but for the menu.</summary>
    public static Headless StartAlone(string scene, int width = 1280, int height = 720) =>
        new(Only(scene, "MainMenu"), new RunOptions { Scene = scene, Width = width, Height = height });

    public static T The<T>() => Stage.All<T>().Single();

    public static void Tap(this Headless run, SceneObject target) => run.Tap(Bot.ScreenBoxOf(target).Center);

    public static void DragTo(this Headless run, SceneObject target, Vector2 worldPoint) =>
        run.Drag(Camera.Main!.ToScreen(target.Point), Camera.Main.ToScreen(worldPoint), frames: 5);

    /// <summary>The part of a burger that reaches highest, its top bun, is drawn over every other part.</summary>
    public static void AssertTopBunCovers(IEnumerable<Visual> burger)
    {
        var parts = burger.Where(part => part.IsRunning).ToList();
        var top = parts.MaxBy(part => part.Bounds.Max.Y)!;
        Assert.All(parts.Where(part => part != top), part => Assert.True(
            Comparer<(SortingLayer, int, float)>.Default.Compare(PlaceOf(top), PlaceOf(part)) > 0,
            $"{part.Picture()} is drawn over {top.Picture()}."));

        static (SortingLayer, int, float) PlaceOf(Visual visual) => (visual.Layer, visual.Order, -visual.Object.Depth);
    }

    /// <summary>Every part lies on the plate: its lowest point is in the front half of the plate's picture.</summary>
    public static void AssertOnPlate(IEnumerable<Visual> parts, Visual plate)
    {
        var middle = plate.Bounds.Center.Y;
        Assert.All(parts.Where(part => part.IsRunning), part =>
            Assert.True(part.Bounds.Min.Y < middle, $"{part.Picture()} floats above the plate's middle."));
    }

    private static string? Picture(this Visual visual) => (visual as Sprite)?.Picture?.Name;

    public static void WaitForScene(this Headless run, string name) =>
        run.WaitUntil(() => Stage.Active.Name == name, seconds: 60);
}
