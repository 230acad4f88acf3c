/*
 * Adds itself to the OrderedViewsManager when the game enables it and leaves when the game
 * disables or destroys it.
 */
namespace Velt;

/// <summary>Makes its object an ordered view, which goes on top whenever the game switches it on.</summary>
public sealed class OrderedSceneObject : Component, IOrderedView
{
    public Action? OnShown;
    public Action? OnHide;

    private bool isObeyingManager;

    public void OnVisibilityChanged(bool visible)
    {
        // SetActive can set off OnEnabled or OnDisabled, and the flag keeps a hide by the manager
        // from unregistering the view.
        isObeyingManager = true;
        Object.SetActive(visible);
        isObeyingManager = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (!isObeyingManager)
        {
            OrderedViewsManager.AddView(this);
        }
    }

    protected override void OnDisabled()
    {
        if (!isObeyingManager)
        {
            OrderedViewsManager.RemoveView(this);
        }
    }

    /// <summary>
    /// A view hidden by the manager is still registered here.
    /// </summary>
    protected override void OnDestroyed() => OrderedViewsManager.RemoveView(this);
}
