using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine;

/// <summary>One packaged font file: it knows which letters it has, shapes them and draws them.</summary>
internal sealed class Typeface
{
    private static readonly Lazy<Typeface> MainFace = new(() => new Typeface("fonts/Nunito-Bold.ttf"));

    private static readonly Lazy<Typeface[]> Fallbacks =
        new(() => [.. Content.List("fonts/fallback", "*.?tf").Select(path => new Typeface(path))]);

    private readonly SKTypeface outlines;
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(string path)
    {
        outlines = SKTypeface.FromFile(Content.PathOf(path))
            ?? throw new FileNotFoundException($"The font {path} is missing or damaged.");
        using var file = Blob.FromFile(Content.PathOf(path));
        using var face = new Face(file, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
    }

    public static Typeface Main => MainFace.Value;

    /// <summary>The first font that has the letter; the main one, with its empty box, when none does.</summary>
    public static Typeface For(Rune letter) =>
        Main.Has(letter) ? Main : Array.Find(Fallbacks.Value, face => face.Has(letter)) ?? Main;

    /// <summary>Appends the glyphs of a stretch of text in the order in which they are read.</summary>
    public void Shape(string text, TextMark mark, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        var rightToLeft = buffer.Direction == Direction.RightToLeft;
        if (rightToLeft)
        {
            buffer.Reverse();
        }

        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, -places[i].YOffset) / unitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)shapes[i].Codepoint, text[(int)shapes[i].Cluster], mark)
            {
                Advance = places[i].XAdvance / unitsPerEm,
                Offset = offset,
                RightToLeft = rightToLeft,
            });
        }
    }

    /// <summary>Unhinted and unsnapped, so that text glides and scales without shivering.</summary>
    public SKFont At(float size, bool bold) => new(outlines, size)
    {
        Embolden = bold,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        BaselineSnap = false,
    };

    private bool Has(Rune letter) => shaper.TryGetNominalGlyph(letter.Value, out _);
}
