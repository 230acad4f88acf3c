namespace Engine;

/// <summary>The scenes that are loaded, and the way from one to the next.</summary>
public static class Stage
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneChange> Changes = new();

    /// <summary>Raised with the scene before and the scene now.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Raised once a scene's components are enabled, with whether it was added to the others.</summary>
    public static event Action<Scene, bool>? SceneLoaded;

    /// <summary>Holds the objects that live through scene loads.</summary>
    public static Scene Kept { get; } = new Scene("Kept").Start();

    /// <summary>The scene that new objects and tweens belong to.</summary>
    public static Scene Active { get; private set; } = CreateEmpty("");

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>Every object of the run, active or not.</summary>
    public static IEnumerable<SceneObject> Objects => LoadedScenes.Append(Kept)
        .SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).Where(Existence.Exists);

    public static bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>Every such component of the run, active or not. It walks all objects: not for every frame.</summary>
    public static IEnumerable<T> All<T>() => Objects.SelectMany(o => o.Components).Where(Existence.Exists).OfType<T>();

    /// <summary>
    /// Begins to load a scene in place of all others, or beside them. Null when the game has no such scene.
    /// </summary>
    public static SceneChange? Load(string name, bool additive = false) =>
        Has(name) ? Begin(() => Build(name), scene => Present(scene, additive)) : null;

    /// <summary>Begins to unload a scene. Null when it is not loaded, or is the only one.</summary>
    public static SceneChange? Unload(string name) =>
        LoadedScenes.Count > 1 && LoadedScenes.Find(scene => Matches(scene.Name, name)) is { } leaver
            ? Begin(() => leaver, Dismiss)
            : null;

    public static Scene CreateEmpty(string name)
    {
        var scene = new Scene(name).Start();
        LoadedScenes.Add(scene);
        return scene;
    }

    public static void SetActive(Scene scene)
    {
        var before = Active;
        Active = scene;
        AnnounceActiveScene(before);
    }

    internal static void LoadAtOnce(string name) => Present(Build(name), additive: false);

    internal static void AdvanceLoads()
    {
        if (Changes.TryPeek(out var change))
        {
            change.Advance();
            if (change.IsDone)
            {
                Changes.Dequeue();
                Clock.ForgiveStall();
            }
        }
    }

    private static bool Matches(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    private static int IndexOf(string name) =>
        Runtime.Game.Scenes.ToList().FindIndex(scene => Matches(scene.Name, name));

    private static SceneChange Begin(Func<Scene> prepare, Action<Scene> finish)
    {
        var change = new SceneChange(prepare, finish);
        Changes.Enqueue(change);
        return change;
    }

    private static Scene Build(string name)
    {
        var index = IndexOf(name);
        var (properName, layout) = Runtime.Game.Scenes[index];
        var scene = new Scene(properName, index);
        var root = SceneObject.Loose(properName);
        root.Attach(null, scene);
        Log.Guard(() => layout(root));
        return scene;
    }

    private static void Present(Scene scene, bool additive)
    {
        var before = Active;
        if (!additive)
        {
            // The active scene goes last, since whatever the others make as they leave lands in it.
            LoadedScenes.OrderBy(leaver => leaver == Active).ToList().ForEach(leaver => leaver.Unload());
            LoadedScenes.Clear();
            Active = scene;
        }

        LoadedScenes.Add(scene);
        scene.Start();
        AnnounceActiveScene(before);
        foreach (var handler in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            Log.Guard(() => handler(scene, additive));
        }

        Rasters.PrepareScene();
    }

    private static void Dismiss(Scene scene)
    {
        scene.Unload();
        if (LoadedScenes.Remove(scene) && scene == Active)
        {
            SetActive(LoadedScenes.LastOrDefault() ?? CreateEmpty(""));
        }
    }

    private static void AnnounceActiveScene(Scene before)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(before == Active ? null : ActiveSceneChanged))
        {
            Log.Guard(() => handler(before, Active));
        }
    }
}
