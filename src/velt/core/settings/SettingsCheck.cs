using System.Globalization;
using Velt.Localization;
using Velt.SceneManagement;

namespace Velt;

/// <summary>
/// What a settings file may hold beyond what its reader checks: a number within its sensible range, and a name of
/// something that exists. A run that could only show a black screen or a wrong panel is refused at the start.
/// </summary>
internal static class SettingsCheck
{
    /// <summary>Longer than this, a fade would read as a screen that has gone dark for good.</summary>
    public const float LongestTransition = 5;

    /// <summary>The groups that the game plays in by number: effects, voice and music.</summary>
    public const int FewestAudioGroups = 3;

    /// <summary>The first thing wrong with the settings, in words that name the setting; null if nothing is.</summary>
    public static string? FirstFault(VeltSettingsData settings)
    {
        var duration = settings.transition_duration;
        if (!(duration >= 0 && duration <= LongestTransition))
        {
            return $"transition_duration is {Text(duration)}; it must be from 0 to {LongestTransition} seconds.";
        }

        if (FirstSceneFault(settings.first_scene_name) is { } scene)
        {
            return scene;
        }

        if (settings.audio_groups.Length < FewestAudioGroups)
        {
            return $"audio_groups holds {settings.audio_groups.Length}; the game plays in {FewestAudioGroups}.";
        }

        for (var index = 0; index < settings.audio_groups.Length; index++)
        {
            var multiplier = settings.audio_groups[index].volume_multiplier;
            if (!(multiplier >= 0 && multiplier <= 1))
            {
                return $"volume_multiplier of audio_groups[{index}] is {Text(multiplier)}; it must be from 0 to 1.";
            }
        }

        if (settings.splash_video_path is { Length: > 0 } video && !Content.Has(video))
        {
            return $"splash_video_path is \"{video}\", a file that the game does not have.";
        }

        (string Name, string Page)[] pages =
        [
            (nameof(settings.android_policy_url), settings.android_policy_url),
            (nameof(settings.ios_policy_url), settings.ios_policy_url),
            (nameof(settings.android_terms_url), settings.android_terms_url),
            (nameof(settings.ios_terms_url), settings.ios_terms_url),
        ];
        foreach (var (name, page) in pages)
        {
            // An address with a scheme is checked as a link when it is opened; one without is a page of the game.
            if (page.Length > 0 && !page.Contains(':', StringComparison.Ordinal) && !Content.Has(page))
            {
                return $"{name} is \"{page}\", a page that the game does not have.";
            }
        }

        if (TextFault(settings) is { } text)
        {
            return text;
        }

        if (!settings.hidden_menu_access_code.All(char.IsAsciiDigit))
        {
            return $"hidden_menu_access_code is \"{settings.hidden_menu_access_code}\"; it must be digits, or empty.";
        }

        return null;
    }

    /// <summary>
    /// Every language needs its texts. A table that is not downloaded must ship with the game: one that is missing
    /// leaves its language with the main one's, or the game with none.
    /// </summary>
    private static string? TextFault(VeltSettingsData settings)
    {
        if (settings.available_languages.Length == 0)
        {
            return "available_languages is empty; the game needs a language.";
        }

        var format = settings.locale_text_format;
        if (format == TextFormat.Obsolete)
        {
            return $"locale_text_format is {format}, a form that is no longer read.";
        }

        foreach (var language in settings.available_languages)
        {
            var table = settings.localized_text_path.PathResource(language) + format.FileExtension();
            var downloaded = Uri.TryCreate(table, UriKind.Absolute, out var address)
                && address.Scheme == Uri.UriSchemeHttps;
            if (format != TextFormat.none && !downloaded && !Content.Has(table))
            {
                return $"localized_text_path leads to \"{table}\" for {language}, a table that the game does not have.";
            }
        }

        return null;
    }

    /// <summary>
    /// The zero scene leads to the first one, so a game that starts there must have it. A game without the zero scene
    /// begins elsewhere.
    /// </summary>
    private static string? FirstSceneFault(string name)
    {
        if (!Stage.Has(SceneLoaderBase.zero_scene) || (Stage.Has(name) && !IsZeroScene(name)))
        {
            return null;
        }

        var scenes = string.Join(", ", Runtime.Game.Scenes.Select(scene => scene.Name).Where(s => !IsZeroScene(s)));
        return $"first_scene_name is \"{name}\", which is no scene to begin in; the scenes are {scenes}.";
    }

    private static bool IsZeroScene(string name) =>
        name.Equals(SceneLoaderBase.zero_scene, StringComparison.OrdinalIgnoreCase);

    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}
