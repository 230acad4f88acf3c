using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

// A transition begins in the frame after it was applied, so its caller can still chain these onto the switch.
public abstract partial class TransitionHandler
{
    private float fade_out_duration;
    private float fade_in_duration;
    private bool visible_loading_ui = true;
    private bool allow_screen_obscured_event = true;
    private bool allow_done_transition = true;
    private Color fade_color = Color.Clear;

    protected float animation_duration { get; private set; }

    protected bool handle_loadables { get; private set; } = true;

    public TransitionHandler VisibleLoading(bool visible) => Set(visible_loading_ui = visible);

    /// <summary>Clear stands for the overlay's own colour.</summary>
    public TransitionHandler FadeColor(Color color) => Set(fade_color = color);

    /// <summary>Whether the preload queue is run.</summary>
    public TransitionHandler HandleILoadable(bool handle) => Set(handle_loadables = handle);

    /// <summary>How long the screen takes to be covered.</summary>
    public TransitionHandler FadeInDuration(float seconds) => Set(fade_in_duration = OrDefault(seconds));

    /// <summary>How long the screen takes to be uncovered.</summary>
    public TransitionHandler FadeOutDuration(float seconds) => Set(fade_out_duration = OrDefault(seconds));

    /// <summary>The least real time for which the screen stays covered.</summary>
    public TransitionHandler AnimationDuration(float seconds) => Set(animation_duration = seconds);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        LogMessage("Set Wait of allowance to complete transition");
        return Set(allow_screen_obscured_event = allow);
    }

    /// <summary>While this is false the transition waits behind its cover.</summary>
    public virtual TransitionHandler AllowSceneActivation(bool allow = true)
    {
        LogMessage($"Allow scene activation state changed to {allow}");
        return Set(allow_done_transition = allow);
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    private static float OrDefault(float duration) => duration < 0 ? transition_duration : duration;

    private TransitionHandler Set<T>(T _) => this;
}
