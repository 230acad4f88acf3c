namespace Velt;

/// <summary>The formats that the ad SDK serves.</summary>
public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}
