namespace Workshop;

/// <summary>Watches the beach, pokes Papa, and on even seeds skips whatever can be skipped.</summary>
internal sealed class BeachPlayer : Player
{
    public override bool IsNeeded => Running<Playground_control>() is { Station: Station.Beach };

    public override void Act()
    {
        var skip = SkipManager.Instance!;
        SceneObject[] buttons = [skip.skipZakazBtn, skip.skipKatSceneBtn, skip.skipReverseKatSceneBtn];
        if (Bot.Seed % 2 == 0 && Array.Find(buttons, button => button.IsActive) is { } shown)
        {
            Skip(shown);
        }
        else if (Papa_control.Instance is { isSleep: true } papa && Bot.Sometimes(0.03) && Bot.TryTap(papa.Object))
        {
            Bot.Run.Wait(0.5);
        }
    }

    // At any moment of the story, and more than once, as an impatient finger does.
    private void Skip(SceneObject button)
    {
        if (Bot.Sometimes(0.05) && Bot.TryTap(button))
        {
            Bot.Note("skip");
            Bot.TryTap(button);
        }
    }
}
