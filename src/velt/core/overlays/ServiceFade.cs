namespace Velt;

/// <summary>The overlay that covers the screen between scenes. Its children are the loading widgets.</summary>
public sealed partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string TemplatePath = "FadeScreen";

    private static FadeJob? fadeJob;

    private UiGroup fade_group = null!;
    private UiGraphic background = null!;
    private Color default_color;

    /// <summary>Fades in real time, in the template's colour unless given one. Null when it is over at once.</summary>
    public static Routine? FadeScreen(
        float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (Overlay() is { } overlay)
        {
            return overlay.FadeAction(target_alpha, duration, callback, background_color);
        }

        if (target_alpha > 0.99f)
        {
            CallEventBeganToGetDark();
        }
        else if (target_alpha < 0.1f)
        {
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
        return null;
    }

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Ends a running fade and sets the level. It neither shows the overlay nor tells the receivers.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (Overlay() is { } overlay)
        {
            FinishJob();
            overlay.fade_group.Alpha = Math.Clamp(target_alpha, 0, 1);
        }
    }

    public static void ShowLoadingUI() => SetLoadingUI(true);

    public static void HideLoadingUI() => SetLoadingUI(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        fade_group = Object.Require<UiGroup>();
        background = Object.Require<UiGraphic>();
        default_color = background.Tint;
        Object.SetActive(false);
    }

    private static ServiceFade? Overlay() => CheckUIAgent(TemplatePath, first: true) ? Instance : null;

    private static void SetLoadingUI(bool active)
    {
        foreach (var child in Instance?.Object.Children ?? [])
        {
            child.SetActive(active);
        }
    }

    private static void FinishJob()
    {
        // The callback of an interrupted fade may start yet another.
        while (fadeJob is { } interrupted)
        {
            Log.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            fadeJob = null;
            interrupted.Handle?.Stop();
            Utils.Guard(interrupted.Callback, "Service Fade Callback");
        }
    }

    private Routine? FadeAction(float target_alpha, float duration, Action? callback, Color background_color)
    {
        FinishJob();
        background.Tint = background_color == Color.Clear ? default_color : background_color;
        if (target_alpha > 0.9f)
        {
            CallEventBeganToGetDark();
            Object.SetActive(true);
        }

        var job = fadeJob = new FadeJob(callback);
        job.Handle = CoroutineHandler.Start(Fade(Math.Clamp(target_alpha, 0, 1), duration, callback));
        return job.Handle.IsRunning ? job.Handle : null;
    }

    private IEnumerator Fade(float alpha, float duration, Action? callback)
    {
        if (duration > 0 && fade_group.Alpha != alpha)
        {
            yield return Utils.FadeAction(fade_group, alpha, duration, null, toggle_object: false);

            // The last step is drawn before the callback's work can hold up a frame.
            yield return null;
        }

        fade_group.Alpha = alpha;
        fadeJob = null;
        if (alpha < 0.01f)
        {
            Object.SetActive(false);
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
    }

    private sealed record FadeJob(Action? Callback)
    {
        public Routine? Handle { get; set; }
    }
}
