/*
 * Keeps a button's picture and caption in step with the current language. OnCreated turns
 * lang_array into a lookup by language, which must be filled before SetSprite can find a flag.
 * While enabled, the component follows LocalizationManager's event; it also reads the current
 * language at each enabling, which covers changes made while it was not listening.
 */
using static Languages;

namespace Velt.Localization;

/// <summary>Shows the current language's flag, and its name in its own tongue.</summary>
public sealed class LangButton : Component
{
    /// <summary>The flags, each named after its language.</summary>
    public Picture[] lang_array = [];

    /// <summary>Hidden when there is nothing to choose.</summary>
    public SceneObject? parentSettings;

    public UiText? language_text;

    private readonly Dictionary<Language, Picture> lang_icons = [];

    /// <summary>
    /// A language without an arm of its own falls to the last one, so Language.English gives
    /// "Language: English".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public UiImage GetButtonImage() => Object.Require<UiImage>();

    public Picture? GetLangSprite(Language lang)
    {
        // A miss leaves flag null, so the caller gets null after the log entry.
        if (!lang_icons.TryGetValue(lang, out var flag))
        {
            Log.Error($"No language icon for {lang}");
        }

        return flag;
    }

    public void SetSprite(Language lang)
    {
        // Without a flag the button keeps the picture it had, while the caption below still
        // changes.
        if (GetLangSprite(lang) is { } flag)
        {
            GetButtonImage().Picture = flag;
        }

        language_text?.Text = GetLangText(lang);
    }

    protected override void OnCreated()
    {
        ParseIcons();
        if (available_languages.Length <= 1)
        {
            parentSettings?.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        SetSprite(LocalizationManager.GetLanguage());
        LocalizationManager.OnLanguageLoaded += SetSprite;
    }

    protected override void OnDisabled() => LocalizationManager.OnLanguageLoaded -= SetSprite;

    private void ParseIcons()
    {
        foreach (var flag in lang_array)
        {
            // Folders are cut off, so a picture named "flags/French" is filed under
            // Language.French.
            var name = Path.GetFileName(flag.Name);
            // None doubles as the mark of a failed parse, so it can never become a key.
            if (Utils.ToEnum(name, Language.None) is not Language.None and var lang)
            {
                // When two pictures name the same language, the later one in the array wins.
                lang_icons[lang] = flag;
            }
            else
            {
                Log.Error($"LangButton: Key are not language {name}");
            }
        }
    }
}
