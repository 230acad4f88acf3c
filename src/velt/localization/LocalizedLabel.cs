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

    // A new language brings its texts with its table, which comes with it or after it, so only the table's arrival
    // can change what a label shows. Where the table stays, or no other comes, the text stays too.
    protected override void OnEnabled()
    {
        Refresh();
        LocalizationManager.TextLoaded += Refresh;
    }

    protected override void OnDisabled() => LocalizationManager.TextLoaded -= Refresh;
}
