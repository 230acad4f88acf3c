using Velt.ADS;
using Velt.ADS.Core;

namespace Velt;

public abstract partial class AdsManager
{
    /// <summary>While rewarded ads are off a reward is free, and so always ready.</summary>
    public static bool IsAdReady(AdType type) => IsRewardFree(type) || current?.IsReady(type) == true;

    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);

    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);

    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static bool Show(AdType type)
    {
        if (type != AdType.Banner)
        {
            return ShowInternal(type, current);
        }

        ShowSmallBanner();
        return true;
    }

    /// <summary>A refused ad is reported as closed in the next frame, so that whoever waits for it goes on.</summary>
    public static void ShowInterstitial() => ShowInterstitial(false);

    public static bool ShowInterstitial(bool ignore_delay) => ShowOrReportClosed(AdType.Interstitial);

    public static bool ShowRewardedVideoAd(bool ignore_delay = false) => ShowOrReportClosed(AdType.Rewarded);

    public static bool ShowRewardedAd(Action? success, Action? fail) => TryShowRewardedVideoAd(success, fail);

    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled) =>
        TryShowRewardedVideoAd(successful, fail);

    /// <summary>Exactly one of the two callbacks runs, once, when the rewarded ad has ended.</summary>
    public static bool TryShowRewardedVideoAd(
        Action? successful, Action? fail, bool successOnDisabled = false, bool not_used = false)
    {
        if (AdsInterop.isFullscreenAdVisible)
        {
            LogError("Rewarded video ad already displayed, subscribed to current shown.");
        }
        else if (!ShowRewardedVideoAd())
        {
            rewardedFailOnceEvent += fail;
            return false;
        }

        rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        return true;
    }

    public static void ResetLastInterstitialTime()
    {
        Log("Reset delay for next show Interstitial");
        Sdk.RestartInterstitialInterval();
    }

    /// <summary>The SDK keeps the interval between interstitials itself, so the front never holds one back.</summary>
    public static bool IsInterDelayPassed() => true;

    public static float GetInterDelayLeft() => 0;

    internal static bool ShowInternal(AdType type, IAdManager? manager)
    {
        if (type is not (AdType.Interstitial or AdType.Rewarded))
        {
            return false;
        }

        if (AdsInterop.isFullscreenAdVisible)
        {
            LogWarning($"Show {type} failed: Fullscreen Ad already visible");
            return false;
        }

        if (IsRewardFree(type))
        {
            Log("Show Rewarded succeeded without an ad: rewarded ads are disabled");
            NextFrameCall.Add(CallRewardedAdCompleted);
            NextFrameCall.Add(CallRewardedAdClosed);
            return true;
        }

        if (manager is null)
        {
            LogWarning($"Show {type} failed: Ads Manager bridge not created");
            return false;
        }

        if (!manager.IsReady(type))
        {
            Log($"Show {type} failed. Ad not ready.");
            return false;
        }

        AdsInterop.isFullscreenAdVisible = true;
        (type == AdType.Rewarded ? rewardedShowEvent : interstitialShowEvent)?.Invoke();
        Log($"Call Show {type}");
        manager.Show(type);
        return true;
    }

    private static bool IsRewardFree(AdType type) => type == AdType.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    private static bool ShowOrReportClosed(AdType type)
    {
        var isShown = ShowInternal(type, current);
        if (!isShown)
        {
            NextFrameCall.Add(() => ReportRefusal(type));
        }

        return isShown;
    }

    private static void ReportRefusal(AdType type)
    {
        // The ad that was in the way is still on screen: its flag and its pending reward are not this request's to end.
        if (AdsInterop.isFullscreenAdVisible)
        {
            (type == AdType.Rewarded ? rewardedClosedEvent : interstitialClosedEvent)?.Invoke();
        }
        else
        {
            CallClosed(type);
        }
    }
}
