/*
 * Carries one gesture to its outcome: the constructor climbs from the picked object to fix the
 * targets, Hold takes each new point, and End tells the click. Once isDrag is set it stays set,
 * which rules out a click.
 */
namespace Engine;

/// <summary>One press on the UI, from down to up. It ends as a click, as a drag or as nothing.</summary>
internal sealed class UiPress
{
    /// <summary>
    /// A share of Display.Height: at a height of 1000, a drag starts beyond 20 from the first
    /// point.
    /// </summary>
    private const float DragStart = 0.02f;

    private readonly Gesture start;
    private readonly SceneObject? clickTarget;
    private readonly Control? control;
    private readonly IDraggable? draggable;
    private Vector2 draggedTo;
    private bool isDrag;

    public UiPress(Gesture gesture)
    {
        start = gesture;
        draggedTo = gesture.Point;
        clickTarget = Nearest<IClickable>(gesture.Picked);
        draggable = Nearest<IDraggable>(gesture.Picked)?.Get<IDraggable>();
        control = clickTarget?.Get<Control>();
        control?.IsHeld = true;
        // A press that finds no interactable control clears the selection.
        UiFocus.Selected = control is { Interactable: true } ? clickTarget : null;
        Nearest<IPressable>(gesture.Picked)?.Tell(static (c, press) => (c as IPressable)?.OnPressedDown(press), start);
    }

    public void Hold(Vector2 point)
    {
        isDrag |= draggable is { TakesDrags: true } && HasStrayed(point, DragStart);
        control?.IsHeld = WouldClick(point);
        if (isDrag && draggable is Component { IsRunning: true })
        {
            // The first step also covers the way strayed before the drag began, as draggedTo still
            // holds the starting point.
            draggable.Drag(point - draggedTo);
            draggedTo = point;
        }
    }

    public void End(Vector2 point)
    {
        control?.IsHeld = false;
        if (WouldClick(point))
        {
            clickTarget?.Tell(static (c, click) => (c as IClickable)?.OnClicked(click), start with { Point = point });
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? element)
    {
        while (element is not null && !element.Components.Any(static c => c is T && c.IsRunning && c.Exists()))
        {
            element = element.Parent;
        }

        return element;
    }

    /// <summary>
    /// Beyond the slack it still clicks while the point picks the target or something within it.
    /// </summary>
    private bool WouldClick(Vector2 point) => !isDrag && clickTarget is not null
        && (!HasStrayed(point, Press.TapSlack) || Input.Pick(point)?.IsWithin(clickTarget) == true);

    private bool HasStrayed(Vector2 point, float shareOfScreen) =>
        Vector2.Distance(start.Point, point) > shareOfScreen * Display.Height;
}
