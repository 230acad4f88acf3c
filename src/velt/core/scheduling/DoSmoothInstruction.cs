/*
 * Each MoveNext moves the value by one frame's step and reports it through change. Current is
 * null, so a routine running this waits a frame between steps. When the value reaches the target,
 * loopCount decides whether complete is called or BeginNextLeg prepares another leg. Plain numbers
 * travel as the X of a vector.
 */
namespace Velt;

/// <summary>A routine that moves a number or a vector towards a target at a constant speed.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    private readonly Action<Vector3>? change;
    private readonly float multiplier;
    private Vector3 startValue;
    private Vector3 current;
    private Vector3 target;
    private bool unscaledTime;
    private int loopCount;
    private bool likeYoyo;
    private Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value => onChange?.Invoke(value.X)) { }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        this.current = duration > 0 ? current : target;
        this.target = target;
        // Without a positive duration the step becomes infinite, or NaN in a frame of zero length.
        // MoveNext finds the distance not greater than either, and lands on the target at once.
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : float.PositiveInfinity;
        change = onChange;
    }

    public object? Current => null;

    public DoSmoothInstruction SetUnscaleTime(bool unscale)
    {
        unscaledTime = unscale;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action? complete)
    {
        this.complete += complete;
        return this;
    }

    /// <summary>Plays that many legs in all; a negative count never ends.</summary>
    public DoSmoothInstruction SetLoop(int loopCount = -1, bool likeYoyo = false)
    {
        // Holds the legs still to come after the current one: 3 becomes 2, while 1 and 0 both mean
        // a single leg. A negative count is never decremented, so it never reaches 0.
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target to the starting value instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        var step = (unscaledTime ? Clock.RealDelta : Clock.Delta) * multiplier;
        var distance = Vector3.Distance(current, target);
        // With 10 to go and a step of 2, Lerp gets 0.2. With 1 to go the target itself is
        // assigned, so the comparison below is exact and nothing overshoots. A distance of zero
        // never reaches the division.
        current = distance > step ? Vector3.Lerp(current, target, step / distance) : target;
        change?.Invoke(current);
        if (current != target)
        {
            return true;
        }

        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        BeginNextLeg();
        return true;
    }

    public void Reset() { }

    private void BeginNextLeg()
    {
        // After a leg from 0 to 10, a yoyo sets the target to 0 and startValue to 10, so the value
        // runs back from where it is. Otherwise it jumps to startValue and keeps its target.
        if (likeYoyo)
        {
            (target, startValue) = (startValue, current);
        }
        else
        {
            current = startValue;
        }

        if (loopCount > 0)
        {
            loopCount--;
        }
    }
}
