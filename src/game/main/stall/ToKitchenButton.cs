using Shell;

namespace MainScene;

/// <summary>A short cut to the kitchen, which waits off the screen until it is shown.</summary>
public sealed class ToKitchenButton : Component
{
    public required SceneObject _posToMove;

    public void Show() => Object.MoveTo(_posToMove.Point, 1);

    public void GoToKitchen() => Run(Transitions.LeaveFor(Scenes.Kitchen));
}
