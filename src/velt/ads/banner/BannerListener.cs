namespace Velt.ADS;

/// <summary>The base of components that follow the banner's size and place.</summary>
public abstract class BannerListener : Component
{
    /// <summary>The point of the screen, in shares of it, that a banner at that position hangs on.</summary>
    public static Vector2 GetAnchor(AdPosition ad_position) => ad_position switch
    {
        AdPosition.TopCenter => new(0.5f, 1),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomCenter => new(0.5f, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => Vector2.Zero,
    };

    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
        {
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        }
        else
        {
            BannerUpdated(Vector2.Zero, GetAnchor(AdPosition.BottomCenter));
        }
    }

    /// <param name="sz">The banner's size in pixels; zero while it is hidden.</param>
    protected abstract void BannerUpdated(Vector2 sz, Vector2 anchor);

    protected override void OnEnabled()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerShown += UpdateBannerPanel;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
    }

    protected override void OnDisabled()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
