using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>A transition that ends in another scene.</summary>
public abstract class LoadingTransition(string scene, float duration) : TransitionHandler(scene, duration)
{
    /// <summary>Reported as soon as the screen is covered, so that the loading widgets show a beginning.</summary>
    protected const float FirstProgress = 0.01f;

    private SceneChange? operation;

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        operation?.AllowActivation = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <summary>Runs the preload queue, loads the target and completes the transition.</summary>
    /// <param name="overall">Turns the progress of the scene's load into that of the whole transition.</param>
    protected IEnumerator LoadTarget(Func<float, float> overall)
    {
        var start = Clock.RealTime;
        if (handle_loadables)
        {
            yield return LoadResourcesAction();
        }

        operation = BeginLoad();
        if (operation is null)
        {
            LogMessage($"First scene {target_scene} are not found.", error: true);
            WarningPanel.ShowNoConnection().OnAccept(null);
            Complete();
            yield break;
        }

        operation.AllowActivation = IsSceneActivationAllowed();
        yield return WaitOutAnimation(start);
        while (!operation.IsDone)
        {
            ChangeLoadProgress(Math.Min(overall(operation.Progress), 1));
            yield return null;
        }

        ChangeLoadProgress(1);

        // The frame that loaded the scene is a long one, and is still drawn under the whole cover.
        yield return null;
        while (!IsSceneActivationAllowed() || !IsSceneActive(target_scene))
        {
            yield return null;
        }

        Complete();
    }

    private SceneChange? BeginLoad()
    {
        LogMessage($"Load target scene: {target_scene}");
        if (!Stage.Has(target_scene))
        {
            target_scene = first_scene;
        }

        return Stage.Load(target_scene);
    }
}
