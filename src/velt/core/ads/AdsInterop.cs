/*
 * Holds the enabled ad types, the sound mute and the full-screen ad state, and announces them
 * through events. The static constructor reads the stored types first, with every type supported.
 * A later InitAndGetAd call sets the real limits and applies the stored types again. Each
 * assignment to the enabled set passes through Limit, while changing supportedAds or minimumAds
 * alone leaves that set as it was.
 */
namespace Velt.ADS.Core;

/// <summary>The state of advertising, which the rest of the framework follows without knowing the ads front.</summary>
public static class AdsInterop
{
    public const string enabledAdTypesInPrefs = "typesadsavailable";

    private static readonly SafeEvent<Action<AdTypeFlags>> enabledAdsChanged = new();
    private static readonly SafeEvent<Action<bool>> muteSoundsChanged = new();
    private static readonly SafeEvent<Action<bool>> fullscreenAdVisibilityChanged = new();
    private static AdTypeFlags enabledAdsFlags;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChanged.Add(value);
        remove => enabledAdsChanged.Remove(value);
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => muteSoundsChanged.Add(value);
        remove => muteSoundsChanged.Remove(value);
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged.Add(value);
        remove => fullscreenAdVisibilityChanged.Remove(value);
    }

    /// <summary>The types that the ads front can serve.</summary>
    public static AdTypeFlags supportedAds { get; set; }

    /// <summary>The types that are always enabled.</summary>
    public static AdTypeFlags minimumAds { get; set; }

    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Compares after limiting, so a request that differs only in unsupported types is
            // neither saved nor announced.
            if (Limit(value) == enabledAdsFlags)
            {
                return;
            }

            // The field changes before the event is raised, so a listener that reads enabledAds
            // sees the new set.
            enabledAdsFlags = Limit(value);
            Preferences.Set(enabledAdTypesInPrefs, (int)enabledAdsFlags);
            NextFrameCall.SavePrefs();
            enabledAdsChanged.Invoke(enabledAdsFlags);
        }
    }

    public static bool muteSounds
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                muteSoundsChanged.Invoke(value);
            }
        }
    }

    /// <summary>Every assignment is announced, also one that changes nothing.</summary>
    public static bool isFullscreenAdVisible
    {
        get;
        set
        {
            field = value;
            fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool AllowAdditionalAd => enabledAdsFlags.HasFlag(AdTypeFlags.Interstitial) && Device.IsMobile;

    /// <summary>Enables the stored types, as far as they are supported, and returns the enabled set.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        AdsInterop.supportedAds = supportedAds;
        AdsInterop.minimumAds = minimumAds;
        var chosen = (AdTypeFlags)Preferences.GetInt(enabledAdTypesInPrefs);
        // A stored banner brings the medium rectangle with it: 5 (Small and Rewarded) becomes 21.
        if (chosen.HasFlag(AdTypeFlags.Small))
        {
            chosen |= AdTypeFlags.MediumRectangle;
        }

        // An empty set is filled directly, without saving or an event. Otherwise the setter runs,
        // so narrower support also narrows what is stored.
        if (enabledAdsFlags == AdTypeFlags.None)
        {
            enabledAdsFlags = Limit(chosen);
        }
        else
        {
            enabledAds = chosen;
        }

        return Limit(chosen);
    }

    /// <summary>
    /// The minimum is added after the mask, so it holds even for unsupported types: 21 with 7
    /// supported and a minimum of 2 gives 5, then 7.
    /// </summary>
    private static AdTypeFlags Limit(AdTypeFlags types) => (types & supportedAds) | minimumAds;
}
