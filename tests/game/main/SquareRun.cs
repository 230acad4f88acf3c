using Enums;
using Velt;

namespace Tests.Main;

/// <summary>The stall's scene started on its own, in a game whose other scenes are bare.</summary>
internal static class SquareRun
{
    public static Headless Start(MainSceneState state, RunOptions? options = null)
    {
        Keepers.Buffer.state = state;
        return new Headless(GameRun.Only("MainRemake"), (options ?? new()) with { Scene = "MainRemake" });
    }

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
            var clip = AudioController.GetGroup(StreamGroup.VOICE).GetAllPlaying().MinBy(sound => sound.Time())?.Clip();
            if (clip is not null && clip.Name != heard.LastOrDefault())
            {
                heard.Add(clip.Name);
            }
        };
        return heard;
    }
}
