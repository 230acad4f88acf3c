using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Velt;

/// <summary>Pauses the whole game, its time and its sound: by hand, or while the system has put it aside.</summary>
public static class PauseManager
{
    private static readonly SafeEvent<Action<bool>> pauseEvent = new();
    private static bool pauseState;
    private static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent.Add(value);
        remove => pauseEvent.Remove(value);
    }

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    public static bool IsPaused() => pauseState;

    /// <summary>
    /// A pause set here lasts when the application goes to the background and comes back. None begins while the scene
    /// changes, as Escape does nothing then: the change would end it with the scene's panel.
    /// </summary>
    public static void SetPause(bool pause)
    {
        if (pause && !pauseState && SceneLoaderBase.IsLoadingLevel())
        {
            return;
        }

        allowAppPause = !pause;
        ApplyPauseState(pause);
    }

    public static void TogglePause() => SetPause(!pauseState);

    private static void OnApplicationPause(bool pause)
    {
        if (allowAppPause && !AdsInterop.isFullscreenAdVisible)
        {
            ApplyPauseState(pause);
        }
    }

    private static void ApplyPauseState(bool newState)
    {
        if (newState == pauseState)
        {
            return;
        }

        pauseState = newState;
        Clock.Scale = newState ? 0 : 1;
        Listener.Paused = newState;
        if (newState)
        {
            CoroutineHandler.Start(UpdateTimeScale());
        }

        pauseEvent.Invoke(newState);
    }

    // A fixed step can only come during a pause when someone has started the clock again.
    private static IEnumerator UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Wait.FixedStep;
        }
    }
}
