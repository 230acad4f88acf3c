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
        Languages.OnLangChange += OnLanguageLoaded;
    }

    protected override void OnDestroyed() => Languages.OnLangChange -= OnLanguageLoaded;

    // A language whose download fails gives way to the one before it.
    private void OnLanguageLoaded(Languages.Language loaded)
    {
        if (loaded == lang)
        {
            Object.Require<Toggle>().IsOn = true;
        }
    }

    private void OnValueChanged(bool enabled)
    {
        if (enabled)
        {
            Languages.SetLanguage(lang);
        }
    }
}
