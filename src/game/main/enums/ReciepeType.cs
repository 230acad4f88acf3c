namespace Enums;

/// <summary>The two kinds of order, which take turns.</summary>
public enum ReciepeType
{
    Burger,
    Sweets,
}
