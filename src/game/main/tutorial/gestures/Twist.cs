/*
 * Loops a turning animation on the spot, named after the RotationType member, so ClockWise plays
 * Twist_ClockWise and the two names must match.
 */
using Velt_Tutorials;

/// <summary>The hand turns something.</summary>
public sealed class Twist(Vector3 twistPosition, RotationType rotation) : TutorialPrimitiveBase(twistPosition)
{
    public Twist(SceneObject target, RotationType rotation)
        : this(target.Position, rotation) { }

    protected override float duration => FingerUtils.TWIST_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop($"Twist_{rotation}");
}
