/*
 * Checks how scene offers step into a change of scene: which are asked, how one sends the player
 * through its own scene, and how long it then rests. Offers are registered with
 * SceneLoaderBase.AddOffer once the menu is open, and the next switch or simulated transition
 * consults them. ScriptedOffer answers directly from TryShow, while DetourOffer names a scene and
 * holds the journey until the test calls OnComplete.
 */
using Velt;
using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Tests.Framework;

public class OfferTests
{
    [Fact]
    public void Offers_are_asked_by_priority_until_one_acts() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        List<int> asked = [];
        // Notes the priority before acting, so an offer that throws is still seen to have been
        // asked.
        void Add(int priority, Func<OfferReply> act, bool valid = true) => SceneLoaderBase.AddOffer(
            new ScriptedOffer(priority, valid, () =>
            {
                asked.Add(priority);
                return act();
            }));
        Add(1, () => OfferReply.Skipped);
        Add(400, () => throw new InvalidOperationException("clumsy"));
        Add(2, () =>
        {
            AdsInterop.isFullscreenAdVisible = true;
            return OfferReply.ShowWithAds;
        });
        Add(600, () => OfferReply.Skipped);
        Add(700, () => OfferReply.Skipped, valid: false);

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.Wait(5);
        // Higher priorities come first. 700 is invalid and not asked, 600 skips, 400 throws and is
        // passed over with one error, and 2 acts, so 1 is not reached.
        Assert.Equal([600, 400, 2], asked);
        // After five seconds the switch is still held, because the ad that offer 2 opened counts
        // as visible.
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());

        AdsInterop.isFullscreenAdVisible = false;
        run.FinishTransition();
        Assert.Equal(Scenes.Kitchen, SceneLoader.GetCurrentScene());
        Assert.Contains("clumsy", Assert.Single(run.Errors));
    });

    [Fact]
    public void A_redirect_leads_through_the_offers_scene_and_then_rests() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var offer = new DetourOffer();
        SceneLoaderBase.AddOffer(offer);
        string Go(Scenes target)
        {
            SceneLoader.SwitchToScene(target);
            run.FinishTransition();
            return Stage.Active.Name;
        }

        Assert.Equal("Detour", Go(Scenes.Kitchen));
        offer.OnComplete();
        run.FinishTransition();
        // The detour leaves no trace in the history: the previous scene is the menu the player
        // came from.
        Assert.Equal(("Kitchen", "MainMenu"), (Stage.Active.Name, SceneLoaderBase.GetPreviousSceneName()));
        Assert.Null(SceneLoaderBase.GetSuspendedSceneName());

        // The offer has only just been shown, so this switch goes straight to its target.
        Assert.Equal("MainMenu", Go(Scenes.MainMenu));
        run.Wait(SceneOfferBase.default_interval);
        // The interval has passed, but without a network the offer still stays away. It returns on
        // the first switch after the network does.
        Device.Network = Network.None;
        Assert.Equal("Kitchen", Go(Scenes.Kitchen));
        Device.Network = Network.WiFi;
        Assert.Equal("Detour", Go(Scenes.MainMenu));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_named_simulation_shows_the_offer_over_a_scene_that_lives_on() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var (menu, offer, acted) = (Stage.Active, new DetourOffer(), false);
        SceneLoaderBase.AddOffer(offer);

        // Counter serves only as a target name that the offer lists. It is not loaded, and the
        // offer's scene opens on top of the menu.
        SceneLoaderBase.SimulateTransition("Counter", () => acted = true);
        run.Wait(5);
        Assert.Equal(["MainMenu", "Detour"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Equal(("Detour", 0f, false), (Stage.Active.Name, FlowGame.Cover, acted));
        // The transition counts as running for as long as the offer is open, although the cover is
        // already gone.
        Assert.True(SceneLoaderBase.IsLoadingLevel());

        offer.OnComplete();
        run.FinishTransition();
        // The same scene object must remain, which shows that the menu was kept and not loaded
        // anew.
        Assert.Same(menu, Assert.Single(Stage.Loaded));
        Assert.True(acted);
        Assert.True(Display.KeepAwake);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_screen_stays_awake_only_in_the_listed_scenes() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        Assert.True(Display.KeepAwake);
        SceneLoaderBase.SwitchToScene("Detour");
        run.FinishTransition();
        Assert.False(Display.KeepAwake);
    });

    private sealed class DetourOffer : SceneOfferBase
    {
        public override int priority => 50;

        public override string OfferScene() => "Detour";

        /// <summary>
        /// Names the scenes between which the offer may appear; Detour is not among them.
        /// </summary>
        public override IReadOnlyCollection<string> ScenesList() => ["MainMenu", "Kitchen", "Counter"];
    }

    private sealed record ScriptedOffer(int priority, bool Valid, Func<OfferReply> Act) : ISceneOffer
    {
        public bool IsEmpty() => false;

        public bool IsValid() => Valid;

        public OfferReply TryShow(string current_scene, string target_scene) => Act();

        /// <summary>
        /// Null sets no limit on scenes, as the switch to Kitchen in the first test shows.
        /// </summary>
        public IReadOnlyCollection<string>? ScenesList() => null;

        public string? OfferScene() => null;
    }
}
