namespace Velt;

/// <summary>Tells a link that leads out of the game when other views cover it, and when they have left.</summary>
public sealed class ExternalLinkComponent : Component, IOrderedView
{
    private const int StaticOrder = -100;

    /// <summary>It is part of the scene, and so lies beneath every other view.</summary>
    public bool is_static;

    public Action? OnExternalLinkShow;
    public Action? OnExternalLinkHide;

    public bool IsStatic => is_static;

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    public void OnVisibilityChanged(bool visible) => Show(visible);

    protected override void OnEnabled() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : 0);

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);
}
