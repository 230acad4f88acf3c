namespace Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over, and ends
/// quietly when its target is destroyed. One without a target ends with the scene in which it was made.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    // Rounding must not cost a tween one frame more.
    private const double Tolerance = 1e-6;

    private readonly Scene scene = Stage.Active;
    private float? fixedLength;
    private double elapsed;
    private int pass;
    private bool hasBegun;
    private bool hasStarted;
    private bool hasFinished;
    private bool isKilled;

    private protected Tween(Entity? target, float seconds)
    {
        Target = target;
        Seconds = Math.Max(seconds, 0);
        Tweens.Add(this);
    }

    public Entity? Target { get; private set; }

    /// <summary>It has neither finished nor been killed, and what it acts on is still there.</summary>
    public bool IsAlive => !hasFinished && !IsCutOff;

    public bool IsPaused { get; private set; }

    /// <summary>From its making to its end: the delay and every pass.</summary>
    internal double FullLength => loops < 0 ? double.PositiveInfinity : delay + (double)PassLength * loops;

    private protected float Seconds { get; set; }

    /// <summary>How far one pass goes, for a tween that was given a speed in place of a time.</summary>
    private protected virtual float Distance => 1;

    private protected bool IsCutOff => isKilled || (Target is null ? scene.IsUnloaded : !Target.Exists());

    private float PassLength => atSpeed && Seconds > 0 ? fixedLength ??= Distance / Seconds : Seconds;

    /// <summary>Calls back after a time, unless the scene is left first.</summary>
    public static Tween After(float seconds, Action action) => Value(0, 1, seconds, static _ => { }).WhenDone(action);

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        Value(() => from, to, seconds, write);

    public static Tween Value(Func<float> read, float to, float seconds, Action<float> write) =>
        new ValueTween(null, () => new Vector4(read(), 0, 0, 0), new Vector4(to, 0, 0, 0), seconds, v => write(v.X));

    public static Tween Value(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
        new ValueTween(null, () => new Vector4(read(), 0), new Vector4(to, 0), seconds, v => write(v.AsVector3()));

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends it where it is, and calls nothing.</summary>
    public void Kill() => isKilled = true;

    /// <summary>Jumps to its end and calls what is due. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (loops < 0)
        {
            Kill();
        }
        else if (IsAlive)
        {
            Seek(double.MaxValue);
        }
    }

    internal void Advance()
    {
        var step = inRealTime ? Clock.RealDelta : Clock.Delta;
        if (!IsPaused && step > 0)
        {
            Seek(elapsed += step);
        }
    }

    /// <summary>Shows the tween as it is at a time after its making.</summary>
    internal void Seek(double time)
    {
        try
        {
            if (!IsCutOff && (hasStarted || time + Tolerance >= delay))
            {
                Play(Math.Max(time - delay, 0));
            }
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Readies it for another pass of its sequence. It keeps the start value that it has read.</summary>
    internal virtual void Rewind()
    {
        hasStarted = hasFinished = false;
        pass = 0;
    }

    private protected virtual void ReadStart() { }

    /// <summary>Called between two passes that both run forwards.</summary>
    private protected virtual void StartOver() { }

    /// <summary>Applies a progress from 0 to 1, after <paramref name="laps"/> incremental passes.</summary>
    private protected abstract void Show(float progress, int laps);

    private void Play(double time)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            ReadStart();
        }

        if (!hasStarted)
        {
            hasStarted = true;
            Call(started);
        }

        var finishes = loops >= 0 && time + Tolerance >= (double)PassLength * loops;
        var duePass = finishes ? loops - 1 : PassLength > 0 ? (int)(time / PassLength) : pass;
        while (pass < duePass && !IsCutOff)
        {
            ShowPass(1);
            Call(looped);
            pass++;
            if (loopStyle != LoopStyle.Yoyo)
            {
                StartOver();
            }
        }

        pass = duePass;
        ShowPass(finishes || PassLength == 0 ? 1 : (float)(time / PassLength - pass));
        Call(updated);
        if (finishes && !hasFinished)
        {
            hasFinished = true;
            Call(looped);
            Call(done);
        }
    }

    private void ShowPass(float share)
    {
        if (!IsCutOff)
        {
            var backwards = loopStyle == LoopStyle.Yoyo && pass % 2 == 1;
            Show(ease.At(backwards ? 1 - share : share), loopStyle == LoopStyle.Incremental ? pass : 0);
        }
    }

    private protected void Call(Action? callback)
    {
        if (!IsCutOff)
        {
            Log.Guard(callback);
        }
    }
}
