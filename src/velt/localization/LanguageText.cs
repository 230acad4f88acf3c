namespace Velt.Localization;

/// <summary>Shows one of a fixed list of texts.</summary>
[Obsolete($"Use {nameof(LanguageTextKey)}.")]
public sealed class LanguageText : LocalizedLabel
{
    public AliasNames alias;

    public enum AliasNames
    {
        play_btn = 0,
    }

    protected override string Translate(string shown) => LocalizationManager.GetString(alias.ToString());
}
