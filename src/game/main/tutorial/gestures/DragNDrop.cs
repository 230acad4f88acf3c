/*
 * Plays each pass as a sequence: a press at the first point, a drag along the path, and a wait
 * while the hand lets go. The animations run beside the tweens: DefineAnimation starts the press,
 * and the end of the drag starts the release.
 */
using Velt_Tutorials;

/// <summary>The hand presses down, follows a path and lets go.</summary>
public sealed class DragNDrop : TutorialPrimitiveBase
{
    private readonly Vector3[] points;
    private readonly PathShape shape;

    public DragNDrop(Vector3[] points, float duration, PathShape shape)
        : base(points[0])
    {
        (this.points, this.duration, this.shape) = (points, duration, shape);
        // A pass ends with the hand in Tap_Up and Idle, so the press has to be set again for the
        // next one.
        this.OnStepComplete(DefineAnimation);
    }

    public DragNDrop(SceneObject[] places, float duration, PathShape shape)
        : this(Array.ConvertAll(places, place => place.Position), duration, shape) { }

    public DragNDrop(Vector3 start, Vector3 end, float duration)
        : this([start, end], duration, PathShape.CatmullRom) { }

    public DragNDrop(SceneObject start, SceneObject end, float duration, PathShape shape)
        : this([start, end], duration, shape) { }

    /// <summary>The only waypoint that it reports is the end of each pass.</summary>
    internal override List<Action> onWaypointChangeCallbacks => onStepCompleteCallbacks;

    protected override float duration { get; }

    public override void Pause()
    {
        base.Pause();
        // The base class pauses the tween and the hand without raising these callbacks.
        Raise(onPauseCallbacks);
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    protected override Tween CreateTween()
    {
        var press = Rest(FingerUtils.TAP_DOWN_ANIM_LENGTH)
            .WhenStarted(PlaceFinger)
            .WhenStarted(() => Raise(onStartCallbacks));
        // Ease and speed go on the drag alone, since Repeated leaves them out.
        var drag = finger.Object.FollowPath(points, duration, shape).Eased(ease).AtSpeed(speedBased)
            .WhenStarted(() => Raise(onStartCallbacks))
            .WhenAtWaypoint(() => Raise(onUpdateCallbacks))
            .WhenDone(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false));
        // The duration covers only the drag; the press and the wait each add TAP_DOWN_ANIM_LENGTH
        // to a pass.
        return Repeated(new Sequence().Then(press).Then(drag).ThenWait(FingerUtils.TAP_DOWN_ANIM_LENGTH));
    }
}
