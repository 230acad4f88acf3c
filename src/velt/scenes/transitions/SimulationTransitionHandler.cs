using Velt.ADS.Core;

namespace Velt.SceneManagement;

/// <summary>A simulated transition that asks no offers, and may show an ad of the caller's.</summary>
public sealed class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float duration = -1)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, duration)
{
    protected override void ScreenGotObscured()
    {
        CallScreenObscured();
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
        }
        else
        {
            ContinueAfterAd();
            show_ads();
        }
    }

    protected override IEnumerator LoadAction()
    {
        yield return StayCovered(Clock.RealTime);
        CompleteAndChangeScreen();
    }
}
