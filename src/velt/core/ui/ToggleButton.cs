namespace Velt;

/// <summary>The base of a component that answers the toggle on its object.</summary>
public abstract class ToggleButton : ControlHandler
{
    public Toggle toggle => Object.Require<Toggle>();

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void OnCreated()
    {
        base.OnCreated();
        toggle.Changed += OnValueChanged;
    }

    protected abstract void OnValueChanged(bool val);
}
