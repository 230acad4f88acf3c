/*
 * Holds the game's subscriptions. Each public event but the last adds to a private SafeEvent
 * field, which the handlers and the show methods raise; OnEnabledAdsChanged passes its subscribers
 * straight on to AdsInterop.
 */
using Velt.ADS;
using Velt.ADS.Core;

namespace Velt;

public abstract partial class AdsManager
{
    /// <summary>
    /// A field is null while nobody has subscribed, hence the null checks where it is raised.
    /// </summary>
    private static SafeEvent<Action<bool>>? adsEnabledEvent;
    private static SafeEvent<Action>? bannerShownEvent;
    private static SafeEvent<Action>? bannerHiddenEvent;
    private static SafeEvent<Action>? interstitialShowEvent;
    private static SafeEvent<Action>? interstitialClosedEvent;
    private static SafeEvent<Action>? rewardedShowEvent;
    private static SafeEvent<Action>? rewardedCompletedEvent;
    private static SafeEvent<Action>? rewardedClosedEvent;
    /// <summary>
    /// These two have no public event: TryShowRewardedVideoAd fills them for one request, and
    /// SettleRequest empties both together.
    /// </summary>
    private static SafeEvent<Action>? rewardedSuccessfulOnceEvent;
    private static SafeEvent<Action>? rewardedFailOnceEvent;

    /// <summary>
    /// Raised from CallEnabledAdsChanged, which listens only once the main manager exists; changes
    /// before that are not passed on here.
    /// </summary>
    public static event Action<bool> OnAdsEnabled
    {
        add => adsEnabledEvent += value;
        remove => adsEnabledEvent -= value;
    }

    public static event Action OnBannerShown
    {
        add => bannerShownEvent += value;
        remove => bannerShownEvent -= value;
    }

    public static event Action OnBannerHidden
    {
        add => bannerHiddenEvent += value;
        remove => bannerHiddenEvent -= value;
    }

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    /// <summary>
    /// Also comes when an interstitial was refused or failed, so it may arrive without a shown
    /// event.
    /// </summary>
    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown
    {
        add => rewardedShowEvent += value;
        remove => rewardedShowEvent -= value;
    }

    /// <summary>
    /// Also raised for a free reward, while rewarded ads are off.
    /// </summary>
    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    public static event Action OnRewardedClosed
    {
        add => rewardedClosedEvent += value;
        remove => rewardedClosedEvent -= value;
    }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }
}
