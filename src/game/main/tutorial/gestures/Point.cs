/*
 * Loops a pointing animation on the spot, chosen by the direction's own name, so Directions.Left
 * plays Point_Left and renaming a member changes the animation.
 */
using Velt_Tutorials;

/// <summary>The hand points.</summary>
public sealed class Point(Vector3 pointPosition, Directions direction) : TutorialPrimitiveBase(pointPosition)
{
    public Point(SceneObject target, Directions direction)
        : this(target.Position, direction) { }

    protected override float duration => FingerUtils.POINT_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop($"Point_{direction}");
}
