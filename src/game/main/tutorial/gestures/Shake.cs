/*
 * Loops the Shake animation on the spot, with the base class's resting tween timing passes of
 * SHAKE_ANIM_LENGTH.
 */
using Velt_Tutorials;

/// <summary>The hand shakes something.</summary>
public sealed class Shake(Vector3 shakePosition) : TutorialPrimitiveBase(shakePosition)
{
    public Shake(SceneObject target)
        : this(target.Position) { }

    protected override float duration => FingerUtils.SHAKE_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop("Shake");
}
