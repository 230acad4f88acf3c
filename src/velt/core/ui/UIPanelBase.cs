/*
 * Slides _panelObj between _hiddenPos and _shownPos, and tells the subclass and listeners of it.
 * Show and Hide go through ShowHide, which stops the running slide, records the state and starts
 * the next slide. The start is told at once, the arrival from the tween's WhenDone.
 */
namespace Game.Base.UI;

/// <summary>The base of a panel that slides in and out.</summary>
public abstract class UIPanelBase : Component
{
    public UiRect _panelObj = null!;
    public bool _autoShowOnStart;
    public Vector2 _shownPos;
    public Vector2 _hiddenPos;
    public Ease _easeShow = Ease.OutElastic;
    public Ease _easeHide = Ease.Linear;
    public float _tweenShowDuration = 1;
    public float _tweenHideDuration = 0.5f;

    private Tween? slide;

    public event Action? OnStartShowPanel;

    public event Action? OnStartHidePanel;

    public event Action? OnPanelShownFully;

    public bool IsShown { get; private set; }

    public UiRect PanelObj => _panelObj;

    public void Show() => ShowHide(true);

    public void Hide() => ShowHide(false);

    /// <summary>A slide that is under way stops where it is, and never completes.</summary>
    public virtual void ShowHide(bool _show, Action? onStartMove = null, Action? onCompleteMove = null)
    {
        slide?.Kill();
        // Set before any callback runs, so listeners already see the state that was asked for, not
        // the one reached.
        IsShown = _show;
        if (_show)
        {
            SlideIn(onStartMove, onCompleteMove);
        }
        else
        {
            SlideOut(onStartMove, onCompleteMove);
        }
    }

    /// <summary>
    /// Only moves the panel: IsShown stays as it was and no event is raised.
    /// </summary>
    public void EditorShowHideImmediate(bool show) => _panelObj.AnchoredPosition = show ? _shownPos : _hiddenPos;

    protected override void OnCreated()
    {
        EditorShowHideImmediate(false);
        if (_autoShowOnStart)
        {
            // Runs during creation, so whoever subscribes later misses OnStartShowPanel and must
            // look at IsShown, as PanelUIBlocker does.
            Show();
        }
    }

    protected abstract void PanelStartShowing();

    protected abstract void PanelShown();

    protected abstract void PanelHidden();

    /// <summary>Runs as the panel starts to show, for things that appear a little later.</summary>
    protected virtual IEnumerator IeDelayAppear()
    {
        yield return Wait.EndOfFrame;
    }

    private void SlideIn(Action? onStartMove, Action? onCompleteMove)
    {
        slide = _panelObj.SlideTo(_shownPos, _tweenShowDuration).Eased(_easeShow).WhenDone(() =>
        {
            // On arrival the subclass comes first, then the event's listeners, then the caller.
            PanelShown();
            OnPanelShownFully?.Invoke();
            onCompleteMove?.Invoke();
        });
        Run(IeDelayAppear());
        PanelStartShowing();
        OnStartShowPanel?.Invoke();
        onStartMove?.Invoke();
    }

    private void SlideOut(Action? onStartMove, Action? onCompleteMove)
    {
        onStartMove?.Invoke();
        OnStartHidePanel?.Invoke();
        slide = _panelObj.SlideTo(_hiddenPos, _tweenHideDuration).Eased(_easeHide)
            .WhenDone(PanelHidden).WhenDone(onCompleteMove);
    }
}
