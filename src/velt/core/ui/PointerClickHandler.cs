namespace Velt;

/// <summary>Turns the clicks on its UI into an event.</summary>
public sealed class PointerClickHandler : PointerClickBase
{
    public event Action<Gesture?>? click;

    public override void Click(Gesture? eventData = null) => click?.Invoke(eventData);

    public PointerClickHandler OnClick(Action<Gesture?> click)
    {
        this.click += click;
        return this;
    }
}
