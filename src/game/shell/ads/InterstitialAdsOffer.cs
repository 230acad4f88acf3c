using Velt.ADS.Core;

namespace Velt.SceneManagement;

/// <summary>The scenes after which this game shows no interstitial.</summary>
[InitializeSceneOffer]
public sealed class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    private readonly HashSet<string> not_allowed_interstitial =
        [nameof(Scenes.None), nameof(Scenes.MainMenu), nameof(Scenes.RateMeScene)];

    public override IReadOnlyCollection<string> ScenesList() => not_allowed_interstitial;
}
