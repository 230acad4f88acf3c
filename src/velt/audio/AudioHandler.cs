/*
 * Collects how clips are to be played and sends each setting to where it still counts. Until the
 * sound plays, the setters fill fields that the start code reads. While it plays, Set forwards
 * volume, pitch, loops, bus and listeners to the live sound, and what goes through BeforeStart is
 * refused with a logged error. The setters return the same request, so calls chain. Once the sound
 * has ended, the request takes settings again and can be started anew.
 */
namespace Velt.Audio;

/// <summary>
/// A request to play. Once it has started, what can still change goes to the sound and the rest is refused.
/// </summary>
public sealed partial class AudioHandler
{
    /// <summary>
    /// Zero is AudioGroupSettings.FX, so a request that names no group plays in that one.
    /// </summary>
    private int stream_group_id;
    private bool duplicates_allowed = true;
    private PlayingSound playingSound = PlayingSound.Empty;

    internal AudioHandler(SoundClip?[] clips) => audio_clips = clips;

    internal SoundClip?[] audio_clips { get; }

    internal bool loop { get; private set; }

    internal float volume { get; private set; } = 1;

    internal float pitch { get; private set; } = 1;

    internal bool ignore_pause { get; private set; }

    internal bool managed_call_stop { get; private set; } = true;

    /// <summary>
    /// Zero and one both mean a single pass, and a negative count means no end.
    /// </summary>
    internal int repeats { get; private set; }

    internal float start_time { get; private set; }

    /// <summary>The pause before each clip; one more is a pause after the last.</summary>
    internal float[]? intervals { get; private set; }

    internal SoundBus? mixer_group { get; private set; }

    internal Action? complete_action { get; private set; }

    internal Action? stop_action { get; private set; }

    /// <summary>
    /// Follows the live sound, not the call to Start: it is false again as soon as the sound ends
    /// or is stopped.
    /// </summary>
    private bool IsStarted => playingSound.IsPlaying();

    public bool Loop() => loop;

    public float Pitch() => pitch;

    public float Volume() => volume;

    public AudioHandler Group(int index) => BeforeStart("Group", () => stream_group_id = index);

    public AudioHandler LikeVoice() => Group(AudioGroupSettings.VOICE);

    public AudioHandler LikeMusic() => Group(AudioGroupSettings.MUSIC);

    /// <summary>With false, a clip that the group is playing already is joined instead of started again.</summary>
    public AudioHandler AllowDuplicate(bool allow) => BeforeStart("AllowDuplicate", () => duplicates_allowed = allow);

    public AudioHandler IgnorePause(bool ignore) => BeforeStart("Ignore Pause", () => ignore_pause = ignore);

    public AudioHandler StartTime(float seconds) => BeforeStart("StartTime", () => start_time = seconds);

    public AudioHandler Intervals(float[]? pauses) => BeforeStart("Intervals", () => intervals = pauses);

    /// <summary>
    /// Adds pause by pause and keeps the length of the present list, so [1, 2] with [0.5] gives
    /// [1.5, 2], while [1] with [0.5, 3] gives [1.5]. When one list is null or empty, the other is
    /// taken as it is.
    /// </summary>
    public AudioHandler AddIntervals(float[]? pauses) => Intervals((intervals, pauses) switch
    {
        (_, null or []) => intervals,
        (null or [], _) => pauses,
        _ => [.. intervals.Select((pause, index) => pause + pauses.ElementAtOrDefault(index))],
    });

    /// <summary>
    /// A negative value stands for full volume, so -1 is stored as 1. A live sound applies the same
    /// rule itself.
    /// </summary>
    public AudioHandler Volume(float value) => Set(() => volume = value < 0 ? 1 : value, sound => sound.Volume(value));

    public AudioHandler Pitch(float value) => Set(() => pitch = value, sound => sound.Pitch(value));

    public AudioHandler Loop(bool value) => Loops(value ? -1 : 0);

    /// <summary>Plays the clips that many times, or without end when negative.</summary>
    public AudioHandler Loops(int repetitions) =>
        Set(() => (loop, repeats) = (repetitions < 0, repetitions), sound => sound.Loops(repetitions));

    public AudioHandler MixerGroup(SoundBus? group) => Set(() => mixer_group = group, sound => sound.MixerGroup(group));

    /// <summary>
    /// Listeners add up, and a null adds nothing. Starting a sound clears these but keeps the stop
    /// listeners, so a request that is started twice needs its completion listeners added again.
    /// </summary>
    public AudioHandler OnComplete(Action? action) =>
        Set(() => complete_action += action, sound => sound.OnComplete(action));

    public AudioHandler OnStop(Action? action) => Set(() => stop_action += action, sound => sound.OnStop(action));

    /// <summary>Leaves it to the caller to stop a single clip that has reached its end.</summary>
    public AudioHandler DisableManagedStopCall()
    {
        // Read once, as the sound starts, so a sound already playing is not affected.
        managed_call_stop = false;
        return this;
    }

    public AudioHandler SetVolume(float value = 1) => Volume(value);

    public AudioHandler SetLoop(bool value = false) => Loop(value);

    public AudioHandler SetPitch(float value = 1) => Pitch(value);

    public AudioHandler SetIgnorePause(bool ignore = false) => IgnorePause(ignore);

    public AudioHandler SetIntervals(float[]? pauses) => Intervals(pauses);

    public AudioHandler SetMixerGroup(SoundBus? group) => MixerGroup(group);

    private AudioHandler BeforeStart(string label, Action change) =>
        Set(change, _ => AudioControllerBase.LogMessage($"Can't be changed {label} after start", error: true));

    private AudioHandler Set(Action beforeStart, Action<PlayingSound> afterStart)
    {
        if (IsStarted)
        {
            afterStart(playingSound);
        }
        else
        {
            beforeStart();
        }

        return this;
    }
}
