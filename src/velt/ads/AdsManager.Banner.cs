using Velt.ADS;
using Velt.ADS.Core;

namespace Velt;

public abstract partial class AdsManager
{
    /// <summary>The rules that say in which scenes the banner shows, and where.</summary>
    public static BaseBannerLifecycle smallBannerLifecycle => bannerLifecycle;

    internal static BaseBannerLifecycle bannerLifecycle { get; set; }

    internal static IAdView? bannerView { get; private set; }

    internal static AdSize bannerSize =>
        Sdk.Configuration.BannerSize is var size and not AdSize.Unset ? size : AdSize.Banner;

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static AdSize GetAdSize() => bannerView?.Size ?? AdSize.Banner;

    public static AdPosition GetAdPos() => bannerView?.Position ?? AdPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    /// <summary>Shows the banner until the next transition, whatever the scene's rule.</summary>
    public static void ShowSmallBanner() => bannerLifecycle.Show();

    public static void ShowSmallBanner(AdPosition position)
    {
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    public static void HideSmallBanner() => bannerLifecycle.Hide();

    /// <summary>Moves the banner until the next transition.</summary>
    public static void SetBannerPosition(AdPosition position)
    {
        bannerLifecycle.OverridePositionForCurrentScene(position);
        bannerView?.Position = position;
    }

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    /// <summary>Only moves the banner: its size is fixed at the set-up.</summary>
    public static void RefreshSmallBanner(AdPosition position, AdSize size) => SetBannerPosition(position);
}
