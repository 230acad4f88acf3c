using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>A transition that stays in its scene, and lets the caller change the set behind a black cover.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screen_changed, float duration)
        : base(name, duration)
    {
        this.screen_changed = screen_changed;
        FadeColor(Color.Black).VisibleLoading(false);
    }

    protected abstract void ScreenGotObscured();

    protected override void PrepareTransition()
    {
        LogMessage("Prepare simulation transition without change scene");
        Cover(ScreenGotObscured);
    }

    /// <summary>Waits for the preload queue, the minimum time and the activation gate.</summary>
    protected IEnumerator StayCovered(double start)
    {
        if (handle_loadables && IsResourcesAreWaiting())
        {
            ShowLoadingUI();
            yield return LoadResourcesAction();
        }

        yield return WaitOutAnimation(start);
        while (!IsSceneActivationAllowed())
        {
            yield return null;
        }
    }

    /// <summary>The loader is freed before the caller's action, which may so begin the next transition.</summary>
    protected void CompleteAndChangeScreen()
    {
        Complete();
        LogMessage("Simulation call Screen Changed event");
        Guard("On Screen Changed", screen_changed);
    }
}
