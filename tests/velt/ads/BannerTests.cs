/*
 * Exercises the small banner by reading the screen box of the UI piece named Banner. Tests start
 * through WithAds, which reaches the menu and plays five more seconds so that the ads front is set
 * up, and then change scene, settings or overlays and read the box again. Y grows upwards from the
 * bottom of a 1280-wide screen, so a banner at the bottom has a Min.Y of 0.
 */
using Shell;
using Velt;
using Velt.ADS;
using static Tests.Framework.PhoneRun;

namespace Tests.Framework;

public class BannerTests
{
    /// <summary>
    /// Looked up afresh on each read; null means that no banner is showing.
    /// </summary>
    private static Box? Banner => Showing("Banner")?.ScreenBox;

    [Theory]
    [InlineData(Platform.Android, AdTypeFlags.None)]
    [InlineData(Platform.Linux, AllAds)]
    public void No_ad_shows_as_shipped_or_on_a_desktop(Platform platform, AdTypeFlags ads) => Fresh.Run(() =>
    {
        using var run = WithAds(ads, options: new RunOptions { Platform = platform });
        // Checks as the run steps, not just at the end, so an ad that flashes up in mid-transition
        // fails too.
        run.Stepped += () => Assert.Null(Banner ?? Showing("Ad page")?.ScreenBox);
        // With no interval to wait out, timing cannot explain a missing interstitial.
        PlatformServices.Ads.Settings.InterstitialInterval = 0;

        run.GoTo("Kitchen");
        AdsManager.ShowSmallBanner();
        run.GoTo("MainRemake");

        Assert.Equal("MainRemake", Stage.Active.Name);
        Assert.Empty(run.Errors);
        Assert.DoesNotContain(run.Warnings(), warning => warning.Contains("Show Interstitial failed"));
    });

    [Fact]
    public void Each_scene_has_its_rule_and_an_override_lasts_until_the_next_transition() => Fresh.Run(() =>
    {
        using var run = WithAds(AdTypeFlags.Small);
        Assert.Equal((640, 0), (Banner?.Center.X, Banner?.Min.Y));
        Assert.Equal("House", AdsManager.GetInfoLastActiveAd(AdType.Banner));

        SceneLoader.SwitchToScene(Scenes.MainRemake);
        // GoTo would play past this moment, early in the transition, when the banner is already
        // gone.
        run.Step(3);
        Assert.Null(Banner);
        run.Wait(2);
        Assert.Equal(Vector2.Zero, Banner?.Min);

        run.GoTo("Bazar");
        Assert.Null(Banner);
        // Bazar shows no banner by its own rule, so this one comes from the override alone.
        SceneLoader.OverrideBannerSettings(true, AdPosition.TopRight);
        Assert.Equal(Display.Size, Banner?.Max);
        SceneLoader.OverrideBannerSettings(false, AdPosition.Undefined);
        Assert.Null(Banner);

        run.GoTo("Kitchen");
        Assert.Equal((640, 0), (Banner?.Center.X, Banner?.Min.Y));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void What_is_asked_under_the_cover_holds_when_the_screen_comes_back() => Fresh.Run(() =>
    {
        using var run = WithAds(AdTypeFlags.Small);

        SceneLoader.SimulateTransition(
            () => AdsManager.smallBannerLifecycle.OverrideSettings(false, AdPosition.TopLeft), show_ads: true);
        run.Wait(2);
        Assert.Null(Banner);

        ManagerGoogle.ShowSmallBanner(0, AdPosition.BottomRight);
        Assert.Equal((1280, 0), (Banner?.Max.X, Banner?.Min.Y));
    });

    [Fact]
    public void It_makes_way_for_a_dialogue_and_goes_when_its_type_is_switched_off() => Fresh.Run(() =>
    {
        using var run = WithAds(AllAds);

        var panel = WarningPanel.Show("Hello", layer_above_fade: false);
        Assert.Null(Banner);
        panel.HideMessage();
        run.Wait(1);
        Assert.NotNull(Banner);

        Velt.ADS.Core.AdsInterop.enabledAds = AdTypeFlags.Rewarded;
        run.Step(2);
        Assert.Null(Banner);
        Assert.False(AdsManager.IsInterstitialReady());
    });

    [Fact]
    public void The_blocker_covers_the_banner_and_its_margin() => Fresh.Run(() =>
    {
        using var run = WithAds(AdTypeFlags.Small, root =>
        {
            root.Child("Camera", 3, 1).Add<Camera>();
            BannerGuard.Add(root);
        });
        var blocker = Stage.All<Collider>().Single();

        AdsManager.SetBannerPosition(AdPosition.BottomRight);
        var covered = Camera.Main!.ToScreen(blocker.Bounds);
        Assert.Equal(0, Vector2.Distance(Banner!.Value.Center, covered.Center), 0.01);
        // The blocker is 462 by 84, which is 14 more each way than 448 by 70; with the centres
        // equal, that leaves 7 on each side.
        Assert.Equal(0, Vector2.Distance(new Vector2(448 + 14, 70 + 14), covered.Size), 0.01);

        AdsManager.HideSmallBanner();
        Assert.Equal(Vector2.Zero, blocker.Area.Size);
    });
}
