namespace Velt.Localization;

/// <summary>Shows the text of a key. Where the table lacks it, the text that the layout wrote stays.</summary>
public sealed class LanguageTextKey : LocalizedLabel
{
    public string text_key = "";
    public string defaultValue = "";

    protected override string Translate(string shown)
    {
        if (defaultValue.Length == 0)
        {
            defaultValue = shown;
        }

        return LocalizationManager.GetString(text_key, defaultValue);
    }
}
