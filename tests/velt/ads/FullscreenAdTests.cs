/*
 * Plays interstitial and rewarded ads through a headless run and checks when the page named "Ad
 * page" shows, what waits for it and which callbacks follow. The tests set up ads with WithAds,
 * then start a transition or a rewarded request and step the clock to a moment while the page is
 * up or after it has ended. A page goes away either by a tap on "close" or by itself within
 * AdPage.Seconds. Tests that are not about the interval between interstitials set it to 0, so that
 * it cannot hide an ad they expect.
 */
using StandIns;
using Velt;
using Velt.ADS;
using Velt.SceneManagement;
using Velt.Shop;
using static Tests.Framework.PhoneRun;

namespace Tests.Framework;

public class FullscreenAdTests
{
    private static bool PageShows => Showing("Ad page") is not null;

    [Fact]
    public void A_transition_waits_for_its_interstitial_but_none_follows_the_menu_or_another_too_soon() =>
        Fresh.Run(() =>
        {
            using var run = WithAds(AllAds);
            // A minute in the menu rules out a recent start as the reason why the next transition
            // has no ad.
            run.Wait(60);
            run.GoTo("Kitchen");
            Assert.Equal("", AdsManager.GetInfoLastActiveAd(AdType.Interstitial));

            // SwitchToScene returns with the transition still under way, so the test can find the
            // page up and Kitchen still active; GoTo would play on until the loader is free.
            SceneLoader.SwitchToScene(Scenes.Bazar);
            run.Wait(3);
            Assert.True(PageShows);
            Assert.Equal("Kitchen", Stage.Active.Name);
            run.Tap("close");
            run.Wait(1);
            Assert.Equal("Bazar", Stage.Active.Name);
            Assert.Equal("House(1)", AdsManager.GetInfoLastActiveAd(AdType.Interstitial));

            // The last interstitial closed about a second ago, so this one is refused with a
            // warning, and the scene changes all the same.
            SceneLoader.SwitchToScene(Scenes.Kitchen);
            run.Wait(1.5);
            Assert.Equal("Kitchen", Stage.Active.Name);
            Assert.Contains(run.Warnings(), line => line.StartsWith("Ads ► Interstitial Ad Failed to Show: "));
            Assert.False(AdsManager.IsDisplayedInterstitial());
            Assert.Empty(run.Errors);
        });

    [Theory]
    [InlineData(Platform.Android, AllAds, true)]
    [InlineData(Platform.IPhone, AdTypeFlags.None, false)]
    [InlineData(Platform.Linux, AllAds, false)]
    public void A_simulated_transition_ends_by_itself_with_or_without_an_ad(
        Platform platform, AdTypeFlags ads, bool shows) =>
        Fresh.Run(() =>
        {
            using var run = WithAds(ads, options: new RunOptions { Platform = platform });
            PlatformServices.Ads.Settings.InterstitialInterval = 0;
            var changed = false;

            SceneLoader.SimulateTransition(() => changed = true, show_ads: true);
            run.Wait(1);
            // With an ad, the change has to wait for the page, giving (true, false); without one
            // it has already happened after a second, giving (false, true).
            Assert.Equal((shows, !shows), (PageShows, changed));

            // Nobody taps close: the second already played plus this wait outlasts the page.
            run.Wait(AdPage.Seconds);
            Assert.Equal((false, true), (PageShows, changed));
            Assert.Empty(run.Errors);
        });

    [Fact]
    public void A_shut_gate_lets_only_its_listed_transitions_reach_the_interstitial() => Fresh.Run(() =>
    {
        using var run = WithAds(AllAds);
        PlatformServices.Ads.Settings.InterstitialInterval = 0;
        var gate = SceneLoaderBase.FindOffer<InterstitialAdsShopOffer>()!;
        gate.isAllowedInterstitial = false;
        // The pair has a direction: leaving Bazar for Kitchen is listed, leaving Kitchen for Bazar
        // is not.
        gate.AddSceneToAllowedInterstitialTransition(Scenes.Bazar, Scenes.Kitchen);
        List<string> shownIn = [];
        // The ad comes before the scene changes, so the name recorded is that of the scene being
        // left.
        AdsManager.OnInterstitialShown += () => shownIn.Add(Stage.Active.Name);

        // Four transitions, starting from the menu; only the third, Bazar to Kitchen, is listed,
        // hence the single "Bazar" below.
        Array.ForEach(["Kitchen", "Bazar", "Kitchen", "MainRemake"], run.GoTo);

        Assert.Equal(["Bazar"], shownIn);
    });

