using Shell;

/// <summary>The beach terminal's OK key, which ends the sale, or its Cancel key, which clears the typed code.</summary>
public sealed class Terminal_control : Component
{
    /// <summary>True for the OK key.</summary>
    public required bool type;

    public required TerminalLock terminal;
    public required Playground_control playgr_cntrl;

    /// <summary>The typed code, on the screen and on the notepad.</summary>
    public required WorldText money_value_kod_check;
    public required WorldText money_value_kod_check_ob;

    private bool isPressed;

    /// <summary>This is the OK key, and it is waiting to be pressed.</summary>
    public bool OkBtnActive { get; private set; }

    public string Typed
    {
        get => money_value_kod_check.Text;
        set => money_value_kod_check.Text = money_value_kod_check_ob.Text = value;
    }

    protected override void OnEnabled()
    {
        (isPressed, OkBtnActive) = (false, type);
        if (!type)
        {
            kod_check_clear();
        }
    }

    protected override void OnDisabled() => OkBtnActive = false;

    protected override void OnPressed(Gesture gesture)
    {
        // The second flag would say that the Cancel key asks to be pressed, which it never does.
        Log.Info($"#### {type} False");
        if (type ? OkBtnActive : !terminal.IsOpen)
        {
            touchCheck();
        }
    }

    protected override void OnReleased(Gesture gesture)
    {
        if (!isPressed)
        {
            return;
        }

        isPressed = false;
        if (type)
        {
            // The screen stays happy while the desk fades, so that the child sees the sale go through. Its animator
            // starts idle again when the desk next shows.
            terminal.Confirm(playgr_cntrl.rozplata_end);
        }
        else
        {
            terminal.Show(TerminalFace.Idle);
            kod_check_clear();
        }
    }

    private void touchCheck()
    {
        (isPressed, OkBtnActive) = (true, false);
        TerminalLock.Beep();
        terminal.Settle();
    }

    private void kod_check_clear() => Typed = "";
}
