using static Languages;

namespace Velt.Localization;

/// <summary>Keeps the text on its object in the current language for as long as it is enabled.</summary>
public abstract class LocalizedLabel : Component
{
    public void Refresh(Language lang = Language.None)
    {
        var label = Object.Require<UiText>();
        label.Text = Translate(label.Text);
    }

    protected abstract string Translate(string shown);

    protected override void OnEnabled()
    {
        Refresh();
        LocalizationManager.OnLanguageLoaded += Refresh;
        LocalizationManager.TextLoaded += Refresh;
    }

    protected override void OnDisabled()
    {
        LocalizationManager.OnLanguageLoaded -= Refresh;
        LocalizationManager.TextLoaded -= Refresh;
    }
}
