/*
 * Loops the Wipe animation on the spot, with the base class's resting tween timing passes of
 * WIPE_ANIM_LENGTH.
 */
using Velt_Tutorials;

/// <summary>The hand wipes a place clean.</summary>
public sealed class Wipe(Vector3 cleanPosition) : TutorialPrimitiveBase(cleanPosition)
{
    public Wipe(SceneObject target)
        : this(target.Position) { }

    protected override float duration => FingerUtils.WIPE_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop("Wipe");
}
