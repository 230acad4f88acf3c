/*
 * Forwards to the manager's lookup, which tries both sound tables itself, so multilanguage makes
 * no difference.
 */
using Velt.Localization;

namespace Velt.Audio;

/// <summary>The older way to a clip.</summary>
[Obsolete($"Use {nameof(LocalizationManager)}.{nameof(LocalizationManager.GetSound)}.")]
public static class LanguageAudio
{
    public static SoundClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
