namespace Engine;

/// <summary>How a text is set in its box.</summary>
/// <param name="Size">The font size; with best fit, the largest that may be chosen.</param>
/// <param name="Alignment">Where the lines stand in the box.</param>
/// <param name="Wraps">Whether a line that is wider than the box is broken.</param>
/// <param name="BestFit">Whether the size shrinks until the text fits the box with its words whole.</param>
/// <param name="Marks">Whether bold and colour marks are obeyed rather than shown.</param>
public readonly record struct TextStyle(
    float Size, Anchor Alignment = Anchor.Center, bool Wraps = true, bool BestFit = false, bool Marks = true);
