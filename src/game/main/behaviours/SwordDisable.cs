namespace BasicTools;

/// <summary>Takes a character's toy sword away.</summary>
public sealed class SwordDisable : Component
{
    public required Skeleton _skeleton;

    protected override void OnCreated() => _skeleton.SetAttachment("weapon", null);
}
