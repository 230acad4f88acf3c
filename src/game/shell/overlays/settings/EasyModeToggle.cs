namespace Shell;

/// <summary>While on, the beach stall's customers pay at the easy card desk. It lasts for the run.</summary>
public sealed class EasyModeToggle : ToggleButton
{
    private const string Flag = "IsInEasyMode";

    protected override void OnEnabled() => SetToggle(BufferManager.GetVar<bool>(Flag));

    protected override void OnValueChanged(bool val) => BufferManager.SetVar(Flag, val);
}
