namespace Engine;

/// <summary>The run's one clock. It moves only when the host steps a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // A stall, such as a dragged window, must not make fades and walks jump.
    private const float LongestFrame = 0.1f;

    private const float UsualFrame = 1f / 60;

    private static double unsteppedTime;
    private static float nextFrameLimit = LongestFrame;

    /// <summary>
    /// How fast game time runs against real time; 0 stops it. A change holds from the moment it is made: what is left
    /// of the frame then goes by the new scale, so that nothing due later in that frame comes after a stop.
    /// </summary>
    public static float Scale
    {
        get;
        set
        {
            field = value;
            var delta = RealDelta * value;
            Time += delta - Delta;
            Delta = delta;
        }
    } = 1;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the <see cref="Scale"/>.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime Date { get; internal set; }

    /// <summary>How far the frame has come between the last fixed step and the next, from 0 to 1.</summary>
    internal static float FixedStepShare => (float)(unsteppedTime / FixedStep);

    internal static void Advance(double seconds)
    {
        Frame++;
        Date += TimeSpan.FromSeconds(seconds);
        RealDelta = Math.Min((float)seconds, nextFrameLimit);
        nextFrameLimit = LongestFrame;
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        unsteppedTime += Delta;
    }

    /// <summary>The time that a scene took to load is not taken from the fade that uncovers it.</summary>
    internal static void ForgiveStall() => nextFrameLimit = UsualFrame;

    internal static bool TakeFixedStep()
    {
        if (unsteppedTime < FixedStep)
        {
            return false;
        }

        unsteppedTime -= FixedStep;
        return true;
    }
}
