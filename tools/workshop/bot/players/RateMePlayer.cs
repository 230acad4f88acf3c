using RateMePlugin;

namespace Workshop;

/// <summary>Hears the question out, and then closes it or gives it one star. It never goes to the store.</summary>
internal sealed class RateMePlayer : Player
{
    public override bool IsNeeded => Running<PanelScript>() is not null;

    public override void Act()
    {
        if (RateMeModule.playing_sound.IsPlaying() || Running<PanelScript>() is not { Object: var dialogue })
        {
            return;
        }

        if (Bot.Sometimes(0.5))
        {
            Bot.Tap(dialogue.GetInTree<StarScript>()!.Object);
            Bot.Tap(dialogue.GetInTree<RateButtonScript>()!.Object);
        }
        else
        {
            Bot.Tap(dialogue.Find("close")!);
        }

        Bot.Note("rate me");
    }
}
