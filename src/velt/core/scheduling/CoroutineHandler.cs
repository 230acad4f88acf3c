using System.Runtime.CompilerServices;

namespace Velt;

/// <summary>Runs routines for code that has no component: for the whole run, or until the scene changes.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    private static readonly ConditionalWeakTable<IEnumerator, Routine> Started = [];
    private static ForThisScene? coroutinesOnScene;

    private static ForThisScene SceneHost => coroutinesOnScene.Exists()
        ? coroutinesOnScene
        : coroutinesOnScene = new SceneObject("CoroutineOnScene").Add<ForThisScene>();

    public static Routine Start(IEnumerator routine, bool bindOnScene = false)
    {
        var handle = bindOnScene ? SceneHost.Run(routine) : CheckAgent().Run(routine);
        Started.AddOrUpdate(routine, handle);
        return handle;
    }

    /// <summary>Waits for anything that a routine can yield, then calls back.</summary>
    public static Routine Start(
        object? instruction, Action callback, bool bindOnScene = true, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    /// <summary>A routine that waits and calls back, for the caller to start or to nest.</summary>
    public static IEnumerator InstructionCallback(object? instruction, Action callback, bool repeating = false)
    {
        while (true)
        {
            var startFrame = Clock.Frame;
            yield return instruction;
            Utils.Guard(callback, "CoroutineHandler");
            if (!repeating)
            {
                yield break;
            }

            if (instruction is IEnumerator steps)
            {
                Rewind(steps);
                if (Clock.Frame == startFrame)
                {
                    // Steps that end without waiting would otherwise repeat for ever within this frame.
                    yield return null;
                }
            }
        }
    }

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        if (routine is not null && Started.TryGetValue(routine, out var handle))
        {
            handle.Stop();
        }
    }

    public static void StopAllOnScene() => coroutinesOnScene?.StopRoutines();

    private static void Rewind(IEnumerator steps)
    {
        try
        {
            steps.Reset();
        }
        catch (NotSupportedException)
        {
            // An iterator method cannot start again; it just stays at its end.
        }
    }

    private sealed class ForThisScene : Component;
}
