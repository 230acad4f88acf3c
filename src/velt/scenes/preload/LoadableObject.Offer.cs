/*
 * Ties a load to the scenes that need it. SetNecessaryFor stores them and either queues the load
 * or registers it as an offer, whose TryShow queues it later; ClearNecessaryAll takes back both.
 * Once the load is done or its scenes are null, IsValid turns false.
 */
using Velt.SceneManagement;

namespace Velt;

// A load that only some scenes need waits among the offers, and queues itself on the way to one of them.
public abstract partial class LoadableObject : ISceneOffer
{
    private IReadOnlyCollection<string>? dependent_scenes;

    int ISceneOffer.priority => 40;

    /// <summary>An empty collection stands for every scene.</summary>
    public LoadableObject SetNecessaryFor(IReadOnlyCollection<string> scenes)
    {
        if (isDone)
        {
            return this;
        }

        dependent_scenes = scenes;
        // The running transition may already have asked its offers, so the load joins the queue
        // directly.
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededBy(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(this);
        }
        else
        {
            SceneLoaderBase.AddOffer(this);
        }

        return this;
    }

    public LoadableObject ClearNecessaryAll()
    {
        if (!isDone)
        {
            SceneLoaderBase.RemoveOffer(this);
            SceneLoaderBase.RemoveLoadable(this);
            dependent_scenes = null;
        }

        return this;
    }

    /// <summary>
    /// An empty scene list means every scene here, so it must not bar registration.
    /// </summary>
    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    IReadOnlyCollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        // With only Kitchen listed, MainMenu to Kitchen queues the load, but Kitchen to Kitchen
        // does not.
        if (current_scene != target_scene && IsNeededBy(target_scene))
        {
            SceneLoaderBase.AddLoadable(this);
        }

        return OfferReply.Skipped;
    }

    private bool IsNeededBy(string scene) =>
        dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));
}
