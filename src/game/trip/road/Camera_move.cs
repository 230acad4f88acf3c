/// <summary>Scrolls the camera sideways, and tells when it has arrived.</summary>
public sealed class Camera_move : Component
{
    public float x_pos;
    public float time_scrolling;

    public event Action? move_is_end;

    public Camera_move? Instance { get; private set; }

    public void Scroll() => Object.MoveX(x_pos, time_scrolling).WhenDone(() => move_is_end?.Invoke());

    protected override void OnCreated() => Instance = this;
}
