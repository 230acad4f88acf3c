/*
 * Offers an interstitial during a scene change: the subclass supplies the rule and the manager,
 * and TryShow reports ShowWithAds only if both the rule and AdsManager agree.
 */
namespace Velt.ADS.Core;

/// <summary>An offer that holds a transition up with an interstitial.</summary>
public abstract class FullscreenAdOffer : ISceneOffer
{
    public abstract int priority { get; }

    private protected abstract IAdManager? Manager { get; }

    public abstract IReadOnlyCollection<string>? ScenesList();

    public abstract bool CanBeShown(string current_scene);

    public virtual bool IsEmpty() => false;

    public bool IsValid() => true;

    public string? OfferScene() => null;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // The rule is asked first, so no ad is requested in a scene that refuses it.
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdType.Interstitial, Manager))
        {
            return OfferReply.Skipped;
        }

        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    protected virtual void OnShow(string current_scene) { }
}
