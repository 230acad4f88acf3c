/*
 * Answers the ad SDK's interface with fixed settings, and hands out one HouseAdManager for each
 * manager index. The interval between interstitials is kept here, and each manager gets this
 * object to ask about it: RestartInterstitialInterval notes the time, and HasIntervalPassed
 * compares what has gone by since with the setting.
 */
using Velt.ADS;

namespace StandIns;

/// <summary>An ad SDK whose only network is the house, and whose only ads are for the game itself.</summary>
public sealed class HouseAds : IAdSdk
{
    internal const string Network = "House";

    private readonly Dictionary<int, HouseAdManager> managers = [];
    private double intervalStart;

    public string Version => "1.0.0";

    public AdSettings Settings { get; } = new()
    {
        Audience = AdAudience.Children,
        InterstitialInterval = 60,
        BannerRefreshInterval = 30,
    };

    public AdConfiguration Configuration { get; } = new(
        AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded,
        Velt.AdSize.Banner,
        ["main", "premium"],
        IsTestMode: false);

    internal bool HasIntervalPassed => Clock.RealTime - intervalStart >= Settings.InterstitialInterval;

    public void RestartInterstitialInterval() => intervalStart = Clock.RealTime;

    /// <summary>
    /// Asking again with a known index returns the manager already built and ignores the rest of
    /// the new setup.
    /// </summary>
    public IAdManager BuildManager(AdManagerSetup setup) => managers.TryGetValue(setup.ManagerIndex, out var built)
        ? built
        : managers[setup.ManagerIndex] = new HouseAdManager(this, setup);

    public void ValidateIntegration() =>
        Log.Info($"House ads {Version} on {Device.Platform}: {managers.Count} managers built. {Settings}");
}
