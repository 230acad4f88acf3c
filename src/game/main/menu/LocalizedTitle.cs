using Velt.Localization;

/// <summary>Keeps the game's title in the current language, or in English where none was drawn.</summary>
public sealed class LocalizedTitle : Component
{
    /// <summary>A sheet whose pictures are named after languages.</summary>
    public required string Sheet;

    public required Sprite Sprite;

    protected override void OnEnabled()
    {
        Show(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += Show;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= Show;

    private void Show(Languages.Language language)
    {
        var drawn = Picture.Exists($"{Sheet}/{language}") ? language : Languages.Language.English;
        Sprite.Picture = Picture.Named($"{Sheet}/{drawn}");
    }
}
