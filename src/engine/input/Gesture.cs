namespace Engine;

/// <summary>The phases of a press.</summary>
public enum PointerPhase
{
    Down,
    Held,
    Up,
}

/// <summary>A press on the world: where the pointer is on the screen, and the object that the press began on.</summary>
public readonly record struct Gesture(Vector2 Point, SceneObject? Picked)
{
    public Vector2 WorldPoint => Camera.Main?.ToWorld(Point) ?? Point;
}
