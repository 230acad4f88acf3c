/*
 * Covers the screen, checks the offers for the pair of old and new scene, then loads the target
 * with visible progress.
 */
using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>The usual switch from one scene to the next.</summary>
public sealed class TransitionHandlerMain(string scene, float duration = -1) : LoadingTransition(scene, duration)
{
    protected override void PrepareTransition()
    {
        LogMessage("Prepare default transition");
        Cover(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoadingUI();
        ChangeLoadProgress(FirstProgress);
        yield return LoadTarget(progress => progress + 0.05f);
    }

    private void ChangeScene()
    {
        CallScreenObscured();
        // ShowWithAds holds LoadAction back until the ad closes; any other reply starts it at
        // once.
        ContinueAfter(CheckAllOffers(GetCurrentSceneName(), target_scene));
    }
}
