namespace Velt;

/// <summary>The ads front under the signatures that older game code calls. The extra arguments mean nothing.</summary>
public abstract class ManagerGoogle : AdsManager
{
    public static bool Show(AdType type, int network) => Show(type);

    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(int not_used_arg) => HideSmallBanner();

    public static void ShowSmallBanner(int not_used_arg, AdPosition ad_pos) => ShowSmallBanner(ad_pos);

    public static bool ShowInterstitial(int not_used_arg, bool ignore_delay) => ShowInterstitial(false);

    public static void ShowFullscreenBanner(int not_used_arg, bool ignore_delay) => ShowInterstitial();

    public static bool ShowRewardedVideoAd(int not_used_arg, bool ignore_delay) => ShowRewardedVideoAd(false);
}
