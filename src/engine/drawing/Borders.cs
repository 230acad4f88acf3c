namespace Engine;

/// <summary>The widths of the four edges of a picture that slicing does not stretch.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);
