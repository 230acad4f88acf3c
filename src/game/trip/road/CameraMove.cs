namespace CameraTools;

/// <summary>Glides the camera from one place to another while it is enabled.</summary>
public sealed class CameraMove : Component
{
    public Vector3 _startPosition;
    public Vector3 _endPosition;
    public float _timeToMove;

    private Tween? glide;

    protected override void OnFirstFrame() => Object.Position = _startPosition;

    protected override void OnEnabled()
    {
        Log.Info("Camera Move");
        glide = Object.MoveTo(_endPosition, _timeToMove);
    }

    protected override void OnDisabled()
    {
        glide?.Kill();
        Object.Position = _startPosition;
    }
}
