namespace Engine;

/// <summary>A named place in a scene's tree, which carries components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Scene? rootOf;

    /// <summary>Makes an object beneath <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Attach(parent, Stage.Active);
        IsActiveInTree = ShouldBeActive;
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The object's own flag. It shows and runs only while its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInTree { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds it; null in a template.</summary>
    public Scene? Scene => Parent is null ? rootOf : Parent.Scene;

    private bool ShouldBeActive => IsActive && (Parent?.IsActiveInTree ?? rootOf is { HasStarted: true });

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is not null && parent.IsWithin(this))
        {
            throw new ArgumentException($"{Name} cannot be put inside itself.", nameof(parent));
        }

        var pose = WorldPose;
        var scene = Scene;
        Detach();
        Attach(parent, scene);
        AnnounceNewParent();
        if (keepWorldPose)
        {
            WorldPose = pose;
        }

        RefreshActivity();
    }

    /// <summary>Moves the object among its siblings: 0 makes it the first, which is drawn beneath the others.</summary>
    public void SetSiblingIndex(int index)
    {
        if ((Parent?.children ?? rootOf?.RootList) is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Takes the object out of its scene, so that it lives through every scene load.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Detach();
        Attach(null, Stage.Kept);
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object and all beneath it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        List<SceneObject> members = [];
        GatherTree(members);
        return members;
    }

    /// <summary>The first object of that name in <see cref="Tree"/>, or null.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(found => found.Name == name && found.Exists());

    public override string ToString() => Name;

    /// <summary>An object that belongs to no scene, and so never runs.</summary>
    internal static SceneObject Loose(string name) => new() { Name = name };

    internal static void RefreshActivity(ReadOnlySpan<SceneObject> objects)
    {
        List<Component> affected = [];
        foreach (var changed in objects)
        {
            changed.SpreadActivity(affected);
        }

        affected.ForEach(static component => component.Create());
        affected.ForEach(static component => component.Settle());
    }

    internal void Attach(SceneObject? parent, Scene? scene)
    {
        Parent = parent;
        rootOf = parent is null ? scene : null;
        (parent?.children ?? rootOf?.RootList)?.Add(this);
        MarkMoved();
        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }
    }

    internal override void MarkDestroyed()
    {
        base.MarkDestroyed();
        components.ForEach(static component => component.MarkDestroyed());
        children.ForEach(static child => child.MarkDestroyed());
    }

    internal override void Remove()
    {
        foreach (var leaver in Tree())
        {
            leaver.IsActiveInTree = false;
            Array.ForEach([.. leaver.components], static component => component.Dismiss());
        }

        Detach();
    }

    private void AnnounceNewParent() => components.ForEach(static component => component.OnReparented());

    private void GatherTree(List<SceneObject> members)
    {
        members.Add(this);
        foreach (var child in children)
        {
            child.GatherTree(members);
        }
    }

    private void Detach()
    {
        (Parent?.children ?? rootOf?.RootList)?.Remove(this);
        Parent = null;
        rootOf = null;
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInTree)
        {
            RefreshActivity([this]);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInTree)
        {
            return;
        }

        IsActiveInTree = !IsActiveInTree;
        if (!IsActiveInTree)
        {
            components.ForEach(static component => component.StopRoutines());
        }

        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
