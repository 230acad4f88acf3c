/*
 * Takes one step a turn: it presses OK once that is active, waits while the terminal is open, and
 * otherwise types one key or swipes the card.
 */
namespace Workshop;

/// <summary>Pays at the beach's terminal, by card and by code in turn.</summary>
internal sealed class TerminalPlayer : PayingPlayer
{
    public override bool IsNeeded => Running<Terminal_buttons_control>() is not null;

    public override void Act()
    {
        var card = Running<Terminal_karta_control>()!;
        if (card.terminal.key is Terminal_control { OkBtnActive: true } ok)
        {
            Bot.Tap(ok.Object);
            Bot.Note("paid terminal");
            Bot.Note(card.win_check ? "paid card" : "paid code");
        }
        else if (card.terminal.IsOpen)
        {
            return;
        }
        else if ((Bot.Seed + Bot.Count("paid terminal")) % 2 == 0)
        {
            // Each "paid terminal" flips the parity: an even seed pays by code first and by card
            // next.
            TypeDigit();
        }
        else
        {
            Swipe(card.Object, card.terminal.Object);
        }

        Bot.Run.Wait(0.6);
    }

    private void TypeDigit()
    {
        var keys = AllRunning<Terminal_buttons_control>().ToList();
        var (code, cancel) = (keys[0].money_value_Kod.Text, keys[0].cancel_button);
        // A wrong start is cancelled about half the time. Otherwise the next digit follows from
        // the typed length: with code 4821 and 48 typed, code[2] - '0' is 2.
        Component key = !code.StartsWith(cancel.Typed, StringComparison.Ordinal) && Bot.Sometimes(0.5) ? cancel
            : Bot.Sometimes(0.1) ? Bot.Any(keys)
            : keys.First(digit => digit.value == code[cancel.Typed.Length] - '0');
        Bot.Tap(key.Object);
    }
}
