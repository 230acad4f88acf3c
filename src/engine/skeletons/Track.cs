namespace Engine;

/// <summary>One layer of a rig's motion: what plays on it, what waits, and the pose it is blending away from.</summary>
internal sealed class Track(RigPlayer player)
{
    private readonly Queue<Playback> waiting = [];

    /// <summary>By channel, the pose left behind (times its weight) and how far it covered lower tracks.</summary>
    private readonly (Vector2 Value, float Weight)[] leftBehind = new (Vector2, float)[Channel.CountFor(player.Rig)];

    private float blended = 1;

    public Playback? Current { get; private set; }

    /// <summary>Replaces what plays and what waits; null empties the track.</summary>
    public void Play(Playback? playback)
    {
        waiting.Clear();
        SwitchTo(playback);
    }

    public void Queue(Playback playback)
    {
        if (Current is null)
        {
            SwitchTo(playback);
        }
        else
        {
            waiting.Enqueue(playback);
        }
    }

    public void Advance(float seconds)
    {
        // Time is spent in stretches that stop at each end of a pass and at each hand-over, so none is skipped.
        while (seconds > 0 && Current is { TimeScale: > 0 } playing)
        {
            var toEnd = playing.IsFinished ? float.PositiveInfinity : playing.Duration - playing.Time;
            var toNext = TimeUntilNext(playing);
            var available = seconds * playing.TimeScale;
            var step = Math.Min(available, Math.Min(toEnd, toNext));
            var spent = step == available ? seconds : step / playing.TimeScale;
            seconds -= spent;
            Blend(spent);

            var endsPass = step == toEnd;
            Run(playing, step, endsPass);
            if (Current != playing)
            {
                return;
            }

            if (waiting.TryPeek(out var next) && (step == toNext || (endsPass && next.Delay <= 0)))
            {
                SwitchTo(waiting.Dequeue());
            }
        }
        Blend(seconds);
    }

    /// <summary>Lays this track over the pose of the tracks below it.</summary>
    public void Apply(Span<Vector2> pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            var (value, weight) = Sample(new Channel(i));
            pose[i] = pose[i] * (1 - weight) + value;
        }
    }

    private float TimeUntilNext(Playback playing)
    {
        if (!waiting.TryPeek(out var next))
        {
            return float.PositiveInfinity;
        }

        return next.Delay > 0 || playing.IsFinished ? Math.Max(0, next.Delay - playing.Age) : float.PositiveInfinity;
    }

    private void Run(Playback playing, float step, bool endsPass)
    {
        playing.Age += step;
        if (playing.IsFinished)
        {
            return;
        }

        var from = playing.Time;
        var to = endsPass ? playing.Duration : from + step;
        playing.Time = endsPass && playing.Loop ? 0 : to;
        playing.IsFinished = endsPass && !playing.Loop;
        foreach (var (time, name) in playing.Animation.Events)
        {
            if (Current == playing && time >= from && (time < to || (endsPass && time == to)))
            {
                player.Raise(playing, name);
            }
        }
        if (endsPass && Current == playing)
        {
            player.Complete(playing);
        }
    }

    private void Blend(float seconds) =>
        blended = player.BlendTime > 0 ? Math.Min(1, blended + seconds / player.BlendTime) : 1;

    private void SwitchTo(Playback? next)
    {
        for (var i = 0; i < leftBehind.Length; i++)
        {
            var channel = new Channel(i);
            leftBehind[i] = Sample(channel);

            // A wheel that has spun must not unwind.
            if (channel.Aspect == Aspect.Turn && leftBehind[i].Weight == 1)
            {
                var target = next?.Animation.Curves[i]?.Invoke(0) ?? Vector2.Zero;
                leftBehind[i].Value -= 360 * Vector2.Round((leftBehind[i].Value - target) / 360);
            }
        }
        blended = player.HasBegun && player.BlendTime > 0 ? 0 : 1;
        Current = next;
    }

    private (Vector2 Value, float Weight) Sample(Channel channel)
    {
        var (value, weight) = Current?.Animation.Curves[channel.Index] is { } curve
            ? (curve(Current.Time), 1f)
            : (Vector2.Zero, 0f);
        if (blended == 1 || !channel.Blends)
        {
            return (value, weight);
        }

        var left = leftBehind[channel.Index];
        var share = Curves.Smooth(blended);
        return (Vector2.Lerp(left.Value, value, share), left.Weight + (weight - left.Weight) * share);
    }
}
