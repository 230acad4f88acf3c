using StandIns;

namespace Workshop;

/// <summary>Looks at a full-screen ad for a moment, and closes it.</summary>
internal sealed class AdPlayer : Player
{
    public override int Urgency => 3;

    public override bool IsNeeded => Running<AdPage>() is not null;

    public override void Act()
    {
        Bot.Run.Wait(1);
        if (Running<AdPage>()?.Object.Find("close") is { } close && Bot.TryTap(close))
        {
            Bot.Note("ad closed");
        }
    }
}
