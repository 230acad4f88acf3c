namespace Engine;

/// <summary>Moves a content that is larger than its parent to and fro inside it, by drag or by wheel.</summary>
public sealed class ScrollView : UiComponent, IDraggable
{
    private const float UnitsPerNotch = 60;
    private const float GlideFriction = 5;

    public UiRect Content = null!;

    /// <summary>It scrolls up and down, or else sideways.</summary>
    public bool IsVertical = true;

    private float speed;
    private long draggedInFrame = -1;
    private float draggedBy;

    /// <summary>From 0, at the content's bottom or left end, to 1, at its top or right end.</summary>
    public float Position
    {
        get => Overhang > 0 ? Offset / Overhang : IsVertical ? 1 : 0;
        set => (Offset, speed) = (value * Overhang, 0);
    }

    /// <summary>The share of the content that shows; 1 when there is nothing to scroll.</summary>
    public float ShownShare => Overhang > 0 ? 1 - Overhang / Along(Content.Size) : 1;

    bool IDraggable.TakesDrags => Overhang > 0;

    internal Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    private float Overhang => Along(Content.Size - Content.ParentArea.Size);

    private float Offset
    {
        get => Along(Content.ParentArea.Min - Content.Area.Min - Content.Object.LocalPosition.AsVector2());
        set
        {
            // A content that fits rests at the top or at the left.
            var goal = Overhang > 0 ? Math.Clamp(value, 0, Overhang) : IsVertical ? Overhang : 0;
            if (Offset != goal)
            {
                Content.AnchoredPosition += Axis * (Offset - goal);
            }
        }
    }

    void IDraggable.Drag(Vector2 pixels)
    {
        var units = Along(pixels) / Along(Object.WorldScale.AsVector2());
        Offset -= units;
        draggedBy += units;
        draggedInFrame = Clock.Frame;
    }

    protected internal override void OnFrame()
    {
        if (draggedInFrame == Clock.Frame && Clock.RealDelta > 0)
        {
            speed = float.Lerp(speed, -draggedBy / Clock.RealDelta, 0.5f);
            draggedBy = 0;
            return;
        }

        speed = Input.PointerIsDown || Math.Abs(speed) < 5 ? 0 : speed * MathF.Exp(-GlideFriction * Clock.RealDelta);
        var isWheeled = Input.Wheel != 0 && Input.Pick(Input.Point)?.GetInAncestors<ScrollView>() == this;
        var notches = isWheeled ? Input.Wheel : 0;
        Offset += speed * Clock.RealDelta + notches * (IsVertical ? UnitsPerNotch : -UnitsPerNotch);
    }

    protected internal override void OnDisabled() => speed = 0;

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
