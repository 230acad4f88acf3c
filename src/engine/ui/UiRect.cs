namespace Engine;

/// <summary>
/// A rectangle that hangs on its parent's by anchors, with y up. <see cref="UiWords.Rect"/> gives an object one.
/// The object's position is the pivot, so moving the object moves the rectangle, and the other way round.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    // Where the anchors were, in the parent's space, when the object last followed them.
    [Authored] private Vector2 anchorPoint;

    internal UiRect() { }

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    [field: Authored]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    [field: Authored]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that it is placed, scaled and turned by, as a share of itself.</summary>
    [field: Authored]
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    [field: Authored]
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - anchorPoint;
        set => Object.LocalPosition = new Vector3(anchorPoint + value, Object.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Box Area
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, size - Pivot * size);
        }
    }

    /// <summary>The box that it covers on the screen, in pixels.</summary>
    public Box ScreenBox => Area.Transformed(Object.ToWorld);

    internal Box ParentArea => Object.Parent?.Get<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    public bool Covers(Vector2 screenPoint) =>
        Matrix3x2.Invert(Object.ToWorld, out var toLocal) && Area.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Hangs it by one place of its parent, which also becomes its pivot.</summary>
    public void PinTo(Anchor anchor) => AnchorMin = AnchorMax = Pivot = anchor.Share();

    public Tween SlideTo(Vector2 anchoredPosition, float seconds) => Tween.Value(
        () => new Vector3(AnchoredPosition, 0),
        new Vector3(anchoredPosition, 0),
        seconds,
        value => AnchoredPosition = value.AsVector2()).Of(Object);

    /// <summary>Moves the object as far as its anchors have moved, and likewise all beneath it.</summary>
    internal void FollowAnchors()
    {
        var parent = ParentArea;
        var position = AnchoredPosition;
        anchorPoint = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        AnchoredPosition = position;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].Get<UiRect>()?.FollowAnchors();
        }
    }

    internal override void OnReparented() => FollowAnchors();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            FollowAnchors();
        }
    }
}
