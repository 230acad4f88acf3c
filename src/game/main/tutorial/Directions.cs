namespace Velt_Tutorials;

/// <summary>Where the hand points or swipes.</summary>
public enum Directions
{
    Up,
    Down,
    Left,
    Right,
}
