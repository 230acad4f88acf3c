namespace Velt;

/// <summary>The dialogue of the settings screen.</summary>
public sealed class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
