/// <summary>
/// Plays a background sound on the object's own source, where no transition stops it. It obeys the switch for effects.
/// </summary>
public sealed class Ambience : Component
{
    public required string Clip;

    private SoundSource source = null!;

    protected override void OnFirstFrame()
    {
        source = Object.Require<SoundSource>();
        source.Clip = Velt.Localization.LocalizationManager.GetSound(Clip);
        OnFrame();
        source.Play();
    }

    protected override void OnFrame() => source.Mute = AudioController.GetGroup(StreamGroup.FX).IsMuted();
}
