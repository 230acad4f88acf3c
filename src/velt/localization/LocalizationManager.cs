/*
 * Gives out the text for a key and the clip for a name in the current language. Initialize
 * installs a storage, which picks a language and calls back into InitLanguageText; that starts a
 * load, and ResultLoadTextHandler puts the finished table in place and raises TextLoaded. The
 * storage holds the clips and the loaded language, while the text table is held here. Until both
 * are there, lookups fall back to the default text or to no clip.
 */
using System.Diagnostics;
using static Languages;

namespace Velt.Localization;

/// <summary>The texts and the voice of the current language.</summary>
public static class LocalizationManager
{
    public const string log_prefix = "LocalizationManager: ";

    private const string earlyTryMessage = "Resources are still being analyzed. "
        + "Everything should be ready during the transition from the initialization scene.";

    private static LocalizationText? localization_text;
    private static Language wantedTextLanguage;

    /// <summary>Raised each time a language becomes ready.</summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded += value;
        remove => LocalizationStorage.OnLanguageLoaded -= value;
    }

    /// <summary>Raised when a table arrives, which for a download is later than its language.</summary>
    internal static event Action<Language>? TextLoaded;

    public static LocalizationStorage? storage { get; private set; }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    private static TextFormat Format => VeltSettings.settings.locale_text_format;

    /// <summary>Installs a storage, in the target language or else the detected one.</summary>
    public static void Initialize(LocalizationStorage storage, Language target = Language.None)
    {
        // Set before the language is loaded, because listeners called during InitLanguage may
        // already ask this class for the language or a clip.
        LocalizationManager.storage = storage;
        if (target == Language.None)
        {
            storage.InitLanguage();
        }
        else
        {
            storage.InitLanguage(target);
        }
    }

    public static void SetLanguage(Language lang) => storage?.InitLanguage(lang);

    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        // With the format none there is no table to wait for, so its absence is not reported.
        if (localization_text is null && Format != TextFormat.none)
        {
            LogEarly($"get the string [{key}]");
        }

        // The default argument is not empty, so a key without a row gives "####" with no log
        // entry. The table logs a missing key only when the caller passes an empty defValue.
        return localization_text?[key, defValue] ?? defValue;
    }

    /// <summary>The current language's clip of that name, in any case, or else the one for all languages.</summary>
    public static SoundClip? GetSound(string name)
    {
        if (storage is null)
        {
            LogEarly($"get the AudioClip [{name}]");
            return null;
        }

        // The second lookup overwrites clip, so after two misses it is null, and that is what the
        // caller gets.
        if (!storage.TryGetSoundLang(name, out var clip) && !storage.TryGetSoundNonLang(name, out clip))
        {
            Log.Error($"{log_prefix}Sound [{name}] not found!");
        }

        return clip;
    }

    /// <summary>
    /// With multilanguage the clip joins those of the current language, which LocalizationResources
    /// clears when it loads another; otherwise it joins the clips shared by all languages.
    /// </summary>
    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null)
        {
            Log.Error($"{log_prefix}You try to add the NULL AudioClip");
        }
        else if (storage is null)
        {
            LogEarly($"add the AudioClip [{clip.Name}]");
        }
        else
        {
            (multilanguage ? storage.language_sounds : storage.nonlanguage_sounds).Add(clip);
        }
    }

    public static void InitLanguageText(Language lang)
    {
        // Noted even when no load follows. If Russian is in place, Spanish is still loading and
        // the player returns to Russian, the late Spanish table is then dropped.
        wantedTextLanguage = lang;
        if (Format != TextFormat.none && lang != loaded_text_lang)
        {
            var path = VeltSettings.settings.localized_text_path;
            new LoadableLangText(path, Format, ResultLoadTextHandler, lang).LoadOnZeroScene();
        }
    }

    public static string FileExtension(this TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    /// <summary>
    /// Builds without DEBUG leave out the calls together with their arguments, so an argument must
    /// not do work that the game needs.
    /// </summary>
    [Conditional("DEBUG")]
    internal static void Trace(string text) => Log.Info(text);

    private static void ResultLoadTextHandler(LocalizationText? table, bool successfully, Language lang)
    {
        // A slow download can be overtaken by the next choice of language.
        if (lang != wantedTextLanguage)
        {
            return;
        }

        if (successfully && table is not null)
        {
            table.loaded_lang = lang;
            // Has to be in place before the event, since labels answer it by calling GetString.
            localization_text = table;
            TextLoaded?.Invoke(lang);
            return;
        }

        // Only the text falls back; the storage keeps its language. A failure of the main language
        // itself stops here, so this cannot go round for ever, and a table loaded earlier stays in
        // use.
        if (lang != GetMainLanguage())
        {
            InitLanguageText(GetMainLanguage());
        }

        Log.Warning($"{log_prefix}Text file for {lang} not found !");
    }

    private static void LogEarly(string attempt) =>
        Log.Error($"{log_prefix}You try to {attempt} early. {earlyTryMessage}");
}
