/*
 * Moves the hand along the path with one tween, which takes all the gesture's settings through
 * tParams, while a looped Tap_Down_Idle keeps it pressed. The path needs at least one point, since
 * the first is the hand's starting place.
 */
using Velt_Tutorials;

/// <summary>The hand, already pressed down, follows a path.</summary>
public sealed class Drag(Vector3[] positions, float seconds, PathShape shape) : TutorialPrimitiveBase(positions[0])
{
    /// <summary>
    /// Positions are read once, here, so places that move later do not change the path.
    /// </summary>
    public Drag(SceneObject[] places, float seconds, PathShape shape)
        : this(Array.ConvertAll(places, place => place.Position), seconds, shape) { }

    public Drag(Vector3 start, Vector3 end, float seconds, PathShape shape)
        : this([start, end], seconds, shape) { }

    public Drag(SceneObject start, SceneObject end, float seconds, PathShape shape)
        : this([start, end], seconds, shape) { }

    protected override float duration => seconds;

    protected override void DefineAnimation() => Loop("Tap_Down_Idle");

    protected override Tween CreateTween() => tParams(finger.Object.FollowPath(positions, duration, shape));
}
