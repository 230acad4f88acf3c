using Velt;

namespace RateMePlugin;

/// <summary>The dialogue's backdrop. It darkens as the dialogue appears, and has the question spoken.</summary>
public sealed class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100 / 255f;

    /// <summary>Its order among the ordered views.</summary>
    public int order;

    private UiImage img = null!;
    private bool animate;

    void IOrderedView.OnVisibilityChanged(bool visible) => Object.SetScale(visible ? 1 : 0);

    protected override void OnCreated() => img = Object.Require<UiImage>();

    protected override void OnEnabled()
    {
        ShowBackground();
        OrderedViewsManager.AddView(this, order);
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisabled() => OrderedViewsManager.RemoveView(this);

    protected override void OnFrame()
    {
        if (animate)
        {
            var gap = target_alpha - img.Tint.A;
            animate = Math.Abs(gap) > Clock.RealDelta;
            img.Tint = img.Tint.WithAlpha(animate ? img.Tint.A + Math.Sign(gap) * Clock.RealDelta : target_alpha);
        }
    }

    // It steps away from the target, so that there is a way to fade.
    private void ShowBackground()
    {
        img.Tint = img.Tint.WithAlpha(img.Tint.A <= target_alpha ? 0 : Math.Min(2 * img.Tint.A, 1));
        animate = true;
    }
}
