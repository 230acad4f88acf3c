/*
 * Shapes a text once into glyphs in reading order, then breaks them into lines for any width
 * asked. The constructor cuts the text at its marks and wherever the font must change; Wrap
 * returns index ranges into that one list, and AsSeen puts a range into drawing order. Widths are
 * in font sizes, so another size needs only another Wrap.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Engine;

/// <summary>A text as glyphs, which can be broken into lines of any width. Measures are in font sizes.</summary>
internal sealed class ShapedText
{
    private readonly List<Glyph> glyphs = [];

    public ShapedText(string text, bool marks)
    {
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        foreach (var (stretch, mark) in marks ? TextMark.Split(text) : [(text, default)])
        {
            Shape(stretch, mark);
        }
    }

    /// <summary>Glyphs from Start up to End. A line that splits a word is one that had no better place.</summary>
    public readonly record struct Line(int Start, int End, float Width, bool SplitsWord);

    /// <summary>
    /// Glyph 0 stands for a letter that the font lacks. Line breaks stand in no line, so theirs
    /// does not count.
    /// </summary>
    public bool HasEveryLetter => glyphs.TrueForAll(glyph => glyph.Id != 0 || glyph.EndsLine);

    public List<Line> Wrap(float width)
    {
        var lines = new List<Line>();
        var start = 0;
        var wrapAt = 0;
        var pen = 0f;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            pen += glyph.Advance;
            // A line takes at least one glyph, or the loop would never advance. Spaces may hang
            // over the edge, and a sign without width stays with its letter.
            var overflows = pen > width && i > start && !glyph.IsSpace && glyph.Advance > 0;
            if (glyph.EndsLine || overflows)
            {
                var end = glyph.EndsLine || wrapAt <= start ? i : wrapAt;
                lines.Add(Measure(start, end, splitsWord: !glyph.EndsLine && wrapAt <= start));
                start = glyph.EndsLine ? end + 1 : end;
                // Goes back to measure the glyphs after the break again. At width 3, "ab cd" with
                // advances of 1 overflows at c, breaks at index 3 and resumes there.
                i = start - 1;
                pen = 0;
            }
            else if (glyph.MayWrapAfter)
            {
                wrapAt = i + 1;
            }
        }

        // Even an empty text gives one line.
        lines.Add(Measure(start, glyphs.Count, splitsWord: false));
        return lines;
    }

    /// <summary>A line's glyphs from left to right: each right-to-left phrase is turned round as a whole.</summary>
    public Glyph[] AsSeen(Line line)
    {
        var seen = CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End].ToArray();
        for (var first = 0; first < seen.Length; first++)
        {
            if (!seen[first].RightToLeft)
            {
                continue;
            }

            // Spaces inside the phrase turn with it, but those after its last right-to-left glyph
            // stay where they are.
            var last = first;
            for (var i = first; i < seen.Length && (seen[i].RightToLeft || seen[i].IsSpace); i++)
            {
                last = seen[i].RightToLeft ? i : last;
            }

            Array.Reverse(seen, first, last - first + 1);
            first = last;
        }

        return seen;
    }

    private Line Measure(int start, int end, bool splitsWord)
    {
        // Trailing spaces would push aligned text off its place.
        while (end > start && glyphs[end - 1].IsSpace)
        {
            end--;
        }

        return new Line(start, end, glyphs[start..end].Sum(glyph => glyph.Advance), splitsWord);
    }

    private void Shape(string text, TextMark mark)
    {
        var face = Typeface.Main;
        var start = 0;
        var end = 0;
        foreach (Rune letter in text.EnumerateRunes())
        {
            var needed = Typeface.For(letter);
            if (needed != face)
            {
                face.Shape(text[start..end], mark, glyphs);
                (face, start) = (needed, end);
            }

            // Counts UTF-16 units, as the slices do; some letters take two.
            end += letter.Utf16SequenceLength;
        }

        face.Shape(text[start..], mark, glyphs);
    }
}
