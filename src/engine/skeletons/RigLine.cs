/*
 * Cuts the text of a rig file into lines of words and hands the words out in order. Split makes
 * the lines; the readers then move each line's cursor on with Word and the methods built on it,
 * and it does not go back, so a line can be read through only once. Bad input ends in a
 * FormatException with the file and line number, which Rig.Named catches.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>One line of a rig file, read word by word, with the indented lines below it.</summary>
internal sealed partial class RigLine(string file, int number, string[] words)
{
    private int next;

    public List<RigLine> Body { get; } = [];

    public bool AtEnd => next == words.Length;

    public bool AtNumber => !AtEnd && IsNumber(words[next], out _);

    public static List<RigLine> Split(string file, string text)
    {
        var lines = new List<RigLine>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // The comment is cut off before the words are matched, so a # ends the line even
            // between quotes.
            string[] words = [.. Words().Matches(raw.Split('#')[0]).Select(match => match.Value.Trim('"'))];
            if (words.Length == 0)
            {
                continue;
            }

            // There is one level of indentation: however deep a line is, it joins the body of the
            // last line that is not indented. Blank lines do not end a body.
            var block = char.IsWhiteSpace(raw[0]) && lines.Count > 0 ? lines[^1].Body : lines;
            block.Add(new RigLine(file, index + 1, words));
        }
        return lines;
    }

    public string Word() => AtEnd ? throw Fault("The line ends too soon.") : words[next++];

    public List<string> Rest()
    {
        List<string> rest = [Word()];
        while (!AtEnd)
        {
            rest.Add(Word());
        }

        return rest;
    }

    public float Number() =>
        Word() is var word && IsNumber(word, out var value) ? value : throw Fault($"\"{word}\" is not a number.");

    public Vector2 Pair() => new(Number(), Number());

    /// <summary>One number for both axes, or one for each.</summary>
    public Vector2 Scale()
    {
        var x = Number();
        return new Vector2(x, AtNumber ? Number() : x);
    }

    /// <summary>Steps over the next word if it is this one.</summary>
    public bool Take(string word)
    {
        if (AtEnd || words[next] != word)
        {
            return false;
        }

        next++;
        return true;
    }

    public void Expect(string word)
    {
        if (!Take(word))
        {
            // The message looks back at the word before, so at least one must have been taken.
            throw Fault($"Expected \"{word}\" after \"{words[next - 1]}\".");
        }
    }

    public void End()
    {
        if (!AtEnd)
        {
            throw Unexpected(Word());
        }
    }

    public int BoneOf(Rig rig, string name) =>
        rig.Bones.IndexOf(name) is >= 0 and var bone ? bone : throw Fault($"There is no bone \"{name}\".");

    public Slot SlotOf(Rig rig, string name) => rig.FindSlot(name) ?? throw Fault($"There is no slot \"{name}\".");

    public FormatException Unexpected(string word) => Fault($"Did not expect \"{word}\".");

    public FormatException Fault(string text) => new($"{file}({number}): {text}");

    /// <summary>
    /// "NaN" and numbers too large for a float are refused here, and the decimal sign is a point in
    /// every locale.
    /// </summary>
    private static bool IsNumber(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>
    /// The signs : | = are words by themselves and need no spaces, so 0:10|1:20 gives 0, :, 10, |,
    /// 1, : and 20.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|[:|=]|[^\s:|=]+
        """)]
    private static partial Regex Words();
}
