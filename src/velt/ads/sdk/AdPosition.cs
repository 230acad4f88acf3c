namespace Velt;

/// <summary>Where on the screen a banner lies.</summary>
public enum AdPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Undefined = 7,
}
