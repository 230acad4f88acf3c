/*
 * Drives one source from the start of a sound to its end. Play loads the request and either runs a
 * single clip, watched by a monitor routine, or hands the list to an AudioSequenceStream that
 * calls PlayClip for each clip. A natural end on either route goes through CompleteStream, which
 * calls Stop and then the completion listeners; a direct Stop skips those listeners. After Stop a
 * pooled stream is idle and ready for another sound, while a stream on a caller's source leaves
 * the group.
 */
namespace Velt.Audio;

/// <summary>One source within a group, and the sound that it is playing.</summary>
internal sealed partial class AudioStream
{
    /// <summary>
    /// What is answered for the length of a sound that does not play, so that nobody waits for no time.
    /// </summary>
    public const float NominalTime = 0.1f;

    private Routine? sound_stop_monitor;

    public AudioStream(SoundSource source, AudioStreamContainer group)
    {
        src = source;
        container = group;
        src.PlayWhenEnabled = false;
        container.BindStream(this);
    }

    public SoundSource src { get; }

    public AudioStreamContainer container { get; }

    public bool playing { get; private set; }

    /// <summary>How many sounds it has begun, by which a handle tells its own from a later one.</summary>
    public int plays { get; private set; }

    public bool paused { get; private set; }

    public AudioSequenceStream? sequence_playing { get; private set; }

    /// <summary>Called when the sound reaches its end by itself.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Called however the sound ends.</summary>
    public SafeEvent<Action>? OnStop { get; set; }

    public string ClipName => src.Clip?.Name ?? "";

    /// <summary>
    /// A 10 second clip at pitch 2 or -2 lasts 5 seconds; the group's time scale is not counted.
    /// </summary>
    public float Length => sequence_playing?.length ?? (src.Clip?.Length ?? 0) / Math.Abs(pitch_self);

    public float TimeLeft => !playing ? NominalTime : sequence_playing?.length ?? Length - src.Position;

    /// <summary>
    /// A new stream on a caller's source. What played on it before, in any group, is stopped and not completed, and
    /// so is what the stop listeners of those sounds start on it in their turn.
    /// </summary>
    public static AudioStream Over(SoundSource source, AudioStreamContainer group)
    {
        // Checks again after each round, because a stop listener may start a sound on this source
        // in a group already passed.
        while (AudioControllerBase.GetGroups().Any(other => other.IsPlayingOn(source)))
        {
            foreach (var other in AudioControllerBase.GetGroups())
            {
                other.StopStreamsOn(source);
            }
        }

        return new AudioStream(source, group);
    }

    public PlayingSound Play(AudioHandler request, bool single)
    {
        OnComplete = request.complete_action;
        OnStop = null;
        OnStop += request.stop_action;
        // Must come before the pitch is set, since ApplyPitch reads it to decide whether
        // Clock.Scale applies.
        src.IgnoresListenerPause = request.ignore_pause;
        src.Bus = request.mixer_group;
        (playing, paused, plays) = (true, false, plays + 1);
        (mute_self, pitch_self, volume_self) = (false, request.pitch, request.volume);

        // A sequence repeats by its own routine; a looping source would not reach the end that the
        // routine waits for after each clip.
        src.Loop = single && request.loop;
        if (single)
        {
            var clip = request.audio_clips[0]!;
            // The start wraps round the clip: 12 seconds into a 5 second clip begins at 2, and a
            // negative time begins at 0.
            PlayClip(clip, Math.Max(request.start_time, 0) % clip.Length);
            // Without the monitor a single clip counts as playing until it is stopped, unless
            // SetLoops starts the monitor later.
            if (!request.loop && request.managed_call_stop)
            {
                StartSoundStopMonitor();
            }

            LogStream("Play");
        }
        else
        {
            AudioControllerBase.LogMessage("Playing sequence " + Utils.ConvertToString(request.audio_clips));
            sequence_playing = new AudioSequenceStream(this, request);
            sequence_playing.Start();
        }

        // Comes last, as a handle takes hold only of a stream that is already playing.
        return new PlayingSound(this);
    }

