namespace Velt;

/// <summary>
/// A modal panel that is put together step by step. Every <c>Show</c> makes a new one, and the latest is the current
/// one. Without its template a panel is empty, and shows nothing.
/// </summary>
public sealed partial class WarningPanel : AgentObject<WarningPanel>, IOrderedView, IClickable
{
    public const string TemplatePath = "WarningPanel";

    private const float HideSeconds = 0.5f;

    /// <summary>Has the clips "Show" and "Hide".</summary>
    public Animator? animator;

    public UiText tigle_text = null!;
    public UiText warning_text = null!;
    public Toggle toggle = null!;
    public UiText toggle_text = null!;
    public UiImage image = null!;
    public UiImage? process_indicator;
    public Button accept_button = null!;
    public Button cancel_button = null!;

    private Action? click_on_fade;
    private bool is_empty_prefab;
    private float? close_delay;
    private bool disposed;

    public static bool IsShown => Instance is not null;

    /// <summary>Shows a bare panel. Only one beneath the fade can take part in the ordered views.</summary>
    public static WarningPanel Show(bool layer_above_fade, bool isOrderedView = true)
    {
        Instance = null;
        var hasTemplate = CheckUIAgent(TemplatePath, first: !layer_above_fade);
        var panel = CheckAgent();
        panel.is_empty_prefab = !hasTemplate;
        if (hasTemplate && !layer_above_fade && isOrderedView)
        {
            OrderedViewsManager.AddView(panel);
        }

        panel.animator?.Trigger("Show");
        return panel;
    }

    public static WarningPanel Show(string message, bool layer_above_fade, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetMessage(message);

    /// <summary>Hides the current panel.</summary>
    public static void Hide() => Instance?.HideMessage();

    /// <summary>Hides the panel after that many seconds of real time.</summary>
    public WarningPanel HideMessage(float delay)
    {
        close_delay = delay;
        return this;
    }

    public void HideMessage()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        if (Instance == this)
        {
            Instance = null;
        }

        if (is_empty_prefab)
        {
            Destroy();
            return;
        }

        animator?.Trigger("Hide");
        DelayedCallHandler.DelayedCall(Remove, HideSeconds);
    }

    void IOrderedView.OnVisibilityChanged(bool visible)
    {
        if (disposed)
        {
            // A panel on its way out must not come back.
            Object.SetActive(visible && Object.IsActive);
            return;
        }

        var returns = visible && !Object.IsActive;
        Object.SetActive(visible);
        if (visible)
        {
            Instance = this;
        }

        if (returns)
        {
            animator?.Trigger("Show");
            ResumeEndlessProgress();
        }
    }

    void IClickable.OnClicked(Gesture gesture) => click_on_fade?.Invoke();

    protected override void OnFrame()
    {
        if (close_delay < 0)
        {
            HideMessage();
        }

        close_delay -= Clock.RealDelta;
    }

    private void Remove()
    {
        OrderedViewsManager.RemoveView(this);
        Object.Destroy();
    }
}
