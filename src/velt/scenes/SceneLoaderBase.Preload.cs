namespace Velt.SceneManagement;

public abstract partial class SceneLoaderBase
{
    private static readonly LinkedList<ILoadable> loaddable_list = [];

    /// <summary>Queues a load for the next transition, or for the running one if it is still at the queue.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
        {
            loaddable_list.AddLast(loadable);
        }
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false })
        {
            RemoveLoadable(loadable.identifier);
        }
    }

    /// <summary>Disposes of every queued load with this identifier.</summary>
    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier))
        {
            return;
        }

        foreach (var loadable in loaddable_list.Where(queued => queued.identifier == identifier).ToArray())
        {
            Guard("Loadable", () => (loadable as IDisposable)?.Dispose());
            loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>() => loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        if (loaddable_list.All(loadable => loadable.isDone))
        {
            loaddable_list.Clear();
        }

        return loaddable_list.Count > 0;
    }

    /// <summary>The routine that works the queue off, or null when nothing waits.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting())
        {
            return new LoadResources(loaddable_list).Run();
        }

        LogMessage("Not found waiting respurces for target scene");
        return null;
    }
}
