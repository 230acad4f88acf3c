namespace Velt;

/// <summary>Turns its object by a fixed step in every frame, also while game time is stopped.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees a frame about each axis. In a flat world only z shows.</summary>
    public Vector3 current_speed = Vector3.UnitZ;

    public Vector3 speed { get => current_speed; set => current_speed = value; }

    protected override void OnFrame() => Object.LocalRotation = (Object.LocalRotation + current_speed.Z) % 360;
}
