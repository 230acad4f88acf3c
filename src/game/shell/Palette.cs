namespace Shell;

/// <summary>The colours that the pictures are drawn in, for texts and tints to match.</summary>
public static class Palette
{
    public static readonly Color Coral = Color.FromHex(0xFF6F61);
    public static readonly Color Orange = Color.FromHex(0xFFA53B);
    public static readonly Color Sun = Color.FromHex(0xFFD23F);
    public static readonly Color Mint = Color.FromHex(0x63C59B);
    public static readonly Color Teal = Color.FromHex(0x4CC3C0);
    public static readonly Color Sky = Color.FromHex(0x6EC6F2);
    public static readonly Color Blue = Color.FromHex(0x4F7BC4);
    public static readonly Color Pink = Color.FromHex(0xFF9DBB);
    public static readonly Color Fur = Color.FromHex(0xB97A4B);
    public static readonly Color Sand = Color.FromHex(0xF8D592);
    public static readonly Color Cream = Color.FromHex(0xFFF8EC);
    public static readonly Color Ink = Color.FromHex(0x47291C);

    /// <summary>Dims the scene behind a dialogue.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.55f);
}
