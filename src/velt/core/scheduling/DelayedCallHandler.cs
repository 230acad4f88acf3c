namespace Velt;

/// <summary>
/// Delayed and repeating calls. One that is not <c>undestroyable</c> is dropped when the scene changes.
/// </summary>
public static class DelayedCallHandler
{
    /// <summary>Calls back after <paramref name="t"/> seconds of real time.</summary>
    public static Routine DelayedCall(Action callback, float t, bool undestroyable = true) =>
        Start(callback, t, realtime: true, undestroyable);

    /// <summary>Calls back after <paramref name="t"/> seconds of game time.</summary>
    public static Routine DelayedCallScaled(Action callback, float t, bool undestroyable = true) =>
        Start(callback, t, realtime: false, undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>A delay shorter than this frame goes to <see cref="NextFrameCall"/>, and has no handle.</summary>
    public static Routine? Invoke(
        this object? any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time < Clock.Delta)
        {
            NextFrameCall.Add(callback);
            return null;
        }

        return Start(callback, time, realtime, undestroyable);
    }

    public static Routine InvokeRepeating(
        this object? any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return repeat_rate > 0
            ? Start(callback, repeat_rate, realtime, undestroyable, repeating: true)
            : throw new ArgumentException("cannot be zero", nameof(repeat_rate));
    }

    private static Routine Start(
        Action callback, float delay, bool realtime, bool undestroyable, bool repeating = false) =>
        CoroutineHandler.Start(
            realtime ? Wait.RealSeconds(delay) : Wait.Seconds(delay), callback, !undestroyable, repeating);
}
