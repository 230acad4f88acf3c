using SkiaSharp;

namespace Engine;

/// <summary>The coarsest order of the world: a later layer is drawn above all of an earlier one.</summary>
public enum SortingLayer
{
    Default,
    UI,
}

/// <summary>Shows in the world. Layer, then order, then depth, then the tree say what lies on top.</summary>
public abstract class Visual : Component, ITinted
{
    /// <summary>How many pixels of art make one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>Takes art, whose y runs down, into an object's own space.</summary>
    public static readonly Matrix3x2 ArtToLocal = Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit);

    public SortingLayer Layer;
    public int Order;

    [field: Authored]
    public Color Tint { get; set; } = Color.White;

    /// <summary>The box in the world that it covers.</summary>
    public Box Bounds => ArtBox.Transformed(ArtToLocal * Object.ToWorld);

    /// <summary>The box that it paints, in art pixels around its object.</summary>
    protected abstract Box ArtBox { get; }

    /// <summary>Greater lies above.</summary>
    internal (SortingLayer, int, float) Height => (Layer, Order, -Object.Depth);

    /// <summary>Paints it in art pixels around its object: 100 to the unit, y down.</summary>
    protected internal abstract void Draw(SKCanvas canvas);

    internal virtual bool IsWithin(Box view) => Bounds.Overlaps(view);
}
