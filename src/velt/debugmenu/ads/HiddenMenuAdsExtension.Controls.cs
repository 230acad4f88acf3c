using Velt.ADS;

namespace Velt;

public sealed partial class HiddenMenuAdsExtension
{
    private const float TextHeight = 32;
    private const float RowHeight = 75;

    /// <summary>The share of the screen's height that the menu leaves to the banner.</summary>
    private const float BannerRoom = 0.17f;

    /// <summary>How far a position of the bottom row lies from its twin in the top row.</summary>
    private const int RowDistance = AdPosition.BottomCenter - AdPosition.TopCenter;

    private static bool IsBannerAtBottom => AdsManager.GetAdPos() >= AdPosition.BottomCenter;

    private static void OnToggledBanner(ChangeToggle toggle, bool isOn)
    {
        if (isOn && !AdsManager.GetBannerVisible())
        {
            AdsManager.ShowSmallBanner();
        }
        else if (!isOn && AdsManager.GetBannerVisible())
        {
            AdsManager.HideSmallBanner();
        }
    }

    private static void OpenMediationDebugger(int managerIndex) =>
        AdsManager.TryBuildManager(new AdManagerSetup(AdTypeFlags.None, managerIndex))?.OpenDebugger();

    private static UiText CreateInfoFiled(UiRect row)
    {
        var text = AddText("", row, TextHeight, 0);
        (text.Tint, text.Size) = (Color.White, TextHeight);
        return text;
    }

    private float CreateRows(float height)
    {
        RefreshParentViewForBannerPosition(IsBannerAtBottom);
        AddText("- - - ADS - - -", contentRect, TextHeight, height).Tint = Color.White;
        height += TextHeight;
        CreateFormatScope(AdType.Interstitial, row => AddButton(row, "Interstitial", OnShowInterstitial), ref height);
        CreateFormatScope(AdType.Rewarded, row => AddButton(row, "Rewarded", OnShowRewarded), ref height);
        CreateFormatScope(
            AdType.Banner, row => AddToggle(row, "Banner", AdsManager.GetBannerVisible(), OnToggledBanner), ref height);

        var tools = AddRow(ref height);
        foreach (var index in Enumerable.Range(0, Sdk.Configuration.ManagerIds.Count))
        {
            AddButton(tools, $"Open Debugger {index}", () => OpenMediationDebugger(index));
        }

        AddButton(tools, "ValidateAd", Sdk.ValidateIntegration);
        return height;
    }

    private void CreateFormatScope(AdType type, Action<UiRect> addControl, ref float height)
    {
        var row = AddRow(ref height);
        addControl(row);
        var (ready, status) = (CreateInfoFiled(row), CreateInfoFiled(row));
        if (type == AdType.Banner)
        {
            var places = AddRow(ref height);
            bannerDownToggle = AddToggle(places, "Ad Bot|Top", IsBannerAtBottom, ChangeBannerSide);
            AddButton(places, "Ad Left", MoveBannerLeft);
            AddButton(places, "Ad Center", MoveBannerCenter);
            AddButton(places, "Ad Right", MoveBannerRight);
        }

        var format = adFormats[(int)type] = new AdFormat(type, ready, status, CreateSelectedInfoFiled(ref height));
        if (adManager?.IsReady(type) == true)
        {
            format.OnLoaded();
        }

        format.UpdateLastInfo();
    }

    private InputField CreateSelectedInfoFiled(ref float height)
    {
        var input = AddInputField(contentRect);
        input.Object.Require<UiImage>().Tint = Color.FromBytes(190, 200, 200);
        input.Rect.Pivot = Anchor.Top.Share();
        (input.Rect.AnchorMin, input.Rect.AnchorMax) = (Anchor.TopLeft.Share(), Anchor.TopRight.Share());
        input.Rect.AnchoredPosition = new Vector2(0, -height);
        input.Rect.SizeDelta = new Vector2(0, TextHeight);
        height += TextHeight + 10;
        return input;
    }

    private UiRect AddRow(ref float height)
    {
        var row = AddHorizontal(contentRect, RowHeight, height);
        height += RowHeight;
        return row;
    }

    private void OnShowInterstitial()
    {
        AdsManager.OnInterstitialClosed += OnFullScreenAdClosed;
        AdsManager.ShowInterstitial();
    }

    private void OnFullScreenAdClosed()
    {
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        Interstitial.UpdateLastInfo();
    }

    private void OnShowRewarded() => AdsManager.ShowRewardedAd(OnRewardedSuccses, OnRewardedFail);

    private void OnRewardedSuccses() => OnRewardedrResult("Success");

    private void OnRewardedFail() => OnRewardedrResult("Fail");

    private void OnRewardedrResult(string outcome) => Rewarded.UpdateLastInfo(outcome + " ");

    private void ChangeBannerSide(ChangeToggle toggle, bool onBot)
    {
        if (onBot != IsBannerAtBottom)
        {
            AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (onBot ? RowDistance : -RowDistance));
        }

        RefreshParentViewForBannerPosition(onBot);
    }

    private void MoveBannerLeft() => MoveBanner(AdPosition.TopLeft);

    private void MoveBannerCenter() => MoveBanner(AdPosition.TopCenter);

    private void MoveBannerRight() => MoveBanner(AdPosition.TopRight);

    private void MoveBanner(AdPosition inTopRow) =>
        AdsManager.SetBannerPosition(inTopRow + (bannerDownToggle.IsOn ? RowDistance : 0));

    private void RefreshParentViewForBannerPosition(bool onBot)
    {
        var view = contentRect.Object.Parent!.Rect();
        view.AnchorMin = view.AnchorMin with { Y = onBot ? BannerRoom : 0 };
        view.AnchorMax = view.AnchorMax with { Y = onBot ? 1 : 1 - BannerRoom };
    }
}
