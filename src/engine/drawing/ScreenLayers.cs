using SkiaSharp;

namespace Engine;

/// <summary>Something that lies over the world: it is drawn later, and offered the pointer first.</summary>
internal interface IScreenLayer
{
    /// <summary>Greater lies above; of equals, the one added later.</summary>
    int Order { get; }

    /// <summary>Paints onto a canvas that is <see cref="Display.Size"/> large, y down.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>Its topmost object that catches the pointer at a screen point, or null.</summary>
    SceneObject? Pick(Vector2 point);

    /// <summary>Told of every phase of a press that began on one of its objects.</summary>
    void OnPointer(PointerPhase phase, Vector2 point, SceneObject pressed);
}

/// <summary>The layers over the world, in order.</summary>
internal static class ScreenLayers
{
    private static readonly List<IScreenLayer> Layers = [];

    public static void Add(IScreenLayer layer) => Layers.Add(layer);

    public static void Remove(IScreenLayer layer) => Layers.Remove(layer);

    public static void Draw(SKCanvas canvas)
    {
        Sort();
        foreach (var layer in Layers)
        {
            Rasters.BeforeLayer();
            var saved = canvas.Save();
            try
            {
                layer.Draw(canvas);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            canvas.RestoreToCount(saved);
        }
    }

    public static (IScreenLayer Layer, SceneObject Object)? Pick(Vector2 point)
    {
        Sort();
        for (var i = Layers.Count - 1; i >= 0; i--)
        {
            if (Layers[i].Pick(point) is { } picked)
            {
                return (Layers[i], picked);
            }
        }

        return null;
    }

    // An order may change at any time. Sorting by insertion keeps equals in place, and costs nothing when all is well.
    private static void Sort()
    {
        for (var i = 1; i < Layers.Count; i++)
        {
            for (var j = i; j > 0 && Layers[j - 1].Order > Layers[j].Order; j--)
            {
                (Layers[j - 1], Layers[j]) = (Layers[j], Layers[j - 1]);
            }
        }
    }
}
