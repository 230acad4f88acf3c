namespace Velt.SceneManagement;

/// <summary>An offer that now and then leads a transition through a scene of its own.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    private double last_show_time = float.MinValue;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    /// <summary>Whether it may act on a transition from a scene to itself.</summary>
    protected bool allowOnSameScene { get; init; }

    public abstract string? OfferScene();

    /// <summary>The scenes on leaving which it may show.</summary>
    public abstract IReadOnlyCollection<string>? ScenesList();

    public virtual bool IsValid() => true;

    public virtual bool IsEmpty() => IsInvalidScenesList(ScenesList()) || IsInvalidOfferScene(OfferScene());

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (target_scene == OfferScene())
        {
            SceneLoaderBase.LogMessage(
                $"You can't call transition to {OfferScene()}! "
                + "You must configure offer handler in CustomSettings scripts.",
                error: true);
            return OfferReply.Skipped;
        }

        var leavesScene = allowOnSameScene || current_scene != target_scene;
        if (!leavesScene || !IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
        {
            return OfferReply.Skipped;
        }

        var reply = OnShow(current_scene);
        SceneLoaderBase.SetTargetScene(OfferScene() ?? "");
        return reply;
    }

    public virtual bool CanBeShown(string current_scene) =>
        Device.Network != Network.None && ScenesList()?.Contains(current_scene) == true;

    /// <summary>The seconds of game time that must pass after it has completed.</summary>
    public virtual float Interval(string current_scene) => default_interval;

    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    /// <summary>The offer's scene is finished with: on to where the player was going.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    public virtual OfferReply OnClose() => OfferReply.Skipped;

    protected static bool IsInvalidScenesList(IReadOnlyCollection<string>? scenes) => scenes is not { Count: > 0 };

    protected bool IsInvalidOfferScene(string? scene_name) =>
        scene_name is null or "" or SceneLoaderBase.none_scene || !SceneExistInBuild(scene_name);

    protected bool SceneExistInBuild(string scene_name)
    {
        var exists = Stage.Has(scene_name);
#if DEBUG
        if (!exists)
        {
            Log.Error($"{GetType().Name}: scene {OfferScene()} in build not found and offer logic is disabled.");
        }
#endif
        return exists;
    }
}
