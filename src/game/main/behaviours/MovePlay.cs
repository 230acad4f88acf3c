namespace BasicTools;

/// <summary>Slides sideways to its place whenever it is enabled.</summary>
public sealed class MovePlay : Component
{
    public required SceneObject _startPosition;

    protected override void OnEnabled() => Object.MoveX(_startPosition.X, 1).Eased(Ease.OutBack);
}
