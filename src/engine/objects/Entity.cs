using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that can be destroyed: a <see cref="SceneObject"/> or a <see cref="Component"/>.</summary>
public abstract class Entity
{
    internal bool IsDestroyed { get; private set; }

    /// <summary>From now on it counts as absent. It is disabled, told and removed at the frame's end.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            Lifecycle.RemoveAtFrameEnd(this);
        }
    }

    internal virtual void MarkDestroyed() => IsDestroyed = true;

    internal abstract void Remove();
}

/// <summary>The one test for "is it still there".</summary>
public static class Existence
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
