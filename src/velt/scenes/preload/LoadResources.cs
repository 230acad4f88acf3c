using static Velt.SceneManagement.SceneLoaderBase;

namespace Velt.SceneManagement;

/// <summary>Works the preload queue off for one transition, and reports how far it has come.</summary>
internal sealed class LoadResources(LinkedList<ILoadable> queue)
{
    private readonly string loading_message = Languages.GetLanguage() == Languages.Language.Russian
        ? " Пожалуйста, подождите, скачивается обновление."
        : " Please wait, the update is downloading.";

    // Each place in the queue gets one turn, or a load that fails would hold the transition for ever.
    private readonly HashSet<LinkedListNode<ILoadable>> handled = [];

    private float load_percent;
    private float done_percent;
    private ServiceMessage? service_mes;

    public IEnumerator Run()
    {
        LogMessage($"Load resources for scene count: {queue.Count}");
        while (TakeNext() is { } loadable)
        {
            yield return HandleLoadable(loadable);
        }

        HandleMessage(null);
        queue.Clear();
        LogMessage("Load resources for scene done!");
    }

    private static IEnumerator RoutineOf(ILoadable loadable)
    {
        // Asked for inside a routine, so that the guard covers the asking too.
        if (loadable.GetEnumerator() is { } routine)
        {
            yield return routine;
        }
    }

    // From the head each time, since a load may queue and remove others.
    private ILoadable? TakeNext()
    {
        var position = 0;
        for (var node = queue.First; node is not null; node = node.Next, position++)
        {
            if (!node.Value.isDone && handled.Add(node))
            {
                done_percent = (float)position / queue.Count;
                return node.Value;
            }
        }

        return null;
    }

    private IEnumerator HandleLoadable(ILoadable loadable)
    {
        LogMessage($"Load resources for scene: {loadable.identifier}");
        foreach (var wait in GuardedRoutine.WaitsOf(RoutineOf(loadable)))
        {
            UpdateLoadPercent(loadable.progress);
            yield return wait;
            HandleMessage(loadable.GetProgressBytesString());
        }

        yield return Wait.EndOfFrame;
    }

    private void UpdateLoadPercent(float progress)
    {
        var reached = done_percent + progress / Math.Max(queue.Count, 1);
        load_percent += Math.Clamp(reached - load_percent, -Clock.Delta, Clock.Delta);
        ChangeLoadProgress(load_percent);
    }

    private void HandleMessage(string? bytes)
    {
        if (!string.IsNullOrEmpty(bytes))
        {
            service_mes ??= ServiceMessage.Show(loading_message)
                .SetPosition(Anchor.Bottom)
                .SetAlligment(Anchor.TopRight);
            service_mes.SetMessage(bytes + loading_message);
        }
        else if (service_mes is not null)
        {
            ServiceMessage.Hide();
            service_mes = null;
        }
    }
}
