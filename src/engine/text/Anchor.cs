namespace Engine;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns the nine places into numbers.</summary>
public static class Anchors
{
    /// <summary>The place as a share of the rectangle: (0, 0) at the bottom left, (1, 1) at the top right.</summary>
    public static Vector2 Share(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
