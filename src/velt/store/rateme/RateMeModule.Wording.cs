/*
 * Keeps a text and a clip for each language in one dictionary, which the static constructor fills
 * through LoadTexts and then LoadClips. Each loader changes its own half of an entry and keeps the
 * other, so their order is free. The getters choose a language through GetLang and read the entry
 * through DataOf, which gives an empty one where none is stored.
 */
using Velt.Audio;
using static Languages;

namespace RateMePlugin;

// The question has texts and clips of its own, so that it can be asked whatever the game has loaded.
public static partial class RateMeModule
{
    /// <summary>
    /// The first piece of a clip's file name. LoadClips uses it as a pattern, so it has to stay a
    /// constant.
    /// </summary>
    public const string clip_prefix = "rateme";

    private static readonly Dictionary<Language, LocalisedData> localised_data = [];

    /// <summary>The spoken question.</summary>
    public static PlayingSound playing_sound { get; private set; } = PlayingSound.Empty;

    /// <summary>The player's language, or the nearest that the question is known in.</summary>
    public static Language GetLang()
    {
        var lang = GetLanguage();
        // Ukrainian without an entry becomes Russian, and then English if Russian has none either.
        if (!localised_data.ContainsKey(lang) && lang is Language.Ukrainian or Language.Belarusian)
        {
            lang = Language.Russian;
        }

        return localised_data.ContainsKey(lang) ? lang : Language.English;
    }

    public static string GetLocalisedText() => DataOf(GetLang()).txt;

    /// <summary>
    /// A language with a text but no clip shows its own text and speaks English.
    /// </summary>
    public static SoundClip? GetLocalisedAudio() => DataOf(GetLang()).audio ?? DataOf(Language.English).audio;

    public static void PlaySound(bool play)
    {
        if (play)
        {
            playing_sound = AudioControllerBase.Play([GetLocalisedAudio()]).LikeVoice().Start();
        }
        else
        {
            playing_sound.Stop();
        }
    }

    private static LocalisedData DataOf(Language lang) => localised_data.GetValueOrDefault(lang) ?? new(null, "");

    /// <summary>
    /// IsDefined matches names exactly, so "russian" or "5" gives null, where Parse alone would
    /// throw or accept the number.
    /// </summary>
    private static Language? LanguageNamed(string name) =>
        Enum.IsDefined(typeof(Language), name) ? Enum.Parse<Language>(name) : null;

    private static void LoadTexts()
    {
        foreach (var line in Content.ReadText(Folder + "/RateMeText.txt")?.Split('\r', '\n') ?? [])
        {
            // Only the first colon divides: "English:Rate: now?" gives "Rate: now?". Lines without
            // a colon are passed over.
            if (line.Split(':', 2) is [var name, var text] && LanguageNamed(name) is { } lang)
            {
                localised_data[lang] = DataOf(lang) with { txt = text };
            }
        }
    }

    private static void LoadClips()
    {
        foreach (var path in Content.List(Folder, "*.ogg"))
        {
            // "rateme_Russian_2.ogg" is a Russian clip; pieces after the language are ignored.
            if (Path.GetFileNameWithoutExtension(path).Split('_') is [clip_prefix, var name, ..]
                && LanguageNamed(name) is { } lang)
            {
                localised_data[lang] = DataOf(lang) with { audio = SoundClip.Load(path) };
            }
        }
    }

    private sealed record LocalisedData(SoundClip? audio, string txt)
    {
        public override string ToString() => $"[audio = {audio?.Name ?? "null"}], [txt = {txt}]";
    }
}
