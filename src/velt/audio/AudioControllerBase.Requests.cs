/*
 * Builds sound requests from clips or names, and starts music and voice. Names go through
 * GetSound, so localization decides which clip plays. Both Play overloads give an AudioHandler
 * that the caller shapes and starts; an empty list is logged and answered with an empty request
 * instead of an exception.
 */
using System.Globalization;
using Velt.Localization;

namespace Velt.Audio;

public partial class AudioControllerBase
{
    /// <summary>In a list of clip names, this and a number of seconds make a pause.</summary>
    public const string PAUSE = "||";

    public static SoundClip? GetSound(string snd_name) => LocalizationManager.GetSound(snd_name);

    public static AudioHandler Play(params SoundClip?[]? clip) => clip switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new AudioHandler(clip),
    };

    /// <summary>
    /// A single name is looked up directly; only a list of two or more goes through PlayQueue,
    /// where pauses are understood.
    /// </summary>
    public static AudioHandler Play(params string[]? sound) => sound switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => new AudioHandler(GetSound(name) is { } clip ? [clip] : []),
        _ => PlayQueue(sound),
    };

    public static AudioHandler PlayRandom(params string[] sound) => Play(Chance.Pick(sound));

    /// <summary>
    /// The pick is wrapped in an array so that a null one reaches Play's refusal.
    /// </summary>
    public static AudioHandler PlayRandom(params SoundClip?[] clip) => Play([Chance.Pick(clip)]);

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(SoundClip? clip, float volume = 1, bool loop = true) =>
        StartOnce(Play([clip]).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// Volume and loop come after LikeMusic or LikeVoice, so the caller's values are set last.
    /// </summary>
    private static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).Loop(loop).AllowDuplicate(false).Start();

    /// <summary>
    /// Each clip is paired with the pause before it. The entries a, ||0.5, ||1, b, ||2 give the
    /// clips a and b with intervals 0, 1.5 and 2, the last one standing after b. A name without a
    /// clip is skipped, and the pause gathered so far goes to the next clip found.
    /// </summary>
    private static AudioHandler PlayQueue(string[] entries)
    {
        List<SoundClip> clips = [];
        List<float> intervals = [];
        var pause = 0f;
        foreach (var entry in entries)
        {
            if (entry.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                pause += SecondsOf(entry[PAUSE.Length..]);
            }
            else if (GetSound(entry) is { } clip)
            {
                clips.Add(clip);
                intervals.Add(pause);
                pause = 0;
            }
        }

        if (clips.Count == 0)
        {
            return Refuse("No sound was found for a queue! Sound Names: " + string.Join(", ", entries));
        }

        return new AudioHandler([.. clips]).Intervals(pause > 0 ? [.. intervals, pause] : [.. intervals]);
    }

    // Pauses are written in code, with a decimal point whatever the player's locale.
    private static float SecondsOf(string pause) =>
        float.TryParse(pause, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    private static AudioHandler Refuse(string error)
    {
        LogMessage(error, error: true);
        return new AudioHandler([]);
    }
}
