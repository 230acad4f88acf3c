/*
 * Shows and changes the mute of all sounds, of one group or of vibration. OnEnabled reads the
 * present state into the switch, and OnValueChanged writes the user's choice back and saves it.
 * Kinds that do not apply hide their object when created.
 */
namespace Velt.Audio;

/// <summary>A switch for one kind of sound, or for vibration. On means silenced, and every switch is saved.</summary>
public sealed class AudioToggle : ToggleButton
{
    public Toggles ToggleType;

    /// <summary>
    /// False while OnEnabled sets the switch, so that showing the state is not taken for a tap and
    /// saved.
    /// </summary>
    private bool active;

    public enum Toggles
    {
        MusicDeprecated,
        Sounds,
        Vibro,
        FX,
        Music,
        Voice,
    }

    /// <summary>
    /// Sounds and Vibro are handled by the callers and do not get here.
    /// </summary>
    private AudioStreamContainer Group => AudioController.GetGroup(ToggleType switch
    {
        Toggles.Music => StreamGroup.MUSIC,
        Toggles.Voice => StreamGroup.VOICE,
        _ => StreamGroup.FX,
    });

    protected override void OnCreated()
    {
        if (ToggleType == Toggles.MusicDeprecated
            || (ToggleType == Toggles.Vibro && !Vibration.IsAllowPlatform(Device.Platform)))
        {
            Object.SetActive(false);
            return;
        }

        base.OnCreated();
    }

    protected override void OnEnabled()
    {
        active = false;
        SetToggle(ToggleType switch
        {
            Toggles.Sounds => AudioControllerBase.IsMuted(),
            Toggles.Vibro => !Vibration.IsEnabled(),
            _ => Group.IsMuted(),
        });
        active = true;
    }

    protected override void OnValueChanged(bool val)
    {
        if (!active)
        {
            return;
        }

        switch (ToggleType)
        {
            case Toggles.Sounds:
                AudioControllerBase.Mute(val, save_prefs: true);
                break;
            case Toggles.Vibro:
                // Inverted, because the switch is on when vibration is off.
                Vibration.SetEnabled(!val, save_settings: true);
                break;
            default:
                Group.Mute(val, save_prefs: true);
                break;
        }
    }
}
