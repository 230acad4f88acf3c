namespace Engine;

/// <summary>Tweens, pauses and calls on one time line, which plays as a single tween.</summary>
public sealed class Sequence : Tween
{
    private const double Tolerance = 1e-5;

    private readonly List<Step> steps = [];
    private float lastStart;
    private double shownTime;

    public Sequence()
        : base(null, 0) => Linear();

    /// <summary>Plays a tween once everything so far has ended.</summary>
    public Sequence Then(Tween tween) => Place(lastStart = Seconds, tween);

    /// <summary>Makes a call once everything so far has ended.</summary>
    public Sequence Then(Action action) => Then(After(0, action));

    /// <summary>Plays a tween together with the one before.</summary>
    public Sequence With(Tween tween) => Place(lastStart, tween);

    public Sequence ThenWait(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        StartOver();
    }

    private protected override void StartOver()
    {
        shownTime = 0;
        foreach (var step in steps)
        {
            step.ShownTime = null;
            step.Tween.Rewind();
        }
    }

    private protected override void Show(float progress, int laps)
    {
        var time = (double)progress * Seconds;
        var backwards = time < shownTime;
        shownTime = time;
        for (var i = 0; i < steps.Count && !IsCutOff; i++)
        {
            steps[backwards ? steps.Count - 1 - i : i].Show(time);
        }
    }

    private Sequence Place(float start, Tween tween)
    {
        if (double.IsInfinity(tween.FullLength))
        {
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        }

        Tweens.Remove(tween);
        steps.Add(new Step(start, tween));
        Seconds = Math.Max(Seconds, start + (float)tween.FullLength);
        return this;
    }

    private sealed class Step(float start, Tween tween)
    {
        public Tween Tween => tween;

        public double? ShownTime { get; set; }

        // A step that is over leaves its target alone, so that later steps and calls may change it.
        public void Show(double sequenceTime)
        {
            var time = Math.Clamp(sequenceTime - start + Tolerance, 0, tween.FullLength);
            if (time != ShownTime && (ShownTime is not null || sequenceTime + Tolerance >= start))
            {
                ShownTime = time;
                tween.Seek(time);
            }
        }
    }
}
