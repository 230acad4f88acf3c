namespace Engine;

/// <summary>One playing, or one place in the queue, of an animation on a track.</summary>
public sealed class Playback
{
    internal Playback(RigAnimation animation, int track, bool loop, float delay)
    {
        Animation = animation;
        Track = track;
        Loop = loop;
        Delay = delay;
    }

    public string Name => Animation.Name;

    public float Duration => Animation.Duration;

    public int Track { get; }

    public bool Loop { get; }

    /// <summary>Seconds into the present pass. Set it to start part-way.</summary>
    public float Time { get; set => field = Math.Clamp(value, 0, Duration); }

    public float TimeScale { get; set; } = 1;

    /// <summary>Whether an animation that plays once has reached its end, where it holds its pose.</summary>
    public bool IsFinished { get; internal set; }

    internal RigAnimation Animation { get; }

    internal float Delay { get; }

    /// <summary>Seconds since it began, over all passes.</summary>
    internal float Age { get; set; }

    public override string ToString() => Name;
}
