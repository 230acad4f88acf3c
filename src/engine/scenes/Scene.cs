namespace Engine;

/// <summary>A tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name, int index = -1)
    {
        Name = name;
        Index = index;
    }

    public string Name { get; }

    /// <summary>Its place in the game's list of scenes; -1 for one made at run time.</summary>
    public int Index { get; }

    public bool IsUnloaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool HasStarted { get; private set; }

    public override string ToString() => Name;

    internal Scene Start()
    {
        HasStarted = true;
        SceneObject.RefreshActivity([.. RootList]);
        return this;
    }

    internal void Unload()
    {
        // Those who leave may make new objects as they go, and these must not outlive the scene either.
        while (RootList.Count > 0)
        {
            RootList.ForEach(static root => root.Destroy());
            Lifecycle.RemoveDestroyed();
        }

        IsUnloaded = true;
    }
}
