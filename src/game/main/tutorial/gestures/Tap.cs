/*
 * Loops Tap or Tap_Scaling on the spot, as scaleWhileTap chooses; both are timed by the same
 * TAP_ANIM_LENGTH.
 */
using Velt_Tutorials;

/// <summary>The hand taps a place.</summary>
public sealed class Tap(Vector3 tapPosition, bool scaleWhileTap) : TutorialPrimitiveBase(tapPosition)
{
    public Tap(SceneObject target, bool scaleWhileTap)
        : this(target.Position, scaleWhileTap) { }

    protected override float duration => FingerUtils.TAP_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop(scaleWhileTap ? "Tap_Scaling" : "Tap");
}
