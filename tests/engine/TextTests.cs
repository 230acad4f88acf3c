/*
 * Checks text layout from two kinds of evidence: the figures a TextBlock reports after Set, and
 * the pixels it really draws. The Ink helper supplies the pixels by drawing onto a small bitmap
 * and keeping the fully opaque dots, which the tests then sort, average or compare by colour. The
 * last test goes through a whole Headless scene instead, to cover text that stands in the world.
 * The test bodies run inside Fresh.Run.
 */
using SkiaSharp;

namespace Tests.EngineCore;

public class TextTests
{
    private static readonly Vector2 Wide = new(2000, 200);

    [Fact]
    public void Every_language_that_the_game_names_has_its_glyphs() => Fresh.Run(() =>
    {
        string[] texts =
        [
            "Мова: Беларуская", "Idioma: català", "语言中文", "Jazyk: čeština", "Langue: Française", "ελληνική γλώσσα",
            "日本語", "언어 한국어", "Norsk språk", "Język: Polski", "limba română", "Язык: Русский", "Lengua: Española",
            "Dil Türkçe", "Мова: Українська", "Tiếng việt", "भाषा हिंदी", "ارجوك انتظر", "请耐心等待",
            "S'il vous plaît, attendez", "Proszę czekać", "Пожалуйста, подождите", "►", "•",
        ];
        Assert.All(texts, text => Assert.True(new TextBlock().Set(text, new(40), Wide).HasEveryLetter));
        // The Thai sample is the counter-check: without it, a HasEveryLetter that is true for any
        // text would pass.
        Assert.False(new TextBlock().Set("ทดสอบ", new(40), Wide).HasEveryLetter);
    });

    /// <summary>
    /// A carriage return with its line feed is one break, so the second feed leaves an empty middle
    /// line and makes three. Text without spaces is cut between letters: five signs at two a line
    /// give 2 + 2 + 1. Even at width 0 a line takes one letter, and empty text still counts as one
    /// line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 1)]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\r\n\ntwo", 400, 3)]
    [InlineData("请耐心等待", 90, 3)]
    [InlineData("mmmmmm", 75, 3)]
    [InlineData("ab", 0, 2)]
    [InlineData("", 100, 1)]
    public void Lines_break_where_they_must(string text, float width, int lines) => Fresh.Run(() =>
        Assert.Equal(lines, new TextBlock().Set(text, new(40), new Vector2(width, 500)).LineCount));

    [Fact]
    public void Best_fit_shrinks_no_more_than_needed_and_keeps_words_whole() => Fresh.Run(() =>
    {
        var style = new TextStyle(60, BestFit: true);
        var block = new TextBlock();
        Assert.Equal(60, block.Set("Hi", style, Wide).FontSize);

        block.Set("Пожалуйста", style, new Vector2(150, 300));
        Assert.Equal(1, block.LineCount);
        // The lower bound catches shrinking too far: the word may leave at most 3 of the 150 units
        // unused.
        Assert.InRange(block.Bounds.Width, 147, 150);

        block.Set("one\ntwo", style, new Vector2(500, 60));
        Assert.InRange(block.Bounds.Height, 59, 60);
    });

    [Fact]
    public void The_ink_lies_where_the_alignment_says() =>
        Fresh.Run(() => Assert.All(Enum.GetValues<Anchor>(), anchor =>
        {
            var ink = Ink("H", new TextStyle(20, anchor));
            var middle = Vector2.Lerp(new Vector2(8, 12), new Vector2(292, 288), anchor.Share());
            Assert.InRange(ink.Average(dot => dot.X) - middle.X, -2, 2);
            // Bitmap rows count downwards while the anchors count upwards, hence 300 minus the
            // average row.
            Assert.InRange(300 - ink.Average(dot => dot.Y) - middle.Y, -2, 2);
        }));

    [Fact]
    public void Marks_colour_and_thicken_unless_switched_off() => Fresh.Run(() =>
    {
        const string Marked = "H<color=red>H<color=#0000ffff>H</color>H</color>H</color>";
        // Sorts the dots from left to right and folds each run of one colour into a single entry.
        // On the empty list LastOrDefault gives a fully transparent colour, which no opaque dot
        // equals, so the first dot is kept.
        SKColor[] Colors(bool marks) => [.. Ink(Marked, new TextStyle(30, Marks: marks)).OrderBy(dot => dot.X)
            .Select(dot => dot.Color).Aggregate(new List<SKColor>(), (seen, next) =>
                seen.LastOrDefault() == next ? seen : [.. seen, next])];

        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Blue, SKColors.Red, SKColors.Black], Colors(true));
        Assert.Equal([SKColors.Black], Colors(false));
        Assert.True(Ink("<b>H</b>", new(60)).Count > Ink("H", new(60)).Count * 1.1);
    });

    [Fact]
    public void Arabic_words_run_from_right_to_left() => Fresh.Run(() =>
    {
        var ink = Ink("<color=red>ارجوك</color> انتظر", new(40))
            .ToLookup(dot => dot.Color == SKColors.Red, dot => dot.X);
        // The red word comes first in the string, so its leftmost dot must lie right of the whole
        // second word.
        Assert.True(ink[true].Min() > ink[false].Max());
    });

    [Fact]
    public void World_text_measures_in_world_units_and_follows_its_text() => Fresh.Run(() =>
    {
        using var run = new Headless(root => root.Add(new Camera { Size = 1 }));
        var text = new SceneObject("Sum").Text("H", 1, Color.Red);
        // Counts red rows in one column, 90 pixels left of the centre, where it crosses an upright
        // of the H. The expected range takes 360 pixels to a world unit.
        int RedRows()
        {
            using var picture = run.Draw();
            return Enumerable.Range(0, 720).Count(y => picture.GetPixel(640 - 90, y) == SKColors.Red);
        }

        Assert.InRange(RedRows(), 0.69 * 360, 0.72 * 360);
        text.Text = "";
        Assert.Equal(0, RedRows());
    });

    private static List<(int X, int Y, SKColor Color)> Ink(string text, TextStyle style)
    {
        using var bitmap = new SKBitmap(300, 300);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new TextBlock().Set(text, style, new Vector2(300)).Draw(canvas, Color.Black);
        // Pixels come row by row, so index 605 is x 5, y 2. Half-covered edge dots are dropped, as
        // their alpha is below 255.
        return [.. bitmap.Pixels.Select((color, i) => (i % 300, i / 300, color)).Where(dot => dot.color.Alpha == 255)];
    }
}
