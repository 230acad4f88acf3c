namespace Velt_Tutorials;

/// <summary>
/// One gesture of the hand: a place, an animation, and a tween that keeps the time. <see cref="PrimitiveSettings"/>
/// has the settings that are chained onto it.
/// </summary>
public abstract class TutorialPrimitiveBase(Vector3 position)
{
    private Tween? tween;

    internal List<Action> onStartCallbacks { get; } = [];

    internal List<Action> onCompleteCallbacks { get; } = [];

    internal List<Action> onStepCompleteCallbacks { get; } = [];

    internal List<Action> onPauseCallbacks { get; } = [];

    internal List<Action> onUpdateCallbacks { get; } = [];

    internal virtual List<Action> onWaypointChangeCallbacks { get; } = [];

    internal int loops { get; set; } = 1;

    internal LoopStyle loopType { get; set; }

    internal float delay { get; set; }

    internal Ease ease { get; set; } = Ease.Linear;

    internal bool speedBased { get; set; }

    internal bool unscaledTime { get; set; }

    /// <summary>What the hand follows, if anything.</summary>
    internal SceneObject? parent { get; set; }

    internal Finger finger { get; private set; } = null!;

    /// <summary>The seconds of one pass.</summary>
    protected abstract float duration { get; }

    public void SetFinger(Finger hand) => finger = hand;

    public void Play()
    {
        finger.Show();
        DefineAnimation();
        CreateTweens();
    }

    public void Kill() => tween?.Kill();

    public virtual void Pause()
    {
        tween?.Pause();
        finger.Pause();
    }

    public void Complete()
    {
        Kill();
        Raise(onCompleteCallbacks);
    }

    protected static void Raise(List<Action> callbacks)
    {
        // By index, since a callback may add another.
        for (var i = 0; i < callbacks.Count; i++)
        {
            callbacks[i]();
        }
    }

    protected static Tween Rest(float seconds) => Tween.Value(0, 1, seconds, static _ => { });

    protected abstract void DefineAnimation();

    /// <summary>The tween of the whole gesture. By default the hand stays where it is.</summary>
    protected virtual Tween CreateTween() => tParams(Rest(duration));

    protected virtual void PlaceFinger()
    {
        finger.Object.SetParent(null);
        finger.Object.Position = position;
    }

    protected void Loop(string animation) => finger.SetAnimation(animation, "", loop: true);

    /// <summary>Gives a tween all the gesture's settings and callbacks.</summary>
    protected Tween tParams(Tween motion) => Repeated(motion).Eased(ease).AtSpeed(speedBased)
        .WhenStarted(() => Raise(onStartCallbacks))
        .WhenAtWaypoint(() => Raise(onWaypointChangeCallbacks));

    // Real time is the library's own choice, for a hand shown over the pause; no gesture of the game asks for it.
#pragma warning disable RS0030
    /// <summary>The share of <see cref="tParams"/> that also suits a sequence.</summary>
    protected Tween Repeated(Tween motion) => motion.Looped(loops, loopType).Delayed(delay).InRealTime(unscaledTime)
#pragma warning restore RS0030
        .WhenUpdated(() => Raise(onUpdateCallbacks))
        .WhenLooped(() => Raise(onStepCompleteCallbacks))
        .WhenDone(() => Raise(onCompleteCallbacks));

    private void CreateTweens()
    {
        PlaceFinger();
        Kill();
        tween = CreateTween().Of(finger);
    }
}
