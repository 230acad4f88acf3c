using Velt.Audio;

namespace Velt;

/// <summary>Makes a piece of UI click and buzz when it is tapped, even while the game is paused.</summary>
public sealed class ButtonClickSound : PointerClickBase
{
    public static void Play()
    {
        AudioControllerBase.Play(VeltSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(20);
    }

    public override void Click(Gesture? eventData = null) => Play();
}
