using SkiaSharp;

namespace Engine;

/// <summary>Shows a picture in the world.</summary>
public sealed class Sprite : Visual
{
    public Picture? Picture;

    protected override Box ArtBox => Picture?.Box ?? default;

    protected internal override void Draw(SKCanvas canvas) => Picture?.Draw(canvas, Tint);
}
