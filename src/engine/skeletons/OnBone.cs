namespace Engine;

/// <summary>Keeps its object on a bone of a skeleton, like a thing held in a hand.</summary>
public sealed class OnBone : Component
{
    public Skeleton? Skeleton;
    public string Bone = "";

    /// <summary>In the bone's pixels, y down.</summary>
    public Vector2 Offset;

    protected internal override void OnLateFrame()
    {
        if (Skeleton.Exists())
        {
            Object.Point = Skeleton.PointOn(Bone, Offset);
        }
    }
}
