namespace BasicTools;

/// <summary>Throbs three times and rests, over and over, to ask for a tap.</summary>
public sealed class Yoyo : Component
{
    private Vector3 restingScale;

    protected override void OnEnabled()
    {
        restingScale = Object.LocalScale;
        new Sequence()
            .Then(Object.ScaleTo(1.2f, 0.25f).Looped(6, LoopStyle.Yoyo))
            .ThenWait(2)
            .Looped(Tween.Forever).Of(this);
    }

    protected override void OnDisabled()
    {
        this.KillTweens();
        Object.LocalScale = restingScale;
    }
}
