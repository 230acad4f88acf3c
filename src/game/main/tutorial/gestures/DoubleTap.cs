/*
 * Loops the Double_Tap animation on the spot, while the base class's resting tween counts passes
 * of DOUBLE_TAP_ANIM_LENGTH.
 */
using Velt_Tutorials;

/// <summary>The hand taps a place twice.</summary>
public sealed class DoubleTap(Vector3 tapPosition) : TutorialPrimitiveBase(tapPosition)
{
    public DoubleTap(SceneObject target)
        : this(target.Position) { }

    protected override float duration => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop("Double_Tap");
}
