/// <summary>Puts its object back in its place each time a kitchen opens.</summary>
public sealed class CheckProductPosition : Component
{
    public Vector3 _shouldBePosition;

    public void SetPosition() => Object.LocalPosition = _shouldBePosition;

    protected override void OnEnabled() => Playground_control.OnKitchenLoad += SetPosition;

    protected override void OnDisabled() => Playground_control.OnKitchenLoad -= SetPosition;
}
