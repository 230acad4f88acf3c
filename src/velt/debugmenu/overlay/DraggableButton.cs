namespace Velt.Utility;

/// <summary>Follows the pointer that pressed it. Only a press that did not carry it away is a click.</summary>
internal sealed class DraggableButton : UiComponent, IPressable, IClickable
{
    private const float ClickSlack = 8;

    private Vector2 pressedAt;
    private Vector2? grip;

    public event Action? Clicked;

    public void OnPressedDown(Gesture gesture)
    {
        pressedAt = gesture.Point;
        grip = gesture.Picked == Object ? Object.Point - gesture.Point : null;
    }

    public void OnClicked(Gesture gesture)
    {
        if (gesture.Picked == Object && Vector2.Distance(pressedAt, gesture.Point) <= ClickSlack)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (grip is { } offset)
        {
            Object.Point = Vector2.Clamp(Input.Point, Vector2.Zero, Display.Size) + offset;
            grip = Input.PointerIsDown ? grip : null;
        }
    }
}
