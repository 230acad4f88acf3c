using RateMePlugin;

namespace Shell;

/// <summary>Talks for as long as the question is heard.</summary>
public sealed class RateMeSpeaker : Component
{
    private bool isTalking;

    protected override void OnFrame()
    {
        if (isTalking != RateMeModule.playing_sound.IsPlaying())
        {
            isTalking = !isTalking;
            Object.Require<Skeleton>().Play(isTalking ? "SayCycle" : "Idle", loop: true);
        }
    }
}
