/*
 * Holds the two sound tables and the loaded language, and leaves it to a subclass to fill them in
 * InitLanguage. The subclass finishes with SetReadyLanguage, which records the language, requests
 * its text, saves it if asked and raises the event, in that order. The event is static, so
 * listeners stay subscribed when another storage is installed.
 */
using static Languages;

namespace Velt.Localization;

/// <summary>Where the clips come from: those of the current language, and those for every language.</summary>
public abstract class LocalizationStorage
{
    protected const string log_prefix = LocalizationManager.log_prefix;

    private static SafeEvent<Action<Language>>? languageLoaded;

    public static event Action<Language> OnLanguageLoaded
    {
        add => languageLoaded += value;
        remove => languageLoaded -= value;
    }

    protected internal SoundTable language_sounds { get; } = new();

    protected internal SoundTable nonlanguage_sounds { get; } = new();

    protected Language loaded_lang { get; set; }

    /// <summary>Loads the language that suits the player.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    /// <summary>
    /// Before a language is loaded this is a forecast from the saved choice or the device, and may
    /// name one that is not available.
    /// </summary>
    public virtual Language GetLoadedLang() =>
        loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public bool TryGetSoundLang(string name, out SoundClip? clip) => language_sounds.TryGet(name, out clip);

    public bool TryGetSoundNonLang(string name, out SoundClip? clip) => nonlanguage_sounds.TryGet(name, out clip);

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
        {
            return;
        }

        LocalizationManager.InitLanguageText(lang);
        if (save)
        {
            SaveSetting(lang);
        }

        languageLoaded?.Invoke(lang);
    }
}
