/// <summary>Moves a character's mouth for as long as a voice is heard.</summary>
public sealed class KitchenCharacterAnimator : Component
{
    public required Skeleton _animation;

    private const int Track = 1;

    protected override void OnFrame()
    {
        var wanted = AudioController.GetGroup(StreamGroup.VOICE).IsSoundPlayingAny() ? "Say" : "Idle";
        if (_animation.Current(Track)?.Name != wanted)
        {
            _animation.Play(wanted, loop: true, Track);
        }
    }
}
