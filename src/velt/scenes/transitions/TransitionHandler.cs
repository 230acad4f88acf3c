using Velt.ADS.Core;
using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>One transition: it covers the screen, does its work and uncovers the screen. It is used once.</summary>
public abstract partial class TransitionHandler
{
    private LoadState loadState;

    protected TransitionHandler(string scene, float duration)
    {
        target_scene = scene;
        fade_in_duration = fade_out_duration = OrDefault(duration);
    }

    private enum LoadState : byte
    {
        loadStateAwake,
        loadStateWaitOfPrepare,
        loadStatePrepare,
    }

    /// <summary>The scene to load. An offer may change it on the way.</summary>
    public string target_scene { get; protected internal set; }

    /// <summary>The routine that runs behind the cover; null until it starts.</summary>
    protected Routine? loadAction { get; set; }

    /// <summary>False once it is complete or stopped, when no late callback may take it any further.</summary>
    private bool IsInstalled => GetTransitionHandler() == this;

    /// <summary>Ends the running transition where it stands, and uncovers the screen at once.</summary>
    public static void Stop()
    {
        if (GetTransitionHandler() is { } running)
        {
            LogMessage("Stop transition action");
            running.loadAction?.Stop();

            // A load that is held back would hold back every later one.
            running.AllowSceneActivation().FadeOutDuration(0).Complete();
        }
    }

    /// <summary>An offer has finished while this transition runs.</summary>
    public virtual void CompleteOffer(ISceneOffer offer) { }

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    internal bool TrySchedule()
    {
        if (target_scene is "" or none_scene)
        {
            LogMessage("Switch to Null scene is impossible!", error: true);
            return false;
        }

        if (loadAction is not null)
        {
            LogMessage("The current transition is considered completed and cannot be reused.", error: true);
            return false;
        }

        loadState = LoadState.loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    /// <summary>Begins to cover the screen.</summary>
    protected abstract void PrepareTransition();

    protected abstract IEnumerator LoadAction();

    protected virtual void Complete()
    {
        if (visible_loading_ui)
        {
            ServiceFade.HideLoadingUI();
        }

        // Freed first: uncovering cuts a covering fade short, and that fade's callback must find nothing to go on with.
        CompleteTransition();
        Uncover();
    }

    protected void Cover(Action covered) =>
        ServiceFade.FadeScreen(1, fade_in_duration, WhileInstalled(covered), fade_color);

    protected void Uncover() => ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);

    protected void CallScreenObscured()
    {
        if (allow_screen_obscured_event)
        {
            LogMessage("Call Screen Obscured event");
            RaiseScreenObscured();
        }
    }

    protected void ShowLoadingUI()
    {
        if (visible_loading_ui)
        {
            ServiceFade.ShowLoadingUI();
        }
    }

    /// <summary>Goes on with the load: at once, or when the ad that an offer began has closed.</summary>
    protected void ContinueAfter(OfferReply reply)
    {
        if (reply == OfferReply.ShowWithAds)
        {
            ContinueAfterAd();
        }
        else
        {
            ContinueLoad();
        }
    }

    protected void ContinueAfterAd() => AdsInterop.OnFullscreenAdVisibilityChanged += OnAdVisibilityChanged;

    protected void ContinueLoad()
    {
        if (loadAction is not null)
        {
            LogMessage("The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
        }
        else if (IsInstalled)
        {
            LogMessage("Start coroutine of Load scene resources");
            loadAction = CoroutineHandler.Start(LoadAction());
        }
    }

    /// <summary>Waits until the cover has lasted its minimum time, counted from <paramref name="start"/>.</summary>
    protected IEnumerator WaitOutAnimation(double start)
    {
        if ((float)(start + animation_duration - Clock.RealTime) is > 0 and var remainder)
        {
            yield return Wait.RealSeconds(remainder);
        }
    }

    private Action WhileInstalled(Action step) => () =>
    {
        if (IsInstalled)
        {
            step();
        }
    };

    private void NextFrameInit()
    {
        if (loadState != LoadState.loadStateWaitOfPrepare)
        {
            LogMessage("The call init the scene transition, was ignored since init already started.");
        }
        else if (IsInstalled)
        {
            loadState = LoadState.loadStatePrepare;
            PrepareTransition();
        }
    }

    private void OnAdVisibilityChanged(bool visible)
    {
        if (!visible)
        {
            AdsInterop.OnFullscreenAdVisibilityChanged -= OnAdVisibilityChanged;
            LogMessage("Continue transition after all offers done");
            ContinueLoad();
        }
    }
}
