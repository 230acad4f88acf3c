/*
 * Decides which language the player gets and keeps the choice in the preferences. DetectLanguage
 * takes the saved one first, then the device's, then a related one, then the main one; which are
 * available comes from the settings. Setting and reading the current language and the change event
 * are passed on to LocalizationManager, whose storage calls SaveSetting when it has made a chosen
 * language ready.
 */
using Velt;
using Velt.Localization;

/// <summary>Which languages there are, and which of them the player gets.</summary>
public static partial class Languages
{
    private const string PreferenceKey = "CurrentLanguage";

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => VeltSettings.settings.available_languages;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    public static void SetLanguage(Language lang)
    {
        LocalizationManager.Trace($"Languages: SetLanguage to {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string name)
    {
        // Array.Find gives the enum's zero value when nothing matches, which counts as None here,
        // so an unknown name or one in another letter case changes nothing.
        if (Array.Find(available_languages, lang => lang.ToString() == name) is not Language.None and var named)
        {
            SetLanguage(named);
        }
    }

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(VeltSettings.settings.localized_local_storage, lang);

    /// <summary>Whether the language's files ship inside the game.</summary>
    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    /// <summary>The language to try when this one is not available.</summary>
    public static Language GetOverrideLanguage(Language target) => target switch
    {
        Language.Belarusian or Language.Ukrainian => Language.Russian,
        Language.Catalan => Language.Spanish,
        _ => target,
    };

    /// <summary>
    /// English if it is available or if the list is empty, otherwise the first one listed: Russian
    /// and Spanish alone give Russian.
    /// </summary>
    public static Language GetMainLanguage() =>
        available_languages is [var first, ..] && !IsAvailable(Language.English) ? first : Language.English;

    public static Language GetNextLanguage()
    {
        var index = Array.IndexOf(available_languages, GetLanguage());
        // Wraps round, so the last language leads to the first. A current language outside the
        // list stays, which also keeps an empty list from a division by zero.
        return index < 0 ? GetLanguage() : available_languages[(index + 1) % available_languages.Length];
    }

    public static string GetOSLanguage() => Device.Language;

    public static Language GetSystemLanguage()
    {
        LocalizationManager.Trace($"Device language is {GetOSLanguage()}");
        return Utils.ToEnum(GetOSLanguage(), Language.English);
    }

    /// <summary>The saved choice, available or not; without one, the language that suits the device.</summary>
    public static Language DetectLanguage(bool checkAvailable = true)
    {
        // A stored 0 means that nothing was chosen, so None has to keep that value.
        if ((Language)Preferences.GetInt(PreferenceKey, 0) is not Language.None and var saved)
        {
            return saved;
        }

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang))
        {
            return lang;
        }

        // With Russian and English available, a Belarusian device gets Russian, and a Catalan one
        // gets English because Spanish is missing.
        return IsAvailable(GetOverrideLanguage(lang)) ? GetOverrideLanguage(lang) : GetMainLanguage();
    }

    public static void SaveSetting(Language lang)
    {
        // Saved as a number, so renumbering the enum would turn a player's choice into another
        // language.
        Preferences.Set(PreferenceKey, (int)lang);
        NextFrameCall.SavePrefs();
    }

    public static bool IsMuslim() => GetOSLanguage()
        is "Kazakh" or "Albanian" or "Kyrgyz" or "Sinhala" or "Turkish" or "Indonesian" or "Arabic" or "Bengali";
}
