namespace Velt.SceneManagement;

/// <summary>Keeps the screen awake in the listed scenes, and lets it sleep in the others.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    public int priority => 80;

    public static void SetSleepTimeout(bool neverSleep) => Display.KeepAwake = neverSleep;

    public abstract IReadOnlyCollection<string>? ScenesList();

    public string? OfferScene() => null;

    /// <summary>True keeps the screen awake everywhere, which needs no offer.</summary>
    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public bool IsEmpty()
    {
        if (IsNeverSleepScreen())
        {
            SetSleepTimeout(true);
            return true;
        }

        return ScenesList() is not { Count: > 0 };
    }

    public bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
        {
            return true;
        }

        SetSleepTimeout(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // A simulated transition stays in its scene, and so must keep that scene's rule.
        if (target_scene != current_scene && target_scene != SceneLoaderBase.transition_simulation)
        {
            SetSleepTimeout(IsNotSleep(target_scene));
        }

        return OfferReply.Skipped;
    }
}
