namespace Velt;

/// <summary>
/// A dialogue that grows open and shrinks shut in real time, before a blocker that closes it on a click.
/// </summary>
public class DialoguePanel : Component, IOrderedView
{
    public UiRect pannel = null!;
    public SceneObject blocker = null!;
    public float anim_duration = 0.2f;

    /// <summary>Makes it an ordered view while it is open.</summary>
    public bool contains_external_links;

    /// <summary>A view above closes it for good, rather than only hiding it for the time.</summary>
    public bool disable_on_overlap_view = true;

    public int order_of_view;

    private PointerClickHandler blocker_handler = null!;
    private double timeAllowBlocker;
    private Routine? showRoutine;

    public event Action<bool>? OnVisibleChanged;

    /// <summary>The state that was asked for last, which the animation may not have reached.</summary>
    public bool isVisible { get; private set; }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!disable_on_overlap_view)
        {
            ActivatePanelObjects(visible);
        }
        else if (!visible)
        {
            ShowPannel(false);
        }
    }

    public virtual void OnBlockerClick() => ShowPannel(false);

    public virtual void ShowPannel(bool show, bool use_tween = true)
    {
        isVisible = show;
        timeAllowBlocker = Clock.RealTime + anim_duration + Clock.RealDelta;
        showRoutine?.Stop();
        if (!use_tween)
        {
            NoTweenAction(show);
        }
        else if (show)
        {
            // Registering comes last, since a view above may close the dialogue again at once.
            TweenAnimation(true, null);
            ActivateView();
        }
        else
        {
            TweenAnimation(false, DeactivateView);
        }
    }

    public void TogglePannel() => ShowPannel(!isVisible);

    public void OpenSettingsPannel() => TogglePannel();

    public void ActivateView()
    {
        ActivatePanelObjects(true);
        if (contains_external_links)
        {
            OrderedViewsManager.AddView(this, order_of_view);
        }
    }

    public void DeactivateView()
    {
        Unregister();
        ActivatePanelObjects(false);
    }

    protected override void OnCreated() =>
        blocker_handler = blocker.Get<PointerClickHandler>() ?? blocker.Add<PointerClickHandler>();

    protected override void OnFirstFrame() => ShowPannel(false, use_tween: false);

    protected override void OnEnabled() => blocker_handler.click += OnBlockerTapped;

    protected override void OnDisabled()
    {
        blocker_handler.click -= OnBlockerTapped;
        Unregister();
    }

    protected virtual void TweenAnimation(bool show, Action? complete)
    {
        var panel = pannel.Object;
        var target = show ? Vector3.One : Vector3.Zero;
        if (this.Exists() && Object.IsActiveInTree)
        {
            void Resize(Vector3 scale) => panel.LocalScale = scale;
            showRoutine = Run(new DoSmoothInstruction(panel.LocalScale, target, anim_duration, Resize)
                .SetUnscaleTime(true)
                .OnComplete(complete));
        }
        else
        {
            panel.LocalScale = target;
            complete?.Invoke();
        }
    }

    protected virtual void NoTweenAction(bool show)
    {
        pannel.Object.LocalScale = show ? Vector3.One : Vector3.Zero;
        if (show)
        {
            ActivateView();
        }
        else
        {
            DeactivateView();
        }
    }

    protected virtual void ActivatePanelObjects(bool active)
    {
        pannel.Object.SetActive(active);
        blocker.SetActive(active);
        OnVisibleChanged?.Invoke(active);
    }

    private void Unregister()
    {
        if (contains_external_links)
        {
            OrderedViewsManager.RemoveView(this);
        }
    }

    // The second tap of a double tap must not close what the first has opened.
    private void OnBlockerTapped(Gesture? _)
    {
        if (Clock.RealTime >= timeAllowBlocker)
        {
            OnBlockerClick();
        }
    }
}
