namespace Engine;

/// <summary>
/// Works out which pictures the run's objects can show, and how large, from the objects themselves: the inactive ones
/// too, and the pictures and templates that their components hold. A wrong guess only costs a later bitmap.
/// </summary>
internal sealed class Forecast
{
    /// <summary>What is scaled below this is waiting to pop in to its full size.</summary>
    private const float Hidden = 0.05f;

    private readonly Camera[] cameras = [.. Stage.All<Camera>()];
    private readonly Dictionary<Picture, float> scales = [];
    private readonly HashSet<SceneObject> templates = [];

    /// <summary>Screen pixels for each art pixel, for every picture.</summary>
    public static Dictionary<Picture, float> OfStage()
    {
        var forecast = new Forecast();
        foreach (var root in Stage.Loaded.Append(Stage.Kept).SelectMany(scene => scene.Roots))
        {
            forecast.Visit(root, 1, screenScale: null);
        }

        return forecast.scales;
    }

    public void Expect(Picture? picture, float scale)
    {
        if (picture is { IsVector: true, IsEmpty: false } && float.IsNormal(scale))
        {
            scales[picture] = Math.Max(scale, scales.GetValueOrDefault(picture));
        }
    }

    private void Visit(SceneObject place, float size, float? screenScale)
    {
        var own = Math.Max(Math.Abs(place.LocalScale.X), Math.Abs(place.LocalScale.Y));
        size *= own < Hidden ? 1 : own;
        if (place.Get<Canvas>() is { } canvas)
        {
            (size, screenScale) = (1, canvas.PixelsPerUnit);
        }

        foreach (var component in place.Components)
        {
            var seenAt = screenScale ?? WorldScaleAt(place.Point);
            if (component is IShowsPictures shower)
            {
                shower.Foretell(this, size * seenAt);
                continue;
            }

            foreach (var value in Copier.AuthoredValues(component))
            {
                VisitHeld(value, size, seenAt);
            }
        }

        foreach (var child in place.Children)
        {
            Visit(child, size, screenScale);
        }
    }

    private void VisitHeld(object? value, float size, float screenScale)
    {
        switch (value)
        {
            case Picture picture:
                Expect(picture, size * screenScale);
                break;
            case Component component:
                VisitHeld(component.Object, size, screenScale);
                break;
            case SceneObject { Scene: null } template when templates.Add(template):
                Visit(template, 1, screenScale);
                break;
            case IEnumerable<object?> values:
                foreach (var each in values)
                {
                    VisitHeld(each, size, screenScale);
                }

                break;
        }
    }

    /// <summary>A scene with several views has a camera in each, and the nearest is the one that will look.</summary>
    private float WorldScaleAt(Vector2 point) =>
        cameras.MinBy(camera => Vector2.DistanceSquared(camera.Object.Point, point)) is { } nearest
            ? Display.Height / (2 * nearest.Size * Visual.PixelsPerUnit)
            : 1;
}
