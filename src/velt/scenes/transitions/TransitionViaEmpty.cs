/*
 * Covers the screen, swaps the old scene for an empty one, and only then checks the offers and
 * loads the target. Unloading reports progress up to 0.5, and the load goes on from 0.6.
 */
using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>A switch that unloads the old scene first, so that ads and loads have the memory to themselves.</summary>
public sealed class TransitionViaEmpty(string scene) : LoadingTransition(scene, -1)
{
    protected override void PrepareTransition()
    {
        LogMessage("Prepare transition via empty");
        Cover(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        yield return LoadTarget(progress => progress * 0.5f + 0.6f);
    }

    private void SceneFaded()
    {
        CallScreenObscured();
        ShowLoadingUI();
        ChangeLoadProgress(FirstProgress);
        // Not kept in loadAction, because ContinueLoad at the routine's end ignores its call once
        // that is set.
        CoroutineHandler.Start(LeaveForEmptyScene(GetCurrentSceneName()));
    }

    private IEnumerator LeaveForEmptyScene(string current_scene)
    {
        LogMessage("Load empty scene");
        Stage.CreateEmpty(none_scene);
        // A null unload skips the loop, as does one that is already done.
        for (var unload = Stage.Unload(current_scene); unload is { IsDone: false };)
        {
            yield return null;
            ChangeLoadProgress(unload.Progress * 0.5f);
        }

        var reply = CheckAllOffers(current_scene, target_scene);
        if (reply == OfferReply.ShowWithAds)
        {
            // Hides the overlay while the ad runs; LoadAction sets it back to 1.
            ServiceFade.SetAlpha(0);
        }

        ContinueAfter(reply);
    }
}
