using Shell;

/// <summary>The green key of the market's terminal. The card turns it on, and it ends the payment.</summary>
public sealed class Bazar_terminal_enter_control : Component
{
    public required TerminalLock terminal;
    public required Bazar_control bazar_cntrl;

    /// <summary>The till beside the terminal, which shows what the card has paid.</summary>
    public required SumDisplay _texts;

    protected override void OnPressed(Gesture gesture)
    {
        TerminalLock.Beep();
        terminal.Settle();
    }

    protected override void OnReleased(Gesture gesture)
    {
        _texts.PaidInFull();
        terminal.Confirm(bazar_cntrl.rozplata_end);
    }
}
