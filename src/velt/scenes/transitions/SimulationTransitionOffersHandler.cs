/*
 * Once the screen is obscured, asks for offers and, if one is to be shown without ads, loads its
 * scene additively and uncovers it. CompleteOffer later covers the screen again and has
 * ContinueLoad start LoadAction, which unloads the offer's scene and completes the transition. The
 * two halves share target_scene, which names the offer's scene until LoadAction sets it back to
 * transition_name.
 */
using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>A named simulated transition. An offer's scene is shown over the current one, which lives on.</summary>
public sealed class SimulationTransitionOffersHandler : SimulatedTransition
{
    private readonly string transition_name;

    public SimulationTransitionOffersHandler(string transition_name, Action? screen_changed, float duration = -1)
        : base(transition_name, screen_changed, duration) => this.transition_name = transition_name;

    public override void CompleteOffer(ISceneOffer offer)
    {
        LogMessage("Complete offer");
        Cover(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        CallScreenObscured();
        var reply = CheckAllOffers(transition_name, transition_simulation);
        if (reply == OfferReply.ShownNoAds)
        {
            LoadOfferScene();
        }
        else
        {
            ContinueAfter(reply);
        }
    }

    protected override IEnumerator LoadAction()
    {
        var start = Clock.RealTime;
        // With equal names there is no offer's scene to remove, and the current scene is left
        // alone.
        if (target_scene != transition_name && Stage.Unload(target_scene) is { } unload)
        {
            yield return Wait.Until(() => unload.IsDone);
        }

        target_scene = transition_name;
        yield return StayCovered(start);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndChangeScreen();
    }

    private void LoadOfferScene()
    {
        ShowLoadingUI();
        LogMessage($"Load Offer scene: {target_scene}");
        if (Stage.Load(target_scene, additive: true) is { } load)
        {
            loadAction = CoroutineHandler.Start(ShowOfferScene(load));
        }
        else
        {
            ContinueLoad();
        }
    }

    // The loader stays busy while the offer shows, until the offer completes.
    private IEnumerator ShowOfferScene(SceneChange load)
    {
        yield return WaitOutAnimation(Clock.RealTime);
        yield return Wait.Until(() => load.IsDone);
        Stage.SetActive(load.Scene!);
        ServiceFade.HideLoadingUI();
        // ContinueLoad ignores its call while loadAction is set, so without this reset
        // CompleteOffer could not start LoadAction.
        loadAction = null;
        Uncover();
    }
}
