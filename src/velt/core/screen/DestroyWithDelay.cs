namespace Velt.Utility;

/// <summary>Destroys its object some time after its first frame.</summary>
public sealed class DestroyWithDelay : Component
{
    public float seconds = 3;

    public void OnStart() => Tween.After(seconds, Object.Destroy).Of(Object);

    protected override void OnFirstFrame() => OnStart();
}
