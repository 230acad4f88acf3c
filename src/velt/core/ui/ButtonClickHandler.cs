namespace Velt;

/// <summary>The base of a component that answers the button on its object.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    public Button button => Object.Require<Button>();

    protected override void OnCreated()
    {
        base.OnCreated();
        button.Clicked += OnButtonClick;
    }

    protected abstract void OnButtonClick();
}
