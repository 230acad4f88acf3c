/*
 * Answers a press through the Skeleton and SoundSource that must sit on the same object, as
 * WelcomeLayout adds them.
 */
namespace Shell;

/// <summary>Waves and chimes when pressed.</summary>
internal sealed class Greeter : Component
{
    protected override void OnPressed(Gesture gesture)
    {
        var skeleton = Object.Require<Skeleton>();
        skeleton.Play("Wave");
        skeleton.Queue("Idle", loop: true);
        Object.Require<SoundSource>().Play();
    }
}
