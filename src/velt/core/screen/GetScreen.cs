namespace Velt;

/// <summary>The part of the world that the scene's camera sees.</summary>
public static class GetScreen
{
    public static float left => RequireCamera().View.Min.X;

    public static float right => RequireCamera().View.Max.X;

    public static float bottom => RequireCamera().View.Min.Y;

    public static float top => RequireCamera().View.Max.Y;

    public static float width => RequireCamera().View.Width;

    public static float height => RequireCamera().View.Height;

    /// <summary>The main camera or, while a scene is still waking and has none yet, one that is about to run.</summary>
    public static Camera? FindCamera() => Camera.Main.Exists()
        ? Camera.Main
        : Stage.All<Camera>().Where(camera => camera.Enabled && camera.Object.IsActiveInTree)
            .OrderBy(camera => camera.Object.Name != "Main Camera").FirstOrDefault();

    public static Vector3 MinWorld(Camera cam) => new(cam.View.Min, cam.Object.Depth);

    public static Vector3 MaxWorld(Camera cam) => new(cam.View.Max, cam.Object.Depth);

    public static Vector2 ScreenToWorldPoint(Vector2 point) => RequireCamera().ToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector2 point) => RequireCamera().ToScreen(point);

    internal static Camera RequireCamera() =>
        FindCamera() ?? throw new InvalidOperationException("The scene has no camera.");
}
