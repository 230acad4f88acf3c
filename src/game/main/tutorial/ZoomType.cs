namespace Velt_Tutorials;

/// <summary>Whether the fingers part or pinch.</summary>
public enum ZoomType
{
    In,
    Out,
}
