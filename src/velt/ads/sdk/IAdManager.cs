namespace Velt.ADS;

/// <summary>Loads and shows the ads of one manager id.</summary>
public interface IAdManager
{
    event Action<AdType>? Loaded;

    event Action<AdType, string>? FailedToLoad;

    /// <summary>A full-screen ad has come on screen. It ends with <see cref="Closed"/>.</summary>
    event Action<AdMetadata>? Opening;

    /// <summary>A full-screen ad did not open, and why. No <see cref="Closed"/> follows.</summary>
    event Action<AdType, string>? FailedToShow;

    event Action<AdType>? Clicked;

    event Action? RewardEarned;

    event Action<AdType>? Closed;

    /// <summary>Whether an ad may greet a player who comes back from another app.</summary>
    bool ReturnToAppAds { get; set; }

    /// <summary>What is shown when no network has an ad.</summary>
    LastPageAdContent? LastPageContent { get; set; }

    bool IsEnabled(AdType type);

    void SetEnabled(AdType type, bool enabled);

    bool IsReady(AdType type);

    void Show(AdType type);

    IAdView GetBannerView(AdSize size);

    void OpenDebugger();
}
