namespace SkeletonTools;

/// <summary>Starts a looping animation late, so that neighbours do not move in step.</summary>
public sealed class DelayedAnimation : Component
{
    public required Skeleton _animation;
    public required string _animationName;
    public float _delay;

    protected override void OnFirstFrame() => Run(PlayLater());

    private IEnumerator PlayLater()
    {
        yield return Wait.Seconds(_delay);
        _animation.Play(_animationName, loop: true);
    }
}
