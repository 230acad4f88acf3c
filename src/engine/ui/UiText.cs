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

    /// <summary>
    /// Texts that are set at one size with this one, such as the captions of buttons side by side: with best fit,
    /// the largest at which each of those that run fits its own rectangle.
    /// </summary>
    public UiText[] SameSizeAs = [];

    public Color Outline = Color.Clear;

    /// <summary>How far the outline reaches from the letters, as a share of the size.</summary>
    public float OutlineWidth = 0.1f;

    private static readonly SKPaint Caret = new() { IsAntialias = true };

    private readonly TextBlock block = new();
    private readonly TextBlock alone = new();

    /// <summary>The text as it is set now.</summary>
    public TextBlock Block
    {
        get
        {
            var size = Size;
            var shared = false;
            foreach (var fellow in BestFit ? SameSizeAs : [])
            {
                if (fellow != this && fellow.IsRunning)
                {
                    size = Math.Min(shared ? size : Alone.FontSize, fellow.Alone.FontSize);
                    shared = true;
                }
            }

            return block.Set(Text, Style(size, BestFit && !shared), Rect.Size);
        }
    }

    internal bool ShowsCaret { get; set; }

    private TextBlock Alone => alone.Set(Text, Style(Size, BestFit), Rect.Size);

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

    private TextStyle Style(float size, bool bestFit) => new(size, Alignment, Wraps: true, bestFit, Marks);
}