    [Theory]
    [InlineData(AdTypeFlags.None, true)]
    [InlineData(AdTypeFlags.Interstitial, false)]
    public void The_premium_offer_shows_only_while_ordinary_interstitials_are_off(
        AdTypeFlags ads, bool shows) => Fresh.Run(() =>
    {
        using var run = WithAds(ads);
        PlatformServices.Ads.Settings.InterstitialInterval = 0;
        Assert.Null(SceneLoaderBase.FindOffer<PremiumInterAdOffer>());
        // Leaving the menu brings no ordinary interstitial, so a page on this transition can only
        // come from the offer added here.
        SceneLoaderBase.AddOffer(new AfterTheMenu());

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.Wait(1);
        Assert.Equal(shows, PageShows);
        run.FinishTransition();
        Assert.Equal("Kitchen", Stage.Active.Name);
    });

    [Theory]
    [InlineData(Platform.Android, AdTypeFlags.None, false, "success complete closed")]
    [InlineData(Platform.Android, AllAds, false, "shown success complete closed")]
    [InlineData(Platform.Android, AllAds, true, "shown fail closed")]
    [InlineData(Platform.Linux, AllAds, false, "fail closed")]
    public void A_rewarded_request_has_one_outcome(
        Platform platform, AdTypeFlags ads, bool leavesEarly, string expected) =>
        Fresh.Run(() =>
        {
            using var run = WithAds(ads, options: new RunOptions { Platform = platform });
            List<string> story = [];
            AdsManager.OnRewardedShown += () => story.Add("shown");
            AdsManager.OnRewardedComplete += () => story.Add("complete");
            AdsManager.OnRewardedClosed += () => story.Add("closed");

            // The second round would hear any callback that the first had left behind.
            for (var round = 0; round < 2; round++)
            {
                // The loop has one round variable for all its turns, so each turn keeps a copy. A
                // callback from turn 0 that fires in turn 1 compares 0 with 1 and tells "stale",
                // which breaks the expected story.
                var asked = round;
                story.Clear();
                AdsManager.ShowRewardedAd(() => Tell("success"), () => Tell("fail"));
                run.Wait(1);
                if (leavesEarly)
                {
                    // One second in is too early for the reward, so the request fails and
                    // "complete" is not told.
                    run.Tap("close");
                }

                run.Wait(AdPage.Seconds);
                Assert.Equal(expected, string.Join(' ', story));

                void Tell(string outcome) => story.Add(asked == round ? outcome : "stale");
            }
        });

    [Fact]
    public void Requests_during_a_rewarded_ad_join_it_or_are_refused_without_ending_it() => Fresh.Run(() =>
    {
        using var run = WithAds(AllAds);
        List<string> story = [];
        // A refused interstitial still raises its closed event, which is how the refusal gets into
        // the story.
        AdsManager.OnInterstitialClosed += () => story.Add("refused");
        AdsManager.ShowRewardedAd(() => story.Add("first"), () => story.Add("failed"));
        run.Wait(1);

        // The second request returns true and waits for the ad already on screen; its success
        // action runs after the first one's.
        Assert.True(AdsManager.ShowRewardedAd(() => story.Add("second"), null));
        Assert.False(AdsManager.ShowInterstitial(false));
        Assert.False(AdsManager.ShowRewardedVideoAd());
        run.Wait(1);
        Assert.True(AdsManager.IsDisplayedRewardedVideo());
        Assert.Null(Showing("Banner"));

        run.Wait(AdPage.Seconds);
        // The exact list also proves that neither refusal ended the ad or called "failed", and
        // that only the interstitial's refusal was told.
        Assert.Equal(["refused", "first", "second"], story);
        Assert.NotNull(Showing("Banner"));
    });

    private sealed class AfterTheMenu : PremiumInterAdBaseOffer
    {
        /// <summary>
        /// Ties the offer to the menu, the scene that the test leaves.
        /// </summary>
        public override IReadOnlyCollection<string> ScenesList() => ["MainMenu"];
    }
}
