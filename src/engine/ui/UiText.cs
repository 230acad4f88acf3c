using SkiaSharp;

namespace Engine;

/// <summary>Shows a text in its rectangle, in the colour of its tint.</summary>
public sealed class UiText : UiGraphic
{
    public string Text = "";

    /// <summary>The font size; with best fit, the largest that may be chosen.</summary>
    public float Size = 40;

    public Anchor Alignment = Anchor.Center;

    /// <summary>Whether it shrinks until it fits its rectangle.</summary>
    public bool BestFit;

    /// <summary>Whether the marks &lt;b&gt; and &lt;color=red&gt; are obeyed rather than shown.</summary>
    public bool Marks = true;

    public Color Outline = Color.Clear;

    /// <summary>How far the outline reaches from the letters, as a share of the size.</summary>
    public float OutlineWidth = 0.1f;

    private static readonly SKPaint Caret = new() { IsAntialias = true };

    private readonly TextBlock block = new();

    /// <summary>The text as it is set now.</summary>
    public TextBlock Block => block.Set(Text, new TextStyle(Size, Alignment, Wraps: true, BestFit, Marks), Rect.Size);

    internal bool ShowsCaret { get; set; }

    protected internal override void Draw(SKCanvas canvas, Box area)
    {
        var text = Block;
        canvas.Translate(area.Min.X, area.Min.Y);
        text.Draw(canvas, Tint, Outline, OutlineWidth * text.FontSize);
        if (ShowsCaret)
        {
            Caret.Color = Tint.ToSkia();
            var middle = text.End + new Vector2(0.06f * text.FontSize, 0);
            canvas.DrawRect(Box.Around(middle, new Vector2(0.06f, 1) * text.FontSize).ToSkia(), Caret);
        }
    }
}
