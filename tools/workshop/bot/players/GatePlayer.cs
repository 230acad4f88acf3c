namespace Workshop;

/// <summary>Leaves the hidden menu's gate, which a toddler can drum its way into, by its large button.</summary>
internal sealed class GatePlayer : Player
{
    public override bool IsNeeded => Stage.Active.Name == "HiddenMenu";

    public override void Act()
    {
        if (Stage.All<Button>().FirstOrDefault(each => each.Object.GetInTree<UiText>()?.Text == "Cancel") is { } cancel)
        {
            Bot.Tap(cancel.Object);
        }
    }
}
