/*
 * Helps tests of the MainRemake scene: Start opens it in a chosen state, and the other methods
 * look at what shows, what is heard and which scene is active. Scenes that it can lead to are
 * replaced by empty ones, so a test can see the change of scene without playing on.
 */
using Enums;
using Shell;
using Velt;

namespace Tests.Game;

/// <summary>The stall's scene started on its own, in a game whose other scenes are bare.</summary>
internal static class Square
{
    public static Headless Start(MainSceneState state, RunOptions? options = null)
    {
        // Set before the run is built, so that the scene finds the state when it starts.
        Keepers.Buffer.state = state;
        var game = PomboGame.Definition;
        var scenes = game.Scenes.Where(scene => scene.Name is "InitScene" or "MainRemake")
            .Concat(new[] { "MainMenu", "Kitchen", "Go_to_shop" }.Select(name => (name, (Layout)(_ => { }))));
        return new Headless(game with { Scenes = [.. scenes] }, (options ?? new()) with { Scene = "MainRemake" });
    }

    public static T The<T>() => Stage.All<T>().Single();

    /// <summary>The products that show beneath components of that type.</summary>
    public static IEnumerable<ProductName> Shown<T>()
        where T : Component => Stage.All<T>()
        .SelectMany(holder => holder.Object.AllInTree<Kitchen.ProductName>())
        .Where(picture => picture.IsRunning)
        .Select(picture => picture.productName)
        .Order();

    /// <summary>Collects the voice clips as they begin.</summary>
    public static List<string> Listen(this Headless run)
    {
        List<string> heard = [];
        run.Stepped += () =>
        {
            // The clip with the least time played is the one that began last.
            var clip = AudioController.GetGroup(StreamGroup.VOICE).GetAllPlaying().MinBy(sound => sound.Time())?.Clip();
            // A clip plays over many steps but is noted once; A, A, B, A gives A, B, A. The same
            // clip twice in a row therefore counts as one.
            if (clip is not null && clip.Name != heard.LastOrDefault())
            {
                heard.Add(clip.Name);
            }
        };
        return heard;
    }

    public static void WaitForScene(this Headless run, string name) =>
        run.WaitUntil(() => Stage.Active.Name == name, seconds: 60);
}
