/*
 * Holds the hand down on the spot for the given time, and starts the press animation again
 * whenever a pass completes.
 */
using Velt_Tutorials;

/// <summary>The hand presses and holds; for a negative duration, as good as for ever.</summary>
public sealed class TapNHold : TutorialPrimitiveBase
{
    public TapNHold(Vector3 tapPosition, float duration)
        : base(tapPosition)
    {
        // Zero is kept as it is; only a negative value becomes INFINITY.
        this.duration = duration < 0 ? FingerUtils.INFINITY : duration;
        this.OnStepComplete(DefineAnimation);
    }

    public TapNHold(SceneObject target, float duration)
        : this(target.Position, duration) { }

    protected override float duration { get; }

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: true);

    protected override void PlaceFinger()
    {
        base.PlaceFinger();
        // Has to follow the base call, which detaches the hand and would undo this.
        finger.Object.SetParent(parent);
    }
}
