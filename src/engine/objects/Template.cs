namespace Engine;

/// <summary>Templates: trees of objects that belong to no scene and never run, to be read and copied.</summary>
public static class Template
{
    private static readonly Dictionary<string, SceneObject> Built = [];

    public static SceneObject Build(string name, Layout layout)
    {
        var root = SceneObject.Loose(name);
        layout(root);
        return root;
    }

    /// <summary>Builds a template that is known by the component on its root.</summary>
    public static T Build<T>(string name, Func<SceneObject, T> layout)
        where T : Component => layout(SceneObject.Loose(name));

    /// <summary>The game's template of that path, or null when it has none.</summary>
    public static SceneObject? Find(string path)
    {
        if (!Built.ContainsKey(path) && Runtime.Game.Templates.FirstOrDefault(t => t.Path == path).Layout is { } layout)
        {
            Built[path] = Build(Path.GetFileName(path), layout);
        }

        return Built.GetValueOrDefault(path);
    }

    /// <summary>Copies the component's object, and returns the component's twin.</summary>
    public static T Copy<T>(this T original, SceneObject? parent = null)
        where T : Component => original.Object.Copy(parent).Require<T>();
}
