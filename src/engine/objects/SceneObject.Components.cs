namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>Puts a component on the object. On a running object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
        {
            throw new ArgumentException($"{component} already has an object.", nameof(component));
        }

        component.Object = this;
        components.Add(component);
        if (IsDestroyed)
        {
            component.MarkDestroyed();
        }

        component.Settle();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The object's first component of that type or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            // A destroyed object keeps its components, so that they can still find each other while they leave.
            if (component is T found && (IsDestroyed || !component.IsDestroyed))
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the layout is known to have put there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The first such component on the object or beneath it, active or not.</summary>
    public T? GetInTree<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].IsDestroyed ? null : children[i].GetInTree<T>();
        }

        return found;
    }

    /// <summary>Every such component on the object and beneath it, active or not.</summary>
    public IEnumerable<T> AllInTree<T>() =>
        Tree().SelectMany(member => member.components).Where(component => component.Exists()).OfType<T>();

    /// <summary>The nearest such component on the object or above it.</summary>
    public T? GetInAncestors<T>()
        where T : class => Get<T>() ?? Parent?.GetInAncestors<T>();

    internal void Forget(Component component) => components.Remove(component);

    /// <summary>Tells the object's running components.</summary>
    internal void Tell<T>(Action<Component, T> news, T detail)
    {
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, IsDestroyed: false } component)
            {
                component.Tell(news, detail);
            }
        }
    }
}
