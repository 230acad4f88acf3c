using Velt.SceneManagement;

namespace Velt.AssetBundles;

// A bundle that only some scenes need waits among the offers, and comes and goes behind the cover of a transition.
public sealed partial class ManagedBundle : ISceneOffer
{
    int ISceneOffer.priority => 500;

    public void InitDependentLogic()
    {
        SceneLoaderBase.AddOffer(this);
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
        {
            LoadForNextScene();
        }
    }

    /// <summary>Whether to fetch it in the background. One that would be unloaded again need only be cached.</summary>
    public bool IsNeedPrepareLoad() => awakePrepare && !dependentAllScenes && !isLoaded
        && !(unloadOnOtherScenes && dependentScenesArray.Length > 0 && IsCached());

    bool ISceneOffer.IsEmpty() => dependentAllScenes || dependentScenesArray.Length == 0;

    bool ISceneOffer.IsValid() => true;

    string ISceneOffer.OfferScene() => name;

    IReadOnlyCollection<string> ISceneOffer.ScenesList() => dependentScenesArray;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        BundlesManager.LogMessage($"Check '{name}'bundle dependencies for scene {target_scene}");
        if (current_scene == target_scene)
        {
            return OfferReply.Skipped;
        }

        var isNeeded = dependentScenesArray.Contains(target_scene);
        if (isNeeded && !isLoaded)
        {
            LoadForNextScene();
        }
        else if (!isNeeded && unloadOnOtherScenes)
        {
            Unload();
        }

        return OfferReply.Skipped;
    }
}
