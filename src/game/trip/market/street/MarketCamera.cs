/// <summary>Keeps up with the truck for as long as the street rolls.</summary>
public sealed class MarketCamera : Component
{
    public required SceneObject picap;

    /// <summary>How far the truck may be ahead of the camera. Below 0 it stays left of the middle.</summary>
    public float distanceDifference;

    public static MarketCamera? Instance { get => field.Exists() ? field : null; private set; }

    public void StartMoveOnX() => Run(Follow(Bazar_control.Instance!));

    public void MoveOnX() => Object.X = Math.Max(Object.X, picap.X - distanceDifference);

    protected override void OnCreated() => Instance = this;

    private IEnumerator Follow(Bazar_control marketManager)
    {
        while (!marketManager.kassa_check)
        {
            MoveOnX();
            yield return Wait.FixedStep;
        }
    }
}
