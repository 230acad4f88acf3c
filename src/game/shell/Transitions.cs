namespace Shell;

/// <summary>
/// How a story moves on by itself. The loader refuses a second transition, and the child may be leaving for the menu
/// at that very moment; then the scene ends first, and the waiting routine with it.
/// </summary>
public static class Transitions
{
    /// <summary>Over at once when no transition runs.</summary>
    public static IEnumerator LoaderIsFree()
    {
        while (SceneLoader.IsLoadingLevel())
        {
            yield return null;
        }
    }

    /// <summary>
    /// Changes the set within a scene. The loader fades in the colour of the scene's own cover. A refused change
    /// hands back the transition that runs, which keeps its own colour.
    /// </summary>
    public static void SimulateTransition(this Cover cover, Action whileCovered)
    {
        var running = SceneLoader.GetTransitionHandler();
        var handler = SceneLoader.SimulateTransition(whileCovered, show_ads: true);
        if (handler != running)
        {
            handler?.FadeColor(cover.Tint.WithAlpha(1));
        }
    }

    public static IEnumerator LeaveFor(Scenes scene)
    {
        yield return LoaderIsFree();
        SceneLoader.SwitchToScene(scene);
    }
}
