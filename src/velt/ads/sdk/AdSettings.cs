namespace Velt.ADS;

/// <summary>Whether the user agrees to the use of personal data.</summary>
public enum AdConsent
{
    Undefined,
    Accepted,
    Denied,
}

/// <summary>Whom the game is made for.</summary>
public enum AdAudience
{
    Mixed,
    Children,
    Adults,
}

/// <summary>The settings that hold for every manager of the ad SDK.</summary>
public sealed record AdSettings
{
    public bool DebugMode { get; set; }

    public bool MutesAds { get; set; }

    public bool RaisesEventsOnMainThread { get; set; }

    public bool CollectsAnalytics { get; set; }

    public bool AllowsInterstitialWhenVideoCostsLess { get; set; }

    public bool OptsOutOfSale { get; set; }

    public AdConsent Consent { get; set; }

    public AdAudience Audience { get; set; }

    /// <summary>The least number of seconds between two interstitials.</summary>
    public int InterstitialInterval { get; set; }

    /// <summary>Seconds after which a banner is replaced.</summary>
    public int BannerRefreshInterval { get; set; }
}
