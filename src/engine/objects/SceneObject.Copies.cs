namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies a template or a live object with all beneath it. Under a parent the copy keeps the local pose; without
    /// one it stands at the top of the active scene, where the original stands in the world.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copier = new Copier();
        var copy = CopyTree(copier);
        copier.CarryOverAuthoredValues();
        copy.Attach(parent, Stage.Active);
        copy.AnnounceNewParent();
        if (parent is null)
        {
            copy.WorldPose = WorldPose;
        }

        copy.RefreshActivity();
        return copy;
    }

    private SceneObject CopyTree(Copier copier)
    {
        var copy = new SceneObject
        {
            Name = Name,
            Tag = Tag,
            IsActive = IsActive,
            LocalPosition = LocalPosition,
            LocalScale = LocalScale,
            LocalRotation = LocalRotation,
        };
        copier.Pair(this, copy);
        foreach (var component in components.Where(Existence.Exists))
        {
            copier.Pair(component, copy.Add((Component)Activator.CreateInstance(component.GetType(), true)!));
        }

        foreach (var child in children.Where(Existence.Exists))
        {
            child.CopyTree(copier).Attach(copy, null);
        }

        return copy;
    }
}
