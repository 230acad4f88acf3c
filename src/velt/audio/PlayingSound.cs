using System.Diagnostics.CodeAnalysis;

namespace Velt.Audio;

/// <summary>A handle on a sound, which lets go of it when it ends. A routine can yield it to wait for that.</summary>
public sealed class PlayingSound : IEnumerator, IDisposable
{
    public static readonly PlayingSound Empty = new(null);

    private readonly bool allowWarnings;
    private readonly int play;
    private AudioStream? held;

    internal PlayingSound(AudioStream? source)
    {
        if (source is { playing: true })
        {
            (held, play) = (source, source.plays);
            allowWarnings = true;
        }
    }

    object? IEnumerator.Current => null;

    // The stream does not know its handles: music that never stops would gather them for as long as the game runs.
    private AudioStream? stream => held is { playing: true } && held.plays == play ? held : null;

    public static implicit operator float(PlayingSound sound) => sound.TimeLeft();

    public static bool operator ==(PlayingSound? a, PlayingSound? b) => a?.stream == b?.stream;

    public static bool operator !=(PlayingSound? a, PlayingSound? b) => !(a == b);

    public bool IsPlaying() => stream is not null;

    public bool IsPaused() => stream?.paused ?? false;

    public bool IsSequence() => stream?.sequence_playing is not null;

    public float Volume() => stream?.volume_self ?? 1;

    public float Pitch() => stream?.pitch_self ?? 1;

    public bool Mute() => stream?.mute_self ?? false;

    public bool Loop() => Loops() < 0;

    public int Loops() => stream?.sequence_playing?.repeats ?? (stream is { src.Loop: true } ? -1 : 0);

    public bool IgnoreListenerPause() => stream?.src.IgnoresListenerPause ?? false;

    public SoundClip? Clip() => stream?.src.Clip;

    public SoundBus? MixerGroup() => stream?.src.Bus;

    public float Time() => stream?.src.Position ?? 0;

    public float TimeLeft() => stream?.TimeLeft ?? AudioStream.NominalTime;

    public float Length() => stream?.Length ?? AudioStream.NominalTime;

    /// <summary>Gives the source only when it is one of the group's own.</summary>
    public bool TryGetSource([NotNullWhen(true)] out SoundSource? source)
    {
        source = stream is not null && stream.container.IsPooled(stream.src) ? stream.src : null;
        return source is not null;
    }

    /// <summary>
    /// Called when the sound reaches its end, but not when it is stopped. Next frame when it is over already.
    /// </summary>
    public PlayingSound OnComplete(Action? action) => Listen(action, live => live.OnComplete += action);

    /// <summary>Called however the sound ends. Next frame when it is over already.</summary>
    public PlayingSound OnStop(Action? action) => Listen(action, live => live.OnStop += action);

    public PlayingSound Volume(float volume) => Change(live => live.volume_self = volume < 0 ? 1 : volume);

    public PlayingSound Pitch(float pitch) => Change(live => live.pitch_self = pitch);

    public PlayingSound Mute(bool mute) => Change(live => live.mute_self = mute);

    public PlayingSound MixerGroup(SoundBus? group) => Change(live => live.src.Bus = group);

    public PlayingSound Loops(int repetitions) => Change(live => live.SetLoops(repetitions));

    public PlayingSound Loop(bool loop) => Loops(loop ? -1 : 0);

    public PlayingSound Time(float seconds) => Change(live => live.src.Position = seconds);

    public PlayingSound FadeVolume(float target, float duration, Action? callback = null) =>
        Change(live => live.SetSmoothVolume(duration, target, callback));

    public PlayingSound Stop(float fade_duration = 0) => Change(live => live.Stop(fade_duration));

    public PlayingSound Pause(bool pause) => Change(live => live.Pause(pause));

    public PlayingSound Wait() => this;

    public void Dispose() => held = null;

    public override bool Equals(object? obj) => stream is not null && (obj as PlayingSound)?.stream == stream;

    public override int GetHashCode() => stream?.GetHashCode() ?? 0;

    bool IEnumerator.MoveNext() => stream is not null || !AudioControllerBase.IsValidPlay();

    void IEnumerator.Reset() { }

    private PlayingSound Listen(Action? action, Action<AudioStream> subscribe)
    {
        if (stream is null && action is not null)
        {
            NextFrameCall.Add(action);
        }

        return stream is null ? this : Change(subscribe);
    }

    private PlayingSound Change(Action<AudioStream> change)
    {
        if (stream is not null)
        {
            change(stream);
        }
        else if (allowWarnings)
        {
            AudioControllerBase.LogMessage("Can not access the stream because it is already completed!");
        }

        return this;
    }
}
