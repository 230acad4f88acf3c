namespace Engine;

/// <summary>A flat view of the world, centred on its object. The camera that was enabled last shows.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size = 5;

    public Color Background = Color.Black;

    public static Camera? Main => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The part of the world that it sees.</summary>
    public Box View => Box.Around(Object.Point, new Vector2(Display.Aspect, 1) * Size * 2);

    internal Matrix3x2 WorldToScreen => Matrix3x2.CreateTranslation(-Object.Point)
        * Matrix3x2.CreateScale(Display.Height / (Size * 2))
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    public Box ToScreen(Box worldBox) => worldBox.Transformed(WorldToScreen);

    public Vector2 ToWorld(Vector2 screenPoint) => View.Min + screenPoint / Display.Size * View.Size;

    protected internal override void OnEnabled() => Running.Add(this);

    protected internal override void OnDisabled() => Running.Remove(this);
}
