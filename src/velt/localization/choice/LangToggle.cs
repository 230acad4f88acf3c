namespace Velt.Localization;

/// <summary>Makes the toggle on its object the choice of one language.</summary>
public sealed class LangToggle : Component
{
    public Languages.Language lang;

    protected override void OnCreated()
    {
        if (!Languages.IsAvailable(lang))
        {
            Object.SetActive(false);
            return;
        }

        var toggle = Object.Require<Toggle>();
        toggle.IsOn = lang == Languages.GetLanguage();
        toggle.Changed += OnValueChanged;
    }

    private void OnValueChanged(bool enabled)
    {
        if (enabled)
        {
            Languages.SetLanguage(lang);
        }
    }
}
