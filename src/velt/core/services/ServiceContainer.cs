namespace Velt;

/// <summary>
/// The object that carries the framework's services through every scene load. It is made on first use.
/// </summary>
public static class ServiceContainer
{
    private const int CanvasOrder = 32766;

    private static SceneObject? container;
    private static SceneObject? canvas_container;

    public static SceneObject gameObject => CheckContainer();

    /// <summary>The canvas of the overlays, which lies above every scene.</summary>
    public static SceneObject canvas => CheckCanvas();

    public static T AddComponent<T>()
        where T : Component, new() => gameObject.Add<T>();

    public static T AddComponentUI<T>()
        where T : Component, new() => canvas.Add<T>();

    public static SceneObject Instantiate(SceneObject template) => template.Copy(gameObject);

    /// <summary>Copies a template onto the canvas: above the other overlays, or as the first beneath them.</summary>
    public static SceneObject InstantiateUI(SceneObject template, bool first = false)
    {
        var instance = template.Copy(canvas);
        if (first)
        {
            instance.SetSiblingIndex(0);
        }

        return instance;
    }

    private static SceneObject CheckCanvas() =>
        canvas_container.Exists()
            ? canvas_container
            : canvas_container = gameObject.Canvas("ServiceCanvas", CanvasOrder);

    private static SceneObject CheckContainer()
    {
        if (!container.Exists())
        {
            container = new SceneObject("ServiceContainer");
            container.KeepAcrossScenes();
        }

        return container;
    }
}
