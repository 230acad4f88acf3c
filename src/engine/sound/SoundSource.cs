namespace Engine;

/// <summary>Plays one clip at a time, by the clock's real time. It stops when disabled or given another clip.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;

    /// <summary>From 0 to 1.</summary>
    public float Volume = 1;

    /// <summary>How fast it plays, and so how high. At 0 it stands still.</summary>
    public float Pitch = 1;

    public bool Loop;
    public bool Mute;
    public bool PlayWhenEnabled;
    public bool IgnoresListenerPause;
    public SoundBus? Bus;

    private SoundClip? playing;
    private IVoice? voice;
    private double position;
    private long startFrame;

    /// <summary>From <see cref="Play"/> until it is stopped or reaches its end, even while it is paused.</summary>
    public bool IsPlaying => playing is not null && playing == Clip;

    /// <summary>Holds the sound where it is. Playing and stopping both clear it.</summary>
    public bool Paused { get; set; }

    /// <summary>Seconds into the clip; 0 again after the end or a stop. Set it before playing to start there.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            DropReplacedClip();
            position = value > 0 ? Math.Min(value, Clip?.Length ?? 0) : 0;
            if (playing is not null)
            {
                StartVoice(playing);
            }
        }
    }

    private VoiceSettings Settings => new(
        Gain: !Mute && Volume > 0 ? Math.Min(Volume, 1) * (Bus?.Volume ?? 1) * Listener.Volume : 0,
        Pitch: Pitch > 0 && float.IsFinite(Pitch) ? Pitch : 0,
        Loop,
        Paused: Paused || (Listener.Paused && !IgnoresListenerPause));

    /// <summary>Starts the clip at <see cref="Position"/>, or from its beginning when it is playing already.</summary>
    public void Play()
    {
        if (playing is not null)
        {
            Stop();
        }

        if (Clip is null || !IsRunning)
        {
            return;
        }

        playing = Clip;
        Paused = false;
        StartVoice(Clip);
    }

    public void Stop()
    {
        voice?.Stop();
        Rewind();
    }

    protected internal override void OnEnabled()
    {
        if (PlayWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnFrame()
    {
        DropReplacedClip();
        if (playing is null || Settings is not { Paused: false } settings || Clock.Frame == startFrame)
        {
            return;
        }

        position += Clock.RealDelta * settings.Pitch;
        if (Loop)
        {
            position %= playing.Length;
        }
        else if (position >= playing.Length)
        {
            // The device runs a little behind the clock, so its voice is left to finish.
            voice?.Adjust(settings);
            Rewind();
        }
    }

    protected internal override void OnLateFrame() => voice?.Adjust(Settings);

    protected internal override void OnDisabled() => Stop();

    private void StartVoice(SoundClip clip)
    {
        startFrame = Clock.Frame;
        voice?.Stop();
        voice = Listener.Output?.Start(clip, Position, Settings);
    }

    private void DropReplacedClip()
    {
        if (playing is not null && playing != Clip)
        {
            Stop();
        }
    }

    private void Rewind() => (playing, voice, position, Paused) = (null, null, 0, false);
}
