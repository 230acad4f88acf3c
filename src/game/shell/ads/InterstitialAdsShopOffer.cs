/*
 * Answers for a scene change by its pair of scene names, without showing anything itself. TryShow
 * replies Skipped while the flag is set or the pair is listed, and ShownNoAds otherwise. Both Add
 * methods fill the same list, which matters only once the flag is cleared.
 */
using Velt.SceneManagement;

namespace Velt.Shop;

/// <summary>A change from one scene to another.</summary>
public readonly record struct SceneTransition(string currentScene, string targetScene);

/// <summary>A gate above the interstitial offers. While it is shut, only the listed transitions reach them.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsShopOffer : ISceneOffer
{
    private readonly List<SceneTransition> allowed_interstitial_transition = [];

    public bool isAllowedInterstitial { get; set; } = true;

    public int priority => -200;

    public void AddSceneToAllowedInterstitialTransition(Scenes current, Scenes target) =>
        AddSceneToAllowedInterstitialTransition(new SceneTransition(current.ToString(), target.ToString()));

    public void AddSceneToAllowedInterstitialTransition(SceneTransition transition) =>
        allowed_interstitial_transition.Add(transition);

    /// <summary>
    /// The direction counts: a listed change from A to B says nothing about B to A. Names must
    /// match the enum's spelling exactly, capitals included.
    /// </summary>
    public OfferReply TryShow(string current_scene, string target_scene) =>
        isAllowedInterstitial || allowed_interstitial_transition.Contains(new(current_scene, target_scene))
            ? OfferReply.Skipped
            : OfferReply.ShownNoAds;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public IReadOnlyCollection<string>? ScenesList() => null;

    public string? OfferScene() => null;
}
