/*
 * Does nothing until the OK button can be pressed, then lets the popup stand a while before it
 * taps and notes it.
 */
namespace Workshop;

/// <summary>Admires the stars, and goes on.</summary>
internal sealed class PopupPlayer : Player
{
    public override int Urgency => 1;

    public override bool IsNeeded => Running<WellDonePopup>() is not null;

    public override void Act()
    {
        if (Running<WellDonePopup>() is { _button_OK.Interactable: true } popup)
        {
            Bot.Run.Wait(2);
            Bot.Tap(popup._button_OK.Object);
            Bot.Note("popup");
        }
    }
}
