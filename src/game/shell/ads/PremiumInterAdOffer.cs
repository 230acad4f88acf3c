using Velt.ADS;

namespace Velt.SceneManagement;

/// <summary>The scenes after which this game shows a premium interstitial: none, so it is never registered.</summary>
[InitializeSceneOffer]
public sealed class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    private readonly HashSet<string> showInterAfterScenes = [];

    public override IReadOnlyCollection<string> ScenesList() => showInterAfterScenes;
}
