/*
 * Draws the banner as a strip on an overlay and reports its state through the view's events. What
 * the caller wants (isActive) is kept apart from what is on screen: SetActive shows the strip only
 * when the wish and the manager's readiness agree. Refresh runs SetActive again whenever the
 * manager has loaded a banner or failed to, so an early SetActive(true) takes effect once an ad
 * arrives.
 */
using Velt;
using Velt.ADS;

namespace StandIns;

/// <summary>A strip with the game's icon and title. It shows while it is active and its manager has a banner.</summary>
internal sealed class HouseBanner : IAdView
{
    private readonly HouseAdManager manager;
    private readonly UiRect strip;
    private bool isActive;

    public HouseBanner(HouseAdManager manager, AdSize size)
    {
        this.manager = manager;
        Size = size;
        strip = Build(Overlay.Create("Ad banner", Overlay.BannerOrder));
        // The setter moves the strip, so the strip has to be built by now.
        Position = AdPosition.BottomCenter;
        manager.Loaded += type => Refresh(type, () => Loaded?.Invoke());
        manager.FailedToLoad += (type, error) => Refresh(type, () => Failed?.Invoke(error));
    }

    public event Action? Loaded;

    public event Action<string>? Failed;

    public event Action<AdMetadata>? Presented;

    public event Action? Hidden;

    public AdSize Size { get; }

    /// <summary>An undefined position leaves it where it is.</summary>
    public AdPosition Position
    {
        get;
        set
        {
            // Setting the same position again raises nothing, while moving a visible strip raises
            // Presented once more.
            if (value != AdPosition.Undefined && value != field)
            {
                field = value;
                strip.AnchorMin = strip.AnchorMax = strip.Pivot = BannerListener.GetAnchor(value);
                AnnounceIfShown();
            }
        }
    }

    public Vector2 SizeInPixels => strip.ScreenBox.Size;

    public void SetActive(bool active)
    {
        isActive = active;
        var shows = active && manager.IsReady(AdType.Banner);
        // Without a change on screen no event goes out: hiding a hidden strip does not raise
        // Hidden.
        if (shows == strip.Object.IsActive)
        {
            return;
        }

        strip.Object.SetActive(shows);
        AnnounceIfShown();
        if (!shows)
        {
            Hidden?.Invoke();
        }
    }

    private static UiRect Build(SceneObject sheet)
    {
        var strip = sheet.Ui("Banner", 448, 70).Inactive();
        strip.Image(Color.FromHex(0x4CC3C0));
        strip.Ui("Paper").Stretched(3).Image(Color.FromHex(0xFFF8EC));
        strip.Ui("Icon", Anchor.Left, 38, 0, 56, 56).Image("ui/icon/window");
        strip.Ui("Title", Anchor.Center, 12, 0, 320, 56).Label(Runtime.Game.Title, 30, Overlay.Ink);
        strip.Ui("Mark", Anchor.TopRight, -22, -16, 34, 22).Label("Ad", 16, Overlay.Ink.WithAlpha(0.6f));
        return strip.Rect();
    }

    private void Refresh(AdType type, Action announce)
    {
        if (type == AdType.Banner)
        {
            // Loaded or Failed goes out before the Presented or Hidden that may follow from it.
            announce();
            SetActive(isActive);
        }
    }

    private void AnnounceIfShown()
    {
        if (strip.Object.IsActive)
        {
            Presented?.Invoke(new AdMetadata(AdType.Banner, HouseAds.Network));
        }
    }
}
