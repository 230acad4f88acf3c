namespace Engine;

/// <summary>A track whose handle shows and drags a scroll view's position. It hides while nothing can scroll.</summary>
public sealed class ScrollBar : UiComponent, IDraggable
{
    public ScrollView View = null!;

    /// <summary>A child of the track, which the bar places and sizes.</summary>
    public UiRect Handle = null!;

    bool IDraggable.TakesDrags => View.ShownShare < 1;

    void IDraggable.Drag(Vector2 pixels) => View.Position +=
        Vector2.Dot(pixels, View.Axis) / (Vector2.Dot(Rect.ScreenBox.Size, View.Axis) * (1 - View.ShownShare));

    protected internal override void OnLateFrame()
    {
        var isNeeded = View.ShownShare < 1;
        Object.Get<UiGraphic>()?.Enabled = isNeeded;
        Handle.Object.SetActive(isNeeded);

        var hidden = View.Axis * (1 - View.ShownShare);
        Handle.AnchorMin = hidden * View.Position;
        Handle.AnchorMax = Vector2.One - hidden * (1 - View.Position);
        Handle.SizeDelta = Vector2.Zero;
    }
}
