/*
 * Swipes only while the card is clickable, and asks the terminal right after the drag; while that
 * stays unpaid, IsNeeded holds and a later turn swipes again.
 */
using CashRegister;

namespace Workshop;

/// <summary>Drags the card to the easy desk's terminal.</summary>
internal sealed class EasyDeskPlayer : PayingPlayer
{
    public override bool IsNeeded => Running<CardPay>() is { _terminal.IsPaid: false };

    public override void Act()
    {
        if (Running<CardPay>() is { _clickable: true } card)
        {
            Swipe(card.Object, card._terminal.Object);
            if (card._terminal.IsPaid)
            {
                Bot.Note("paid easy");
            }
        }
    }
}
