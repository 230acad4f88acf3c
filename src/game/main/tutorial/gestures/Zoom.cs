/*
 * Loops a zooming animation on the spot, named after the ZoomType member: In plays Zoom_In and Out
 * plays Zoom_Out.
 */
using Velt_Tutorials;

/// <summary>The hand's fingers part or pinch.</summary>
public sealed class Zoom(Vector3 tapPosition, ZoomType zoom) : TutorialPrimitiveBase(tapPosition)
{
    public Zoom(SceneObject target, ZoomType zoom)
        : this(target.Position, zoom) { }

    protected override float duration => FingerUtils.ZOOM_ANIM_LENGTH;

    protected override void DefineAnimation() => Loop($"Zoom_{zoom}");
}
