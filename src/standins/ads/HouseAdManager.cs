/*
 * Imitates an ad manager, with AdPage as the ad. The enabled set holds what the game wants and the
 * ready set what can be shown; SetEnabled changes the first and Reload the second. Show leads to
 * Open, whose page passes its events on as the manager's own, and closing the page reloads its
 * type. Loading and showing are put off through NextFrameCall, so their outcomes arrive as events
 * and not from the call itself.
 */
using Velt;
using Velt.ADS;

namespace StandIns;

/// <summary>On a phone it has an ad of each enabled type, one frame after it is needed. A desktop gets none.</summary>
internal sealed class HouseAdManager : IAdManager
{
    private readonly HouseAds sdk;
    private readonly AdManagerSetup setup;
    private readonly HashSet<AdType> enabled = [];
    private readonly HashSet<AdType> ready = [];
    private readonly Dictionary<AdSize, HouseBanner> banners = [];
    private int pagesShown;

    public HouseAdManager(HouseAds sdk, AdManagerSetup setup)
    {
        this.sdk = sdk;
        this.setup = setup;
        // A type that is not enabled here was not in the set before, so it causes no reload and no
        // FailedToLoad.
        SetEnabled(AdType.Banner, setup.EnabledTypes.HasFlag(AdTypeFlags.Small));
        SetEnabled(AdType.Interstitial, setup.EnabledTypes.HasFlag(AdTypeFlags.Interstitial));
        SetEnabled(AdType.Rewarded, setup.EnabledTypes.HasFlag(AdTypeFlags.Rewarded));
    }

    public event Action<AdType>? Loaded;

    public event Action<AdType, string>? FailedToLoad;

    public event Action<AdMetadata>? Opening;

    public event Action<AdType, string>? FailedToShow;

    public event Action<AdType>? Clicked;

    public event Action? RewardEarned;

    public event Action<AdType>? Closed;

    public bool ReturnToAppAds { get; set; }

    public LastPageAdContent? LastPageContent { get; set; }

    public bool IsEnabled(AdType type) => enabled.Contains(type);

    public bool IsReady(AdType type) => ready.Contains(type);

    public void SetEnabled(AdType type, bool isEnabled)
    {
        // Add and Remove return true just when the set changes, so repeating the present state
        // reloads nothing.
        if (isEnabled ? enabled.Add(type) : enabled.Remove(type))
        {
            Reload(type);
        }
    }

    /// <summary>
    /// The checks run in the delayed call and judge the state at that time. The interval holds back
    /// interstitials, not rewarded ads.
    /// </summary>
    public void Show(AdType type) => NextFrameCall.Add(() =>
    {
        if (!IsReady(type))
        {
            FailedToShow?.Invoke(type, "No ad is loaded");
        }
        else if (type == AdType.Interstitial && !sdk.HasIntervalPassed)
        {
            FailedToShow?.Invoke(type, "It is too soon after the last one");
        }
        else
        {
            Open(type);
        }
    });

    public IAdView GetBannerView(AdSize size) =>
        banners.TryGetValue(size, out var banner) ? banner : banners[size] = new HouseBanner(this, size);

    /// <summary>
    /// Nothing listens to this page, so closing it neither restarts the interstitial interval nor
    /// reloads an ad.
    /// </summary>
    public void OpenDebugger() => AdPage.Open(
        $"Manager \"{sdk.Configuration.ManagerIds[setup.ManagerIndex]}\"",
        $"Enabled: {string.Join(", ", enabled)}\nReady: {string.Join(", ", ready)}\n"
        + $"Ads on return: {ReturnToAppAds}\n{string.Join("\n", setup.Extras.Select(e => $"{e.Key}: {e.Value}"))}");

    private void Reload(AdType type)
    {
        // Readiness ends at once, but the outcome is decided in the delayed call: a type disabled
        // in between fails to load.
        ready.Remove(type);
        NextFrameCall.Add(() =>
        {
            if (IsEnabled(type) && Device.IsMobile)
            {
                ready.Add(type);
                Loaded?.Invoke(type);
            }
            else
            {
                FailedToLoad?.Invoke(type, Device.IsMobile ? "The ad type is disabled" : "No ads for a desktop");
            }
        });
    }

    private void Open(AdType type)
    {
        Opening?.Invoke(new AdMetadata(type, HouseAds.Network, $"{++pagesShown}"));
        var page = AdPage.Open(
            LastPageContent?.headline ?? Runtime.Game.Title, LastPageContent?.adText ?? $"{type} ad");
        page.Clicked += () => Clicked?.Invoke(type);
        // Adding null to an event adds no handler, so other types earn nothing. The reward comes
        // before Closed, and closing early forfeits it.
        page.WatchedToEnd += type == AdType.Rewarded ? () => RewardEarned?.Invoke() : null;
        page.Closed += () =>
        {
            // A rewarded page restarts the interval as well. Reload comes before Closed, so
            // handlers of Closed find the type not ready until the delayed load.
            sdk.RestartInterstitialInterval();
            Reload(type);
            Closed?.Invoke(type);
        };
    }
}
