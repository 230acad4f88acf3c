namespace Velt;

/// <summary>The sizes of a banner.</summary>
public enum AdSize
{
    Unset,
    Banner,
    AdaptiveBanner,
    SmartBanner,
    Leaderboard,
    MediumRectangle,
    AdaptiveFullWidth,
}
