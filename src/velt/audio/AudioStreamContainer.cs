/*
 * Owns the streams of one group, and finds and stops sounds among them. For a new sound
 * AudioHandler first calls OnPrepareNewSound, which clears a solo group, and then, if the caller
 * gave no source, GetEmpty for an idle or new stream. Streams on a caller's source are added by
 * their constructor and removed when they stop. Outside players take part through the two counter
 * events. Stopping can change the list and run listeners, so the methods that stop streams walk a
 * copy.
 */
namespace Velt.Audio;

/// <summary>Lets a player outside the groups add its sounds to a count. A null name means all sounds.</summary>
public delegate void CounterCallback(string? snd_name, ref int counter);

/// <summary>A sound group: a pool of sources that share a volume and a mute.</summary>
public sealed partial class AudioStreamContainer
{
    private readonly string stream_type_name;
    private readonly AudioGroupSettings group_settings;
    private readonly SceneObject src_parent;
    private readonly List<AudioStream> elements = [];

    internal AudioStreamContainer(string name, AudioGroupSettings settings)
    {
        stream_type_name = name;
        group_settings = settings;
        Solo = settings.isSoloGroup;
        var saved = Preferences.GetFloat(settings_volume_pref + name, 1);
        // The NaN test is needed because Math.Clamp lets NaN through; a saved 1.7 becomes 1.
        volume = float.IsNaN(saved) ? 1 : Math.Clamp(saved, 0, 1);
        mute = Preferences.GetInt(settings_muted_pref + name, 0) == 1;
        src_parent = new SceneObject($"[{name}] AudioSources");
        src_parent.KeepAcrossScenes();
    }

    /// <summary>Asked when none of the group's own streams plays the sound in question.</summary>
    public event CounterCallback? OnSoundPlayingRequest;

    /// <summary>
    /// Raised after the group's own streams were told to stop; what a handler adds to the counter
    /// is part of StopSound's result.
    /// </summary>
    public event CounterCallback? OnStopSound;

    /// <summary>In a solo group a new sound stops the others.</summary>
    public bool Solo { get; set; }

    /// <summary>Makes the group's sounds run faster and slower with game time.</summary>
    public bool HandleTimeScale
    {
        get;
        set
        {
            field = value;
            elements.ForEach(stream => stream.ApplyPitch());
        }
    }

    public bool IsMusicLike() => group_settings.isMusicLike;

    /// <summary>
    /// An empty name matches nothing, and outsiders are asked only when no stream here plays the
    /// clip.
    /// </summary>
    public bool IsSoundPlaying(string snd_name, bool searchInWholeSequence = false) => !string.IsNullOrEmpty(snd_name)
        && (elements.Exists(stream => stream.IsPlayingClip(snd_name, searchInWholeSequence))
            || Count(OnSoundPlayingRequest, snd_name, 0) > 0);

    public bool IsSoundPlayingAny() =>
        elements.Exists(static stream => stream.playing) || Count(OnSoundPlayingRequest, null, 0) > 0;

    public PlayingSound? GetPlaying(string snd_name) =>
        elements.Find(stream => stream.IsPlayingClip(snd_name, whole: true)) is { } found
            ? new PlayingSound(found)
            : null;

    /// <summary>
    /// Reads the live list as it is walked, so a caller that starts or stops sounds meanwhile has
    /// to copy the result first.
    /// </summary>
    public IEnumerable<PlayingSound> GetAllPlaying() =>
        elements.Where(stream => stream.playing).Select(stream => new PlayingSound(stream));

    /// <summary>Stops the streams that play that clip, alone or in a sequence, and says how many there were.</summary>
    public int StopSound(string snd_name, float fade_duration = 0)
    {
        if (string.IsNullOrEmpty(snd_name))
        {
            return 0;
        }

        AudioControllerBase.LogMessage($"StopSound {snd_name} with fade {fade_duration}");
        var matching = elements.FindAll(stream => stream.IsPlayingClip(snd_name, whole: true));
        matching.ForEach(stream => stream.Stop(fade_duration));
        // Two streams here and one added by a handler give 3; streams that are still fading out
        // are counted already.
        return Count(OnStopSound, snd_name, matching.Count);
    }

    public void StopSounds(float fade_duration = 0)
    {
        var all = elements.ToList();
        all.ForEach(stream => stream.Stop(fade_duration));
        Count(OnStopSound, null, all.Count);
    }

    public void Release() => StopSounds();

    /// <summary>
    /// Runs before the new sound gets its stream, so that a pooled one stopped here is idle again
    /// and can be reused at once.
    /// </summary>
    internal void OnPrepareNewSound()
    {
        if (!Solo)
        {
            return;
        }

        var stopped = 0;
        foreach (var stream in elements.ToList())
        {
            // A sound that someone awaits by OnComplete plays on beside the new one, since Stop
            // would drop those listeners uncalled.
            if (stream.OnComplete is null)
            {
                stream.Stop();
                stopped++;
                continue;
            }

            AudioControllerBase.LogMessage(
                $"[{stream_type_name}] Sound {stream.ClipName} cannot be stopped due to SOLO playback, "
                + "as it has listeners for OnComplete.",
                error: true);
        }

        Count(OnStopSound, null, stopped);
    }

    internal AudioStream GetEmpty()
    {
        // A caller's source is passed over, as only sources on src_parent belong to the pool.
        if (elements.Find(stream => IsPooled(stream.src) && !stream.playing) is { } idle)
        {
            return idle;
        }

        AudioControllerBase.LogMessage("Creating new stream on group " + stream_type_name);
        // The constructor binds the stream to this group, so it need not be added here.
        return new AudioStream(src_parent.Add<SoundSource>(), this);
    }

    internal void StopStreamsOn(SoundSource source) =>
        elements.FindAll(stream => stream.src == source).ForEach(stream => stream.Stop());

    internal bool IsPlayingOn(SoundSource source) => elements.Exists(stream => stream.playing && stream.src == source);

    internal bool IsPooled(SoundSource source) => source.Object == src_parent;

    internal void BindStream(AudioStream stream) => elements.Add(stream);

    internal void UnbindStream(AudioStream stream) => elements.Remove(stream);

    private int Count(CounterCallback? outsiders, string? snd_name, int counter)
    {
        // A handler that throws is logged, and what was added to the counter before that is kept.
        try
        {
            outsiders?.Invoke(snd_name, ref counter);
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }

        return counter;
    }

    private void LogFailure(Exception exception) => Utils.LogException(exception, "Audio group " + stream_type_name);
}
