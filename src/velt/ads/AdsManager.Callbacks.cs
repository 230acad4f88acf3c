/*
 * Carries what the SDK reports to the game's events. The two Listen methods hook the handlers to
 * the banner view and the main manager; the handlers sort full-screen reports by ad type, keep
 * AdsInterop.isFullscreenAdVisible up to date and raise the public events. A rewarded request is
 * settled through SettleRequest, either as a success on completion or as a failure on the end of
 * the ad, whichever comes first. Refused and free ads use the same handlers without the SDK.
 */
using Velt.ADS;
using Velt.ADS.Core;

namespace Velt;

public abstract partial class AdsManager
{
    /// <summary>
    /// Meant to run once for a view: a second call would make every event arrive twice.
    /// </summary>
    private static void Listen(IAdView view)
    {
        view.Presented += CallBannerAdShown;
        view.Failed += CallBannerAdFailedToShow;
        view.Hidden += CallBannerAdHidden;
    }

    private static void Listen(IAdManager manager)
    {
        manager.Opening += SaveOpennedAd;
        manager.FailedToShow += CallFailedToShow;
        manager.RewardEarned += CallRewardedAdCompleted;
        manager.Closed += CallClosed;
    }

    /// <summary>
    /// The key is the prefix followed by the type's name; GetInfoLastActiveAd reads it back the
    /// same way.
    /// </summary>
    private static void SaveOpennedAd(AdMetadata meta) => Preferences.Set(lastNetworkPrefs + meta.Type, meta.Source);

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        Log($"Call Enabled Ads Changed to {flags}");
        // The manager learns of the new flags before the game's listeners do, so they can already
        // query the new state.
        current?.SetEnabled(AdType.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdType.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdType.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        adsEnabledEvent?.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        Log($"Call Mute Sounds Changed to {mute}");
        Sdk.Settings.MutesAds = mute;
    }

    private static void CallBannerAdShown(AdMetadata meta)
    {
        Log("Call Banner Ad Shown");
        SaveOpennedAd(meta);
        bannerShownEvent?.Invoke();
    }

    private static void CallBannerAdFailedToShow(string error)
    {
        Log($"Call Banner Ad Failed to Show with error: {error}");
        // A failure counts as hidden for the game, so this event can come without a shown one
        // before it.
        bannerHiddenEvent?.Invoke();
    }

    private static void CallBannerAdHidden()
    {
        Log("Call Banner Ad Hidden");
        bannerHiddenEvent?.Invoke();
    }

    private static void CallClosed(AdType type)
    {
        // Whatever is not rewarded is handled as an interstitial.
        if (type == AdType.Rewarded)
        {
            CallRewardedAdClosed();
        }
        else
        {
            CallInterstitialAdClosed();
        }
    }

    private static void CallFailedToShow(AdType type, string error)
    {
        if (type == AdType.Rewarded)
        {
            CallRewardedAdFailedToShow(error);
        }
        else
        {
            CallInterstitialAdFailedToShow(error);
        }
    }

    private static void CallInterstitialAdClosed()
    {
        Log("Call Interstitial Ad Closed");
        interstitialClosedEvent?.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void CallInterstitialAdFailedToShow(string error)
    {
        LogWarning($"Interstitial Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        interstitialClosedEvent?.Invoke();
    }

    private static void CallRewardedAdFailedToShow(string error)
    {
        LogWarning($"Rewarded Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        // No reward was earned, so a waiting request gets its fail callback and the game hears
        // that the ad closed.
        EndRewarded();
    }

    private static void CallRewardedAdCompleted()
    {
        Log("Call Rewarded Ad Completed");
        // Also empties the fail list. When the ad then closes, EndRewarded finds nothing left to
        // call, and so a request never gets both answers.
        SettleRequest(rewardedSuccessfulOnceEvent);
        rewardedCompletedEvent?.Invoke();
    }

    private static void CallRewardedAdClosed()
    {
        Log("Call Rewarded Ad Closed");
        // Time spent on a rewarded ad counts for the interstitials too: their interval starts
        // afresh here.
        Sdk.RestartInterstitialInterval();
        EndRewarded();
        AdsInterop.isFullscreenAdVisible = false;
    }

    private static void EndRewarded()
    {
        // The list is still filled only if no completion came first; otherwise this passes null
        // and nothing runs.
        SettleRequest(rewardedFailOnceEvent);
        rewardedClosedEvent?.Invoke();
    }

    // Both lists are let go first, so that a callback may ask for the next ad.
    private static void SettleRequest(SafeEvent<Action>? outcome)
    {
        // The list to run was already handed over as the argument, so clearing the fields does not
        // lose it.
        rewardedSuccessfulOnceEvent = rewardedFailOnceEvent = null;
        outcome?.Invoke();
    }
}
