using SkiaSharp;

namespace Engine;

/// <summary>What shows in a rectangle of UI. An object has at most one.</summary>
public abstract class UiGraphic : UiComponent, ITinted
{
    /// <summary>Whether a press on its rectangle stops here, even while it is see-through.</summary>
    public bool CatchesPointer;

    [field: Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>Paints it into its rectangle, y down.</summary>
    protected internal abstract void Draw(SKCanvas canvas, Box area);
}
