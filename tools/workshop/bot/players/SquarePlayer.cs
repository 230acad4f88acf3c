using MainScene;

namespace Workshop;

/// <summary>Listens to the order and watches the cutscenes. Now and then it has no patience for the opening.</summary>
internal sealed class SquarePlayer : Player
{
    public override bool IsNeeded => Running<StateController>() is not null;

    public override void Act()
    {
        var isAwaited = Running<CloseNewReciepePanel>() is not null && Keepers.Buffer.newReciepe;
        if (isAwaited || Bot.Sometimes(Running<CameraIntro>() is { CanBeSkipped: true } ? 0.2 : 0.03))
        {
            Bot.Run.Tap(Display.Size / 2);
        }

        Bot.Run.Wait(0.4);
    }
}
