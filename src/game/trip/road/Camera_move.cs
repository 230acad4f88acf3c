/// <summary>Says where a camera is to scroll to and for how long. It does not move it.</summary>
public sealed class Camera_move : Component
{
    public float x_pos;
    public float time_scrolling;

    public Action? move_is_end { get; set; }
    public Camera_move? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
