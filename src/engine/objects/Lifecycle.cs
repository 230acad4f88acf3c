/*
 * Holds a queue of newly enabled components that await their first-frame call and a queue of
 * destroyed entities that await removal, beside the roster of running components. Tell empties the
 * first queue before it passes on any news, so those waiting get OnFirstFrame before it. EndFrame
 * empties it again, then removes the destroyed, and tidies the roster last.
 */
namespace Engine;

/// <summary>
/// Keeps the running components in the order in which they were enabled, and tells them of the frame.
/// </summary>
internal static class Lifecycle
{
    private static readonly Roster<Component> Running = new();
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Queue<Entity> Destroyed = new();

    public static void Add(Component component)
    {
        Running.Add(component);
        if (!component.HadFirstFrame)
        {
            Newcomers.Enqueue(component);
        }
    }

    public static void Remove(Component component) => Running.Remove(component);

    public static void RemoveAtFrameEnd(Entity entity) => Destroyed.Enqueue(entity);

    public static void RunFirstFrames()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component disabled and enabled again before its turn is queued twice, and
            // HadFirstFrame turns the second entry away. One not running at its turn is dropped;
            // Add queues it again later.
            if (component is { IsRunning: true, HadFirstFrame: false, IsDestroyed: false })
            {
                component.HadFirstFrame = true;
                component.Tell(static newcomer => newcomer.OnFirstFrame());
            }
        }
    }

    public static void Tell(Action<Component> news)
    {
        RunFirstFrames();
        foreach (var component in Running)
        {
            if (!component.IsDestroyed)
            {
                component.Tell(news);
            }
        }
    }

    public static void RemoveDestroyed()
    {
        while (Destroyed.TryDequeue(out var entity))
        {
            entity.Remove();
        }
    }

    public static void EndFrame()
    {
        RunFirstFrames();
        RemoveDestroyed();
        Running.Tidy();
    }
}
