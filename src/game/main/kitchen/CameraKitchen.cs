namespace Kitchen;

/// <summary>Looks at the customer first, and then at the cooking table.</summary>
public sealed class CameraKitchen : Component
{
    public required Camera _camera;

    /// <summary>The order view and the cooking view.</summary>
    public required SceneObject[] _points;

    private const float LeastHalfHeight = 6;
    private const float LeastHalfWidth = 10.9f;

    public void GoToCooking() => _camera.Object.MoveTo(_points[1].Point, 1);

    protected override void OnCreated() => _camera.Size = Math.Max(LeastHalfHeight, LeastHalfWidth / Display.Aspect);

    protected override void OnFirstFrame() => _camera.Object.Point = _points[0].Point;
}
