using System.Text;
using Velt.ADS;
using Velt.ADS.Core;
using Velt.Utility;

namespace Velt;

/// <summary>The hidden menu's ads page: every format can be shown on demand and followed through its states.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    private static HiddenMenuAdsExtension? instance;

    private readonly UiRect contentRect;
    private readonly IAdManager? adManager = AdsManager.TryBuildManager(new AdManagerSetup(AdsInterop.enabledAds));
    private readonly AdFormat[] adFormats = new AdFormat[3];
    private Toggle bannerDownToggle = null!;
    private int interstiitalInterval;

    private HiddenMenuAdsExtension(UiRect contentRect)
        : base("Ads Manager", new SceneObject("ads").Rect()) => this.contentRect = contentRect;

    private static IAdSdk Sdk => PlatformServices.Ads;

    private AdFormat Banner => Format(AdType.Banner);

    private AdFormat Interstitial => Format(AdType.Interstitial);

    private AdFormat Rewarded => Format(AdType.Rewarded);

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority = 100)]
    public static void AddAdsInfo(StringBuilder infoBuilder) => infoBuilder
        .Append($"Mediation: <b>{Sdk.Version}</b>|Audience:<b>{Sdk.Settings.Audience}</b>")
        .Append($"|Inter delay:<b>{Sdk.Settings.InterstitialInterval}</b>")
        .Append($"|Banner refresh:<b>{Sdk.Settings.BannerRefreshInterval}</b>|Consent:<b>{Sdk.Settings.Consent}</b>\n");

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddDebugModeToggle(UiRect parent) =>
        AddToggle(parent, "Debug Ads", Sdk.Settings.DebugMode, ToggleDebugMode);

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = -100)]
    public static float OnCreateMenu(UiRect parent, float contentHeight)
    {
        instance = new HiddenMenuAdsExtension(parent);
        return instance.OnCreateMenuInstance(contentHeight);
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    public static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    private static void ToggleDebugMode(ChangeToggle toggle, bool isOn) => Sdk.Settings.DebugMode = isOn;

    private float OnCreateMenuInstance(float contentHeight)
    {
        var height = CreateRows(contentHeight);

        // With no interval an interstitial shows at every press.
        interstiitalInterval = Sdk.Settings.InterstitialInterval;
        Sdk.Settings.InterstitialInterval = 0;
        Subscribe();
        return height;
    }

    private void OnClosedInstance()
    {
        Sdk.Settings.InterstitialInterval = interstiitalInterval;
        Unsubscribe();
        AdsManager.ResetLastInterstitialTime();
        DelayedCallHandler.DelayedCallScaled(AdsManager.RefreshSmallBannerForCurrentScene, 1);
    }

    private AdFormat Format(AdType type) => adFormats[(int)type];

    private void Subscribe()
    {
        adManager?.Loaded += Manager_OnLoadedAd;
        adManager?.FailedToLoad += OnFailedToLoad;
        adManager?.FailedToShow += OnFailedToShow;
        adManager?.Clicked += OnClicked;
        var view = adManager?.GetBannerView(AdsManager.bannerSize);
        view?.Loaded += Banner.OnLoaded;
        view?.Failed += Banner.OnFailedToLoad;
        view?.Presented += Banner.OnPresented;
        AdsManager.OnBannerShown += Banner.OnShown;
        AdsManager.OnBannerHidden += Banner.OnClosed;
        AdsManager.OnInterstitialShown += Interstitial.OnShown;
        AdsManager.OnInterstitialClosed += Interstitial.OnClosed;
        AdsManager.OnRewardedShown += Rewarded.OnShown;
        AdsManager.OnRewardedComplete += Rewarded.OnCompleted;
        AdsManager.OnRewardedClosed += Rewarded.OnClosed;
    }

    private void Unsubscribe()
    {
        adManager?.Loaded -= Manager_OnLoadedAd;
        adManager?.FailedToLoad -= OnFailedToLoad;
        adManager?.FailedToShow -= OnFailedToShow;
        adManager?.Clicked -= OnClicked;
        var view = adManager?.GetBannerView(AdsManager.bannerSize);
        view?.Loaded -= Banner.OnLoaded;
        view?.Failed -= Banner.OnFailedToLoad;
        view?.Presented -= Banner.OnPresented;
        AdsManager.OnBannerShown -= Banner.OnShown;
        AdsManager.OnBannerHidden -= Banner.OnClosed;
        AdsManager.OnInterstitialShown -= Interstitial.OnShown;
        AdsManager.OnInterstitialClosed -= Interstitial.OnClosed;
        AdsManager.OnRewardedShown -= Rewarded.OnShown;
        AdsManager.OnRewardedComplete -= Rewarded.OnCompleted;
        AdsManager.OnRewardedClosed -= Rewarded.OnClosed;
    }

    private void Manager_OnLoadedAd(AdType type) => Format(type).OnLoaded();

    private void OnFailedToLoad(AdType type, string error) => Format(type).OnFailedToLoad(error);

    private void OnFailedToShow(AdType type, string error) => Format(type).OnFailedToShow(error);

    private void OnClicked(AdType type) => Format(type).OnClicked();
}
