/*
 * Starts and steers sounds by StreamGroup, on top of the base class's groups and requests. The
 * PlaySound overloads share one path: Play or Spaced builds a request, Shape sets group, volume
 * and loop, and Start runs it. Without a source they return a PlayingSound; with custom_src they
 * also take a pitch and a completion callback, and return seconds. Input that Play refuses becomes
 * an empty request, which still goes through the whole chain.
 */
using Velt.Audio;

namespace Velt;

/// <summary>The game's way to play and stop sounds, by <see cref="StreamGroup"/>.</summary>
public sealed class AudioController : AudioControllerBase
{
    private AudioController() { }

    /// <summary>
    /// The enum's number is the index into the base class's groups, so StreamGroup has to keep the
    /// order of the audio groups in the settings; a number past the end throws.
    /// </summary>
    public static AudioStreamContainer GetGroup(StreamGroup group) => GetGroup((int)group);

    public static void Release(StreamGroup group) => GetGroup(group).StopSounds();

    public static int StopSound(string snd_name, StreamGroup group) => GetGroup(group).StopSound(snd_name);

    public static bool IsSoundPlaying(string snd_name, StreamGroup group) => GetGroup(group).IsSoundPlaying(snd_name);

    public static float GetGroupVolume(StreamGroup group) => GetGroup(group).Volume;

    public static float GetStreamVolume(StreamGroup group) => GetGroupVolume(group);

    public static void MuteStreams(StreamGroup group, bool param, bool save_settings = false) =>
        GetGroup(group).Mute(param, save_settings);

    public static void SetStreamsVolume(StreamGroup group, float volume) => GetGroup(group).Volume = volume;

    public static void SetStreamsVolume(float volume, StreamGroup group) => SetStreamsVolume(group, volume);

    /// <summary>
    /// Reaches every group whose IsMusicLike matches, whereas the StreamGroup overloads set one.
    /// </summary>
    public static void SetStreamsVolume(float volume, bool is_music)
    {
        foreach (var group in GetGroups(is_music))
        {
            group.Volume = volume;
        }
    }

    /// <summary>
    /// The flag is turned round, so true unmutes. It touches the MUSIC group alone, not other
    /// music-like ones, and saves the choice.
    /// </summary>
    public static void EnableMusic(bool param) => MuteStreams(StreamGroup.MUSIC, !param, save_settings: true);

    /// <summary>How many seconds the clip lasts in the current language; 0 when there is no such clip.</summary>
    public static float LengthOf(string snd_name) => GetSound(snd_name)?.Length ?? 0;

    /// <summary>
    /// Play refuses a null clip with a logged error. Unlike PlayMusic, this does not set
    /// AllowDuplicate(false).
    /// </summary>
    public static PlayingSound PlaySound(
        SoundClip? clip, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Shape(Play([clip]), group, volume_override, loop).Start();

    /// <summary>
    /// A name without a clip gives an empty request, and Play itself logs no error for it.
    /// </summary>
    public static PlayingSound PlaySound(
        string snd_name, StreamGroup group = StreamGroup.FX, float volume_override = 1, bool loop = false) =>
        Shape(Play(snd_name), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        SoundClip?[] clips, StreamGroup group = StreamGroup.FX, float[]? intervals = null, float volume_override = 1,
        bool loop = false) =>
        Shape(Play(clips).Intervals(intervals), group, volume_override, loop).Start();

    public static PlayingSound PlaySound(
        string[] snd_name, StreamGroup group = StreamGroup.FX, float interval = 0, float volume_override = 1,
        bool loop = false) =>
        Shape(Spaced(snd_name, interval), group, volume_override, loop).Start();

    // These play on the caller's own source, and answer with the seconds that the sound will take.

    public static float PlaySound(
        SoundClip? clip, SoundSource custom_src, StreamGroup group = StreamGroup.FX, float volume_override = 1,
        bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Play([clip]), group, volume_override, loop).Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    /// <summary>
    /// Wrapped in an array of one, the name reaches Play's single-name case, so one that starts
    /// with the pause mark is looked up as a clip.
    /// </summary>
    public static float PlaySound(
        string snd_name, SoundSource custom_src, StreamGroup group = StreamGroup.FX, float volume_override = 1,
        bool loop = false, float pitch = 1, Action? on_complete = null) =>
        PlaySound([snd_name], custom_src, group, 0, volume_override, loop, pitch, on_complete);

    public static float PlaySound(
        SoundClip?[] clips, SoundSource custom_src, StreamGroup group = StreamGroup.FX, float[]? intervals = null,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Play(clips).Intervals(intervals), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    public static float PlaySound(
        string[] snd_name, SoundSource custom_src, StreamGroup group = StreamGroup.FX, float interval = 0,
        float volume_override = 1, bool loop = false, float pitch = 1, Action? on_complete = null) =>
        Shape(Spaced(snd_name, interval), group, volume_override, loop)
            .Pitch(pitch).OnComplete(on_complete).Start(custom_src);

    /// <summary>
    /// Makes one interval for each entry, pauses included: three names at 0.5 give [0.5, 0.5, 0.5],
    /// while 0 or less passes null. Play may already have set pauses from the names themselves.
    /// </summary>
    private static AudioHandler Spaced(string[] names, float interval) =>
        Play(names).AddIntervals(interval > 0 ? [.. names.Select(_ => interval)] : null);

    /// <summary>
    /// Returns the request unstarted, so that callers can still add pitch and a callback before
    /// Start.
    /// </summary>
    private static AudioHandler Shape(AudioHandler request, StreamGroup group, float volume, bool loop) =>
        request.Group(group).Volume(volume).Loop(loop);
}
