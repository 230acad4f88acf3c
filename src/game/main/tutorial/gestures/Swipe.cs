/*
 * Works in two modes that the constructor chooses: given a direction, the hand stays put and the
 * animation alone shows the swipe; given two places, a tween carries the hand while a Stationary
 * animation plays.
 */
using Velt_Tutorials;

/// <summary>The hand flicks in a direction on the spot, or travels from one place to another.</summary>
public sealed class Swipe : TutorialPrimitiveBase
{
    private readonly SwipeType type;
    private readonly Directions direction;
    private readonly Vector3 end;

    public Swipe(Vector3 swipePosition, Directions direction)
        : base(swipePosition) => this.direction = direction;

    public Swipe(SceneObject target, Directions direction)
        : this(target.Position, direction) { }

    public Swipe(Vector3 start, Vector3 end)
        : this(start, DirectionOf(end - start)) => (type, this.end) = (SwipeType.Interval, end);

    public Swipe(SceneObject start, SceneObject end)
        : this(start.Position, end.Position) { }

    public enum SwipeType
    {
        /// <summary>
        /// Must stay the first member, because the constructor that takes a direction leaves the
        /// type at its default.
        /// </summary>
        Position,
        Interval,
    }

    protected override float duration => FingerUtils.SWIPE_ANIM_LEENGTH;

    protected override void DefineAnimation() =>
        Loop(type == SwipeType.Interval ? $"Swipe_{direction}_Stationary" : $"Swipe_{direction}");

    protected override Tween CreateTween() =>
        type == SwipeType.Interval ? tParams(finger.Object.MoveTo(end, duration)) : base.CreateTween();

    /// <summary>
    /// The longer axis wins, and a tie counts as sideways: (3, -5) gives Down, (-2, 2) gives Left,
    /// and two equal places give Right.
    /// </summary>
    private static Directions DirectionOf(Vector3 way) => Math.Abs(way.Y) > Math.Abs(way.X)
        ? way.Y >= 0 ? Directions.Up : Directions.Down
        : way.X >= 0 ? Directions.Right : Directions.Left;
}
