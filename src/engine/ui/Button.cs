namespace Engine;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>What the layout wired to it. It runs first, and a copy takes it over.</summary>
    public Action? OnClick;

    public event Action? Clicked;

    /// <summary>Does what a click does, interactable or not.</summary>
    public void Click()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }

    private protected override void Operate() => Click();
}