    public void PlayClip(SoundClip clip, float from = 0)
    {
        src.Stop();
        src.Clip = clip;
        src.Position = from;
        src.Play();
        // Carries a pause over to the next clip when a sequence was paused between two clips.
        src.Paused = paused;
    }

    public bool IsPlayingClip(string name, bool whole)
    {
        bool HasName(SoundClip? clip) => clip?.Name.Equals(name, StringComparison.OrdinalIgnoreCase) ?? false;
        // While a sequence of A and B plays A, asking for b finds it only with whole set.
        return playing && (whole && sequence_playing is { } sequence ? sequence.clips.Any(HasName) : HasName(src.Clip));
    }

    public void Pause(bool pause)
    {
        if (!src.Exists())
        {
            AudioControllerBase.LogMessage("Pause is called on null AudioSource", error: true);
            return;
        }

        src.Paused = paused = pause;
    }

    public void SetLoops(int repetitions)
    {
        if (sequence_playing is not null)
        {
            sequence_playing.repeats = repetitions;
        }
        else if (repetitions >= 2)
        {
            AudioControllerBase.LogMessage(
                "Set repetitions not supported for started single play. "
                + "Try set number of repetitions before Start playback.",
                error: true);
        }
        else if (repetitions < 0)
        {
            src.Loop = true;
            StopSoundStopMonitor();
        }
        else
        {
            src.Loop = false;
            StartSoundStopMonitor();
        }
    }

    public void CompleteStream()
    {
        if (!playing)
        {
            return;
        }

        // Taken now, because Stop clears them, and its stop listeners may already begin another
        // sound on this stream.
        var listeners = OnComplete;
        LogStream("Completed");
        Stop();
        try
        {
            listeners?.Invoke();
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, "Audio On Complete");
        }
    }

    public void Stop(float fade_duration)
    {
        if (playing)
        {
            // A sound that does not loop fades no longer than it lasts: 3 seconds asked with 1
            // left gives 1. Without a source it stops at once.
            SetSmoothVolume(!src.Exists() ? 0 : src.Loop ? fade_duration : Math.Min(fade_duration, TimeLeft), 0, Stop);
        }
    }

    public void Stop()
    {
        if (!playing)
        {
            return;
        }

        CoroutineHandler.Stop(smooth_volume_change_action);
        sequence_playing?.Stop();
        sequence_playing = null;
        StopSoundStopMonitor();
        if (!container.IsPooled(src))
        {
            container.UnbindStream(this);
        }

        (playing, paused, OnComplete) = (false, false, null);
        LogStream(src.Exists() ? "Stopped" : "Stop is called on null AudioSource");
        src.Stop();
        src.Clip = null;
        // Runs last, when the stream is already idle, so a listener may start a new sound on it,
        // and one that calls Stop again returns at once.
        OnStop?.InvokeAndClear();
    }

    /// <summary>
    /// Keeps to one monitor, however often SetLoops asks for it.
    /// </summary>
    private void StartSoundStopMonitor() => sound_stop_monitor ??= CoroutineHandler.Start(CompleteAtEnd());

    private void StopSoundStopMonitor()
    {
        CoroutineHandler.Stop(sound_stop_monitor);
        sound_stop_monitor = null;
    }

    private IEnumerator CompleteAtEnd()
    {
        // Made as the clip begins, not in the frame after, in which nothing does.
        var end = new WaitForEndAudio(this);
        yield return null;
        yield return end;
        CompleteStream();
    }

    private void LogStream(string message)
    {
        if (VeltSettings.settings.audio_controller_debug)
        {
            Log.Info($"Audio: {(src.Exists() ? src.Object.Name : "source is missing")} [{ClipName}] {message}");
        }
    }
}
