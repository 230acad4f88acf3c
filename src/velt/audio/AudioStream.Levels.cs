/*
 * Keeps the levels of one sound and writes them to its source. Each setter stores its value and
 * combines it with the group's, and the container calls the same Apply methods on its streams when
 * the group changes. Fades run through volume_self, so the group's volume still counts during
 * them.
 */
namespace Velt.Audio;

// A sound's own volume, pitch and mute, and how they combine with those of its group.
internal sealed partial class AudioStream
{
    private Routine? smooth_volume_change_action;

    public float volume_self
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public float pitch_self
    {
        get;
        set
        {
            field = value;
            ApplyPitch();
        }
    } = 1;

    public bool mute_self
    {
        get;
        set
        {
            field = value;
            ApplyMute();
        }
    }

    public void ApplyVolume() => src.Volume = container.VolumeMultiplierForStreams() * volume_self;

    /// <summary>
    /// With a pitch of 1.5 and a Clock.Scale of 0.5 the source gets 0.75, but 1.5 if it ignores the
    /// pause.
    /// </summary>
    public void ApplyPitch() =>
        src.Pitch = pitch_self * (container.HandleTimeScale && !src.IgnoresListenerPause ? Clock.Scale : 1);

    public void ApplyMute() => src.Mute = mute_self || container.IsMuted();

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        // Drops the fade under way together with its callback, which may be a pending Stop.
        CoroutineHandler.Stop(smooth_volume_change_action);
        if (duration > 0)
        {
            smooth_volume_change_action = CoroutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback));
            return;
        }

        volume_self = target;
        callback?.Invoke();
    }

    private IEnumerator Fade(float duration, float target, Action? callback)
    {
        yield return new DoSmoothInstruction(volume_self, target, duration, volume => volume_self = volume)
            .SetUnscaleTime(src.IgnoresListenerPause);
        callback?.Invoke();
    }
}
