namespace Engine;

/// <summary>A box in the world that the pointer can hit and that triggers can touch.</summary>
public sealed class Collider : Component
{
    /// <summary>The box, in the object's own units.</summary>
    public Box Area = Box.Around(Vector2.Zero, Vector2.One);

    /// <summary>A trigger and any collider that overlaps it are both told of their contact.</summary>
    public bool IsTrigger;

    public bool CatchesPointer = true;

    /// <summary>
    /// Of overlapping colliders the highest priority is hit, and of equals the one that is drawn on top.
    /// </summary>
    public int Priority;

    /// <summary>
    /// A part of the object that may be drawn away from it, such as a coin's face up a heap. The box goes along with
    /// it, so that what shows there is what takes a tap.
    /// </summary>
    public SceneObject? Follows;

    /// <summary>The upright box around it in the world.</summary>
    public Box Bounds => Area.Transformed(Matrix3x2.CreateTranslation(Shift) * Object.ToWorld);

    internal static List<Collider> Running { get; } = [];

    private (int, (SortingLayer, int, float)) Height =>
        (Priority, Object.GetInTree<Visual>()?.Height ?? (SortingLayer.Default, 0, -Object.Depth));

    internal static SceneObject? Pick(Vector2 screenPoint)
    {
        if (Camera.Main?.ToWorld(screenPoint) is not { } point)
        {
            return null;
        }

        return Running.Where(collider => collider.CatchesPointer && collider.Exists() && collider.Contains(point))
            .Reverse().MaxBy(collider => collider.Height)?.Object;
    }

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);

    // Where the followed part stands, in the object's own units.
    private Vector2 Shift => Follows is { } part && Matrix3x2.Invert(Object.ToWorld, out var toLocal)
        ? Vector2.Transform(part.Point, toLocal)
        : Vector2.Zero;

    private bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Object.ToWorld, out var toLocal) && Area.Contains(Vector2.Transform(point, toLocal) - Shift);
}
