using SkiaSharp;

namespace Engine;

/// <summary>Fills the whole view with its tint, wherever the camera looks.</summary>
public sealed class Cover : Visual
{
    protected override Box ArtBox => default;

    protected internal override void Draw(SKCanvas canvas) => canvas.DrawColor(Tint.ToSkia(), SKBlendMode.SrcOver);

    internal override bool IsWithin(Box view) => true;
}
