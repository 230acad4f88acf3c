/*
 * Sets up the ad managers and holds the state that the other members work on. AwakeManager
 * schedules CreateManager, which applies the settings, builds the main manager, hooks up the
 * callbacks and only then lets the banner rules act. Until that has succeeded, current and
 * bannerView are null, and calls give a default answer or a refusal. If no ad type is enabled for
 * the main manager, a second one may be built for the promo interstitials.
 */
using Velt.ADS;
using Velt.ADS.Core;

namespace Velt;

/// <summary>The game's front to the ad SDK. Every call is safe without a manager or an enabled ad type.</summary>
public abstract partial class AdsManager
{
    private const string lastNetworkPrefs = "LastActiveNetwork";
    private const string LogTag = "Ads ► ";
    private const float SetUpDelay = 5;

    /// <summary>
    /// The banner rules exist before any member is used, so banner calls made ahead of the set-up
    /// have something to act on.
    /// </summary>
    static AdsManager() => bannerLifecycle = new SmallBannerAdLifecycle(null);

    /// <summary>The main manager; null until the set-up has succeeded.</summary>
    public static IAdManager? current { get; private set; }

    /// <summary>A second manager, for the interstitials of the premium offer.</summary>
    public static IAdManager? promo { get; private set; }

    private static IAdSdk Sdk => PlatformServices.Ads;

    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        DelayedCallHandler.DelayedCallScaled(CreateManager, SetUpDelay);
    }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    /// <summary>
    /// With several flags given, true only if all of them are enabled.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    public static bool IsAdsProcessing(AdType type) => current?.IsEnabled(type) == true;

    /// <summary>
    /// Reads what SaveOpennedAd has stored; a change of the prefix would cut off the values already
    /// saved.
    /// </summary>
    public static string GetInfoLastActiveAd(AdType type) => Preferences.GetString(lastNetworkPrefs + type);

    public static double GetTotalRevenue(AdTypeFlags types)
    {
        LogError("Total revenue calculation is disabled by default. "
            + "To use this feature, you need to add COLLECT_ADS_REVENUE definition.");
        return 0;
    }

    /// <summary>Logs only in the SDK's debug mode.</summary>
    public static void Log(string message)
    {
        if (Sdk.Settings.DebugMode)
        {
            Engine.Log.Info(LogTag + message);
        }
    }

    public static void Log(string message, object target) => Log($"{target.GetType().Name} {message}");

    public static void LogWarning(string message) => Engine.Log.Warning(LogTag + message);

    public static void LogError(string message) => Engine.Log.Error(LogTag + message);

    /// <summary>Null, after a line in the log, when the SDK cannot build it.</summary>
    internal static IAdManager? TryBuildManager(AdManagerSetup setup)
    {
        try
        {
            // Both kinds of failure end in null, but an unsupported platform is logged only in
            // debug mode, any other failure as an error.
            return Sdk.BuildManager(setup);
        }
        catch (PlatformNotSupportedException exception)
        {
            Log(exception.Message);
        }
        catch (Exception exception)
        {
            LogError(exception.Message);
        }

        return null;
    }

    private static void CreateManager()
    {
        // Has to come first: the consent read for the extras below is set there.
        ApplySettings();
        var configuration = Sdk.Configuration;
        var mask = AdsInterop.InitAndGetAd(configuration.AllowedTypes, AdTypeFlags.None);
        current = TryBuildManager(new AdManagerSetup(mask)
        {
            Extras =
            {
                ["DataProcessingOptions"] = "LDU_1_1000",
                ["AdvertiserTracking"] = Sdk.Settings.Consent == AdConsent.Accepted ? "1" : "0",
            },
        });
        // Leaves before anything is subscribed; later calls then meet a null manager, and
        // full-screen ads are refused.
        if (current is null)
        {
            return;
        }

        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        // The view and the manager are listened to before the banner rules run below, since those
        // may show the banner at once and its first event would be missed.
        bannerView = current.GetBannerView(bannerSize);
        Listen(bannerView);
        Listen(current);
        current.ReturnToAppAds = true;
        if (mask != AdTypeFlags.None && !configuration.IsTestMode)
        {
            // Needs current to be set, because the content it finds is written to that manager.
            LastPageAd.Init();
        }

        bannerLifecycle.RefreshForCurrentScene();
        // Index 1 calls for at least two configured ids, and the promo manager is built only when
        // the main one has no enabled type.
        if (mask == AdTypeFlags.None && configuration.ManagerIds.Count > 1)
        {
            promo = TryBuildManager(new AdManagerSetup(AdTypeFlags.Interstitial, ManagerIndex: 1));
            // Only the end of its ads is listened to. It has no rewards to report, and its network
            // is not saved as the last active one.
            promo?.FailedToShow += CallFailedToShow;
            promo?.Closed += CallClosed;
        }
    }

    private static void ApplySettings()
    {
        // The interval counts from the set-up, not from the first interstitial.
        Sdk.RestartInterstitialInterval();
        var settings = Sdk.Settings;
        settings.RaisesEventsOnMainThread = true;
        settings.CollectsAnalytics = true;
        settings.AllowsInterstitialWhenVideoCostsLess = true;
        settings.Consent = AdConsent.Denied;
        settings.OptsOutOfSale = true;

        // The sound system has made its choice long before the set-up, and tells only of changes.
        settings.MutesAds = AdsInterop.muteSounds;
    }
}
