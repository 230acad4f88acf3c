using SkiaSharp;

namespace Engine;

/// <summary>Shows a text in the world. It breaks only where the text has a line break.</summary>
public sealed class WorldText : Visual
{
    public string Text = "";

    /// <summary>The font size in world units. Capitals and digits are 0.7 of it.</summary>
    public float Size = 0.5f;

    /// <summary>The place of the text's block that lies on the object.</summary>
    public Anchor Alignment = Anchor.Center;

    public Color Outline = Color.Clear;

    /// <summary>How far the outline reaches from the letters, as a share of the size.</summary>
    public float OutlineWidth = 0.1f;

    private readonly TextBlock block = new();

    protected override Box ArtBox =>
        Box.Around(Block.Bounds.Center, Block.Bounds.Size + new Vector2(2 * ArtOutlineWidth));

    private float ArtOutlineWidth => OutlineWidth * Size * PixelsPerUnit;

    private TextBlock Block =>
        block.Set(Text, new TextStyle(Size * PixelsPerUnit, Alignment, Wraps: false), Vector2.Zero);

    protected internal override void Draw(SKCanvas canvas) => Block.Draw(canvas, Tint, Outline, ArtOutlineWidth);
}
