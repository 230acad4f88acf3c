namespace Engine;

/// <summary>The points of a frame at which routines are resumed.</summary>
internal enum FramePhase
{
    FixedStep,
    Frame,
    End,
}

/// <summary>
/// What a <see cref="Routine"/> yields in order to wait. A wait holds no state, so it can be yielded again.
/// </summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();
    public static readonly Wait FixedStep = new() { Phase = FramePhase.FixedStep };
    public static readonly Wait EndOfFrame = new() { Phase = FramePhase.End };

    private Wait() { }

    internal FramePhase Phase { get; private init; } = FramePhase.Frame;

    internal float Length { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Length = seconds, InRealTime = true };

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
