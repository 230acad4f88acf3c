namespace MainScene;

/// <summary>Zuni behind her counter, whose mouth moves while her lines play.</summary>
public sealed class Announcer : Component
{
    public required Skeleton Actor;

    public void Say(params string[] clips)
    {
        StopRoutines();
        Run(Talk(clips));
    }

    private IEnumerator Talk(string[] clips)
    {
        Actor.Loop("Say");
        yield return AudioController.PlaySound(clips, StreamGroup.VOICE);
        Actor.Loop("Idle");
    }
}
