namespace Engine;

// Settings are chained onto a new tween before it first plays. Callbacks add up.
public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopStyle loopStyle;
    private bool inRealTime;
    private bool atSpeed;
    private Action? started;
    private Action? updated;
    private Action? looped;
    private Action? done;

    private protected Action? WaypointReached { get; private set; }

    public Tween Eased(Ease curve) => Set(ease = curve);

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds) => Set(delay = seconds);

    /// <summary>Plays it that many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int passes, LoopStyle style = LoopStyle.Restart) =>
        Set((loops, loopStyle) = (passes == 0 ? 1 : passes, style));

    /// <summary>Lets it play on while game time is stopped.</summary>
    public Tween InRealTime(bool real = true) => Set(inRealTime = real);

    /// <summary>Reads the time that it was given as a speed, in units a second.</summary>
    public Tween AtSpeed(bool speed = true) => Set(atSpeed = speed);

    /// <summary>Ties it to something, with which it then lives and dies.</summary>
    public Tween Of(Entity target) => Set(Target = target);

    public Tween WhenStarted(Action? action) => Set(started += action);

    public Tween WhenUpdated(Action? action) => Set(updated += action);

    /// <summary>Called at the end of every pass, the last one too.</summary>
    public Tween WhenLooped(Action? action) => Set(looped += action);

    /// <summary>Called when a path passes one of its points.</summary>
    public Tween WhenAtWaypoint(Action? action) => Set(WaypointReached += action);

    public Tween WhenDone(Action? action) => Set(done += action);

    private Tween Set<T>(T _) => this;
}
