using SkiaSharp;

namespace Engine;

/// <summary>
/// A text set in a box whose top left corner is (0, 0), y down. It is set anew only when something has changed.
/// </summary>
public sealed class TextBlock
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    // Puts capitals and digits in the very middle of their line, where a label on a button wants them.
    private const float Baseline = 0.953f;
    private const float SmallestFit = 6;

    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Fade = new();

    private static readonly SKPaint Stroke =
        new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];
    private (string Text, TextStyle Style, Vector2 Box) setAs;
    private ShapedText? shaped;

    /// <summary>The size at which the text shows, after best fit.</summary>
    public float FontSize { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The room that the lines take. It may reach outside the box.</summary>
    public Box Bounds { get; private set; }

    /// <summary>Where the last line ends, at half its height.</summary>
    public Vector2 End { get; private set; }

    /// <summary>False when no packaged font has one of the letters.</summary>
    public bool HasEveryLetter => shaped?.HasEveryLetter ?? true;

    public TextBlock Set(string text, TextStyle style, Vector2 box)
    {
        if (setAs == (text, style, box))
        {
            return this;
        }

        if (shaped is null || text != setAs.Text || style.Marks != setAs.Style.Marks)
        {
            shaped = new ShapedText(text, style.Marks);
        }

        setAs = (text, style, box);
        FontSize = style.BestFit ? LargestFit(shaped) : style.Size;
        Place(shaped, LinesAt(shaped, FontSize));
        return this;
    }

    /// <summary>Draws the text. The colour's alpha also fades the outline and the marked colours.</summary>
    public void Draw(SKCanvas canvas, Color color, Color outline = default, float outlineWidth = 0)
    {
        var outlined = outlineWidth > 0 && outline.A > 0;

        // Faded one by one, the outline would show through the letters.
        var fadesAsOne = outlined && color.A < 1;
        if (fadesAsOne)
        {
            var reach = Box.Around(Bounds.Center, Bounds.Size + new Vector2(FontSize + 2 * outlineWidth));
            Fade.Color = color.ToSkia();
            canvas.SaveLayer(reach.ToSkia(), Fade);
            color = color.WithAlpha(1);
        }

        if (outlined)
        {
            Stroke.Color = outline.ToSkia();
            Stroke.StrokeWidth = 2 * outlineWidth;
            foreach (var run in runs)
            {
                canvas.DrawText(run.Glyphs, 0, 0, Stroke);
            }
        }

        foreach (var run in runs)
        {
            Fill.Color = (run.Color is { } own ? own.WithAlpha(own.A * color.A) : color).ToSkia();
            canvas.DrawText(run.Glyphs, 0, 0, Fill);
        }

        if (fadesAsOne)
        {
            canvas.Restore();
        }
    }

    private List<ShapedText.Line> LinesAt(ShapedText text, float size) =>
        text.Wrap(setAs.Style.Wraps ? setAs.Box.X / size : float.PositiveInfinity);

    private float LargestFit(ShapedText text)
    {
        bool Fits(float size) => LinesAt(text, size) is var lines
            && lines.Count * LineHeight * size <= setAs.Box.Y
            && lines.TrueForAll(line => !line.SplitsWord && line.Width * size <= setAs.Box.X);

        var tooLarge = setAs.Style.Size;
        var fitting = Fits(tooLarge) ? tooLarge : Math.Min(SmallestFit, tooLarge);
        while (tooLarge - fitting > 0.25f)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size) ? (size, tooLarge) : (fitting, size);
        }

        return fitting;
    }

    private void Place(ShapedText text, List<ShapedText.Line> lines)
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        runs.Clear();

        var share = setAs.Style.Alignment.Share();
        var size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
        var corner = (setAs.Box - size) * new Vector2(share.X, 1 - share.Y);
        Bounds = new Box(corner, corner + size);
        LineCount = lines.Count;

        var placed = new List<(Glyph Glyph, Vector2 At)>();
        var top = corner.Y;
        foreach (var line in lines)
        {
            var pen = new Vector2((setAs.Box.X - line.Width * FontSize) * share.X, top + Baseline * FontSize);
            foreach (var glyph in text.AsSeen(line))
            {
                placed.Add((glyph, pen + glyph.Offset * FontSize));
                pen.X += glyph.Advance * FontSize;
            }

            End = new Vector2(pen.X, top + LineHeight * FontSize / 2);
            top += LineHeight * FontSize;
        }

        foreach (var alike in placed.GroupBy(sign => (sign.Glyph.Face, sign.Glyph.Mark)))
        {
            using var font = alike.Key.Face.At(FontSize, alike.Key.Mark.Bold);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(
                [.. alike.Select(sign => sign.Glyph.Id)],
                font,
                [.. alike.Select(sign => new SKPoint(sign.At.X, sign.At.Y))]);
            runs.Add((builder.Build()!, alike.Key.Mark.Color));
        }
    }
}
