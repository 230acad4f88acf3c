/*
 * Steps enumerators on behalf of a component. Start runs the steps at once up to their first wait;
 * after that, ResumeAll is given a phase and resumes the routines whose current wait belongs to
 * it. Nested enumerators sit on a stack, and a routine counts as running while the stack holds
 * something and its owner exists. An exception from a step or a wait's condition stops the routine
 * and is logged.
 */
namespace Engine;

/// <summary>
/// An enumerator that is stepped with the frames. It yields null for the next frame, a <see cref="Wait"/>, another
/// enumerator to run to its end, or a routine or a <see cref="Tween"/> to outlast.
/// </summary>
public sealed class Routine
{
    // Rounding must not cost a wait one frame more.
    private const double Tolerance = 1e-6;

    private static readonly Roster<Routine> All = new();

    private readonly Component owner;
    private readonly Stack<IEnumerator> nesting = new();
    private Wait wait = Wait.NextFrame;
    private long waitFrame;
    private double waitStart;

    private Routine(Component owner) => this.owner = owner;

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning => nesting.Count > 0 && owner.Exists();

    private double Now => wait.InRealTime ? Clock.RealTime : Clock.Time;

    public void Stop()
    {
        nesting.Clear();
        All.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.Object.IsActiveInTree)
        {
            Log.Warning($"A routine cannot start on {owner}, which is not active.");
            return routine;
        }

        routine.nesting.Push(steps);
        All.Add(routine);
        routine.Resume(evenIfWaiting: true);
        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal static void ResumeAll(FramePhase phase)
    {
        All.Tidy();
        foreach (var routine in All)
        {
            if (!routine.IsRunning)
            {
                routine.Stop();
            }
            else if (routine.wait.Phase == phase)
            {
                routine.Resume(evenIfWaiting: false);
            }
        }
    }

    /// <summary>
    /// Other phases need no further check, since ResumeAll has already matched the phase. With
    /// Seconds(0.5) yielded in frame 10 at time 2.0, the routine resumes in the first later frame
    /// whose time is at least 2.5, less the tolerance.
    /// </summary>
    private bool WaitIsOver() => wait.Phase != FramePhase.Frame
        || (Clock.Frame > waitFrame && Now - waitStart + Tolerance >= wait.Length
            && (wait.Condition?.Invoke() ?? true));

    private void Resume(bool evenIfWaiting)
    {
        try
        {
            if ((evenIfWaiting || WaitIsOver()) && !RunToNextWait())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                // The step may have stopped its own routine, which leaves the stack empty, and Pop
                // would then throw. Otherwise the outer enumerator goes on within the same frame.
                nesting.TryPop(out _);
            }
            else if (!IsRunning)
            {
                // The step stopped the routine or destroyed its owner, so what it yielded is
                // dropped.
                break;
            }
            else if (steps.Current is IEnumerator inner)
            {
                nesting.Push(inner);
            }
            else
            {
                wait = AsWait(steps.Current);
                waitFrame = Clock.Frame;
                // Now reads the clock that the wait asks for, so the new wait must be set before
                // this.
                waitStart = Now;
                return true;
            }
        }

        return false;
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait wait => wait,
        Routine other => Outlast(other),
        Tween tween => Outlast(tween),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Wait Outlast(Routine other) => Wait.Until(() => !other.IsRunning);

    private static Wait Outlast(Tween tween) => Wait.Until(() => !tween.IsAlive);
}
