namespace Engine;

/// <summary>One shaped sign and the letter it began as. Its measures are shares of the font size, y down.</summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, char Letter, TextMark Mark)
{
    public float Advance { get; init; }

    public Vector2 Offset { get; init; }

    public bool RightToLeft { get; init; }

    public bool IsSpace => Letter == ' ';

    public bool EndsLine => Letter == '\n';

    /// <summary>Chinese and Japanese are written without spaces, and may wrap after any sign.</summary>
    public bool MayWrapAfter => Letter is ' ' or '-' or (>= '\u3000' and <= '\u9fff');
}
