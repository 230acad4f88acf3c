/*
 * Clears the canvas to the camera's background, then paints each visible visual from the lowest to
 * the highest. Draw has Gather walk the object trees into Seen, sorts that list and paints from
 * it. Seen is shared and emptied only at the end, so one Draw must finish before the next starts.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Draws what the main camera sees, from the bottom up.</summary>
internal static class WorldPainter
{
    private static readonly List<(Visual Visual, (SortingLayer, int, float) Height, int TreeOrder)> Seen = [];

    /// <summary>Takes the screen, whose y runs up, onto a canvas, whose y runs down.</summary>
    public static Matrix3x2 ScreenToCanvas => new(1, 0, 0, -1, 0, Display.Height);

    public static void Draw(SKCanvas canvas)
    {
        var camera = Camera.Main;
        canvas.Clear((camera?.Background ?? Color.Black).ToSkia());
        if (camera is null)
        {
            return;
        }

        StepSmoothing.BeforeDrawing();
        Gather(camera.View);
        var worldToCanvas = camera.WorldToScreen * ScreenToCanvas;
        foreach (var (visual, _, _) in Seen)
        {
            var saved = canvas.Save();
            // Row vectors multiply from the left, so the product reads in order: art, object,
            // world, screen, canvas.
            canvas.Concat(Visual.ArtToLocal * visual.Object.ToWorld * worldToCanvas);
            visual.Tell(static (component, canvas) => ((Visual)component).Draw(canvas), canvas);
            canvas.RestoreToCount(saved);
        }

        Seen.Clear();
        StepSmoothing.AfterDrawing();
    }

    /// <summary>
    /// Skia multiplies column vectors, so the matrix goes in transposed: M21 lands in the x skew
    /// and M31 in the x shift.
    /// </summary>
    public static void Concat(this SKCanvas canvas, Matrix3x2 m) =>
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static void Gather(Box view)
    {
        for (var i = 0; i < Stage.Loaded.Count; i++)
        {
            Gather(Stage.Loaded[i].Roots, view);
        }

        Gather(Stage.Kept.Roots, view);
        // Sort is not stable, so equal heights fall back on TreeOrder, and the visual gathered
        // later lies on top.
        Seen.Sort(static (a, b) => (a.Height, a.TreeOrder).CompareTo((b.Height, b.TreeOrder)));
    }

    private static void Gather(IReadOnlyList<SceneObject> objects, Box view)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            // Skipping an object also skips its children, since the recursion below is not
            // reached.
            if (!Canvas.SharesParentsLayer(objects[i]) || objects[i].ToWorld.GetDeterminant() == 0)
            {
                continue;
            }

            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
            {
                if (components[j] is Visual { IsRunning: true, Tint.A: > 0 } visual && visual.IsWithin(view))
                {
                    Seen.Add((visual, visual.Height, Seen.Count));
                }
            }

            Gather(objects[i].Children, view);
        }
    }
}
