/// <summary>Destroys its object a while after it was created.</summary>
public sealed class AutoDestroy : Component
{
    public float timeDelay = 0.5f;

    protected override void OnCreated() => Tween.After(timeDelay, Object.Destroy).Of(Object);
}
