/*
 * Holds the volume and mute of a group and passes changes on to its streams and listeners. A new
 * volume, set at once or as a step of a fade, goes through ApplyVolume, which stores the value
 * before the streams read it back by VolumeMultiplierForStreams. Preferences are saved under the
 * group's name, and the constructor reads them again.
 */
namespace Velt.Audio;

public sealed partial class AudioStreamContainer
{
    public const string settings_volume_pref = "veltgroupvolume";
    public const string settings_muted_pref = "veltgroupmuted";

    private const float FadeInterval = 0.2f;

    private float volume;
    private bool mute;
    private Routine? fadeVolumeAction;
    private SafeEvent<Action<bool>>? groupMuted;

    /// <summary>Told the volume that the group's sources get, with the group's fixed factor in it.</summary>
    public event Action<float>? OnGroupVolumeChanged;

    public event Action<bool> OnGroupMuted
    {
        add => groupMuted += value;
        remove => groupMuted -= value;
    }

    public float Volume
    {
        get => volume;
        set => SetVolume(value);
    }

    /// <summary>
    /// With a volume of 0.5 and a factor of 0.8 the streams get 0.4, while Volume still answers
    /// 0.5.
    /// </summary>
    public float VolumeMultiplierForStreams() => volume * group_settings.volume_multiplier;

    public void SetVolume(float volume, bool save_prefs = false) => SetVolume(volume, 0, save_prefs);

    /// <summary>Fades the group in real time, so that it also works while the game is paused.</summary>
    public void SetVolume(float volume, float duration, bool save_prefs = false)
    {
        // Saves the final value at once, even when the fade towards it is still to run.
        if (save_prefs)
        {
            Preferences.Set(settings_volume_pref + stream_type_name, volume);
            NextFrameCall.SavePrefs();
        }

        if (duration <= 0)
        {
            ApplyVolume(volume);
            return;
        }

        CoroutineHandler.Stop(fadeVolumeAction);
        fadeVolumeAction = CoroutineHandler.Start(Fade(Math.Clamp(volume, 0, 1), duration));
    }

    public bool IsMuted() => mute;

    public void Mute(bool param, bool save_prefs = false)
    {
        // Set before the streams are told, because their ApplyMute asks IsMuted.
        mute = param;
        if (save_prefs)
        {
            Preferences.Set(settings_muted_pref + stream_type_name, param ? 1 : 0);
            NextFrameCall.SavePrefs();
        }

        elements.ForEach(stream => stream.ApplyMute());
        groupMuted?.Invoke(param);
    }

    private IEnumerator Fade(float target, float duration)
    {
        // Going from 1 to 0 in one second makes a step of 0.2, taken every 0.2 seconds.
        var step = Math.Abs(volume - target) * FadeInterval / duration;
        var interval = Wait.RealSeconds(FadeInterval);
        while (volume != target)
        {
            // Clamping the target to one step around the present volume lands exactly on the
            // target at the end, so the comparison above can stop the loop.
            ApplyVolume(Math.Clamp(target, volume - step, volume + step));
            yield return interval;
        }
    }

    private void ApplyVolume(float value)
    {
        volume = value;
        elements.ForEach(stream => stream.ApplyVolume());
        try
        {
            OnGroupVolumeChanged?.Invoke(VolumeMultiplierForStreams());
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }
    }
}
