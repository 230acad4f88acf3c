namespace Velt;

/// <summary>Announces that a canvas which blocks the scene has come or gone, and that it was clicked.</summary>
public sealed class CanvasBlocker : Component, IClickable
{
    public delegate void Callback(bool locked);

    public delegate void ActionCallback();

    public static event Callback? OnCanvasLocked;

    public static event ActionCallback? OnClick;

    void IClickable.OnClicked(Gesture gesture) => OnClick?.Invoke();

    protected override void OnEnabled() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisabled() => OnCanvasLocked?.Invoke(false);
}
