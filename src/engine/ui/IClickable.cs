namespace Engine;

/// <summary>A component that is told of clicks on its UI, and on all beneath it that takes none itself.</summary>
public interface IClickable
{
    void OnClicked(Gesture gesture);
}

/// <summary>A component that is told when the pointer goes down on its UI, in the manner of a click.</summary>
public interface IPressable
{
    void OnPressedDown(Gesture gesture);
}

/// <summary>A component that turns a press which moves into a drag, so that it is no click any more.</summary>
internal interface IDraggable
{
    bool TakesDrags { get; }

    /// <summary>Told in every frame of the drag how many pixels the pointer has moved.</summary>
    void Drag(Vector2 pixels);
}
