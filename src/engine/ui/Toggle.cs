namespace Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>What the layout wired to it. It runs first, and a copy takes it over.</summary>
    public Action<bool>? OnChange;

    /// <summary>An object that is active only while the toggle is on.</summary>
    public SceneObject? OnLook;

    public SceneObject? OffLook;

    [Authored] private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Setting it tells the listeners, when that changes it.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetQuietly(value);
                OnChange?.Invoke(value);
                Changed?.Invoke(value);
            }
        }
    }

    private ToggleGroup? Group => Object?.GetInAncestors<ToggleGroup>();

    /// <summary>Switches it without telling its own listeners.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        ShowState();
        if (on)
        {
            Group?.SwitchOffAllBut(this);
        }
    }

    protected internal override void OnEnabled() => ShowState();

    private protected override void Operate() => IsOn = !IsOn || Group is not null;

    private void ShowState()
    {
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }
}
