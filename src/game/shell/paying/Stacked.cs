namespace Shell;

/// <summary>Shifts a new coin's face a little for each of its kind before it, so that a heap can be counted.</summary>
public sealed class Stacked : Component
{
    public required SceneObject face;
    public required Vector2 step;
    public required int highest;
    public required float seconds;

    protected override void OnCreated()
    {
        var below = Object.Parent!.Children.Count(coin => coin.Name == Object.Name && coin.Exists()) - 1;
        face.MoveLocalTo(new Vector3(step * Math.Min(below, highest), 0), seconds);
    }
}
