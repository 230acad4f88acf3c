using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine;

/// <summary>What the marks around a stretch of text ask for: bold, and a colour of its own.</summary>
internal readonly partial record struct TextMark(bool Bold, Color? Color)
{
    private static readonly Dictionary<string, string> NamedColors = new()
    {
        ["black"] = "#000000",
        ["white"] = "#ffffff",
        ["grey"] = "#808080",
        ["red"] = "#ff0000",
        ["orange"] = "#ffa500",
        ["yellow"] = "#ffff00",
        ["green"] = "#008000",
        ["blue"] = "#0000ff",
    };

    /// <summary>Cuts a text at its marks. Anything else in angle brackets is ordinary text.</summary>
    public static IEnumerable<(string Text, TextMark Mark)> Split(string text)
    {
        var colors = new Stack<Color?>([null]);
        var bold = 0;
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (text[start..tag.Index], new TextMark(bold > 0, colors.Peek()));
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } color)
            {
                colors.Push(ReadColor(color.Value) ?? colors.Peek());
            }
            else if (tag.Value != "</color>")
            {
                bold = Math.Max(0, bold + (tag.Value == "<b>" ? 1 : -1));
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        yield return (text[start..], new TextMark(bold > 0, colors.Peek()));
    }

    private static Color? ReadColor(string name)
    {
        var hex = NamedColors.GetValueOrDefault(name, name);

        // A mark writes its alpha last, and Skia reads it first.
        return SKColor.TryParse(hex.Length == 9 ? hex[7..] + hex[1..7] : hex, out var color)
            ? Engine.Color.FromBytes(color.Red, color.Green, color.Blue, color.Alpha)
            : null;
    }

    [GeneratedRegex("</?b>|</color>|<color=(?<color>#?\\w+)>")]
    private static partial Regex Tag();
}
