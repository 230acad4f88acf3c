/*
 * Fills the two sound tables from the content folder: the shared clips at construction, and one
 * language's clips whenever another is loaded. SetReadyLanguage in the base class then starts the
 * text load, saves the choice and tells the listeners.
 */
using static Languages;

namespace Velt.Localization;

/// <summary>The clips that ship in the content folder.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    private const string multilanguage_path = "sounds/MultiLanguage/";
    private const string nonlanguage_path = "sounds/NonLanguage/";

    public LocalizationResources() => nonlanguage_sounds.AddFolder(nonlanguage_path);

    public override void InitLanguage() => InitLanguage(DetectLanguage());

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
        {
            return;
        }

        if (IsAvailable(required_lang))
        {
            InitLanguageSounds(required_lang);
            return;
        }

        Log.Error($"{log_prefix}Language are not available for project {required_lang}");
        if (IsLanguageReady())
        {
            // Listeners hear the language in use once more, and the saved choice is left as it
            // was.
            SetReadyLanguage(loaded_lang, save: false);
        }
        else
        {
            // A choice saved by a version with more languages must not leave the game without a voice.
            InitLanguageSounds(GetMainLanguage());
        }
    }

    private void InitLanguageSounds(Language lang)
    {
        LocalizationManager.Trace($"{log_prefix}Initialization localization resources for {lang}");
        // Cleared first, because SoundTable keeps the older of two clips with the same name, and
        // the last language's voice would remain.
        language_sounds.Clear();
        language_sounds.AddFolder(multilanguage_path + lang);
        SetReadyLanguage(lang, save: true);
    }
}
