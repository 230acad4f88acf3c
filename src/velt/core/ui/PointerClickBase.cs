namespace Velt;

/// <summary>Takes the clicks on its UI, unless a control on the same object is not interactable.</summary>
public abstract class PointerClickBase : Component, IClickable
{
    protected Control? selectable { get; private set; }

    public virtual void OnClicked(Gesture gesture)
    {
        if (!selectable.Exists() || selectable.Interactable)
        {
            Click(gesture);
        }
    }

    public abstract void Click(Gesture? eventData = null);

    protected override void OnCreated() => selectable = Object.Get<Control>();
}
