/*
 * Notes a press on the key and counts its digit only on release, adding it to the text that
 * cancel_button holds. Once that text is as long as the code, the two are compared. A match opens
 * the lock and sets the OK key pulsing, while a mismatch empties the text for another try.
 */
using Shell;

/// <summary>A digit key of the beach's terminal. The fourth digit has the code compared.</summary>
public sealed class Terminal_buttons_control : Component
{
    public required int value;
    public required TerminalLock terminal;
    public required Terminal_control cancel_button;

    /// <summary>The code to type.</summary>
    public required WorldText money_value_Kod;

    public required SceneObject fing;

    private const string TouchedKey = "TermBtnTap";

    private bool isPressed;

    /// <summary>The code or the card was accepted, so the digits are locked.</summary>
    private bool OkTapCheck => terminal.IsOpen;

    protected override void OnEnabled()
    {
        isPressed = false;
        // The finger shows only until a digit key has been pressed once, which the preferences
        // remember between plays.
        fing.SetActive(Preferences.GetInt(TouchedKey) == 0);
    }

    protected override void OnFrame()
    {
        // Only the key of the code's first digit draws the finger to itself: for "7204", '7' - '0'
        // is 7.
        if (fing.IsActive && money_value_Kod.Text[0] - '0' == value)
        {
            // Low on the key, so that the digit stays in sight.
            fing.Point = Object.Point + new Vector2(0.3f, -0.2f);
        }
    }

    protected override void OnPressed(Gesture gesture)
    {
        if (!OkTapCheck)
        {
            isPressed = true;
            TerminalLock.Beep();
            fing.SetActive(false);
            Preferences.Set(TouchedKey, 1);
        }
    }

    protected override void OnReleased(Gesture gesture)
    {
        // The lock is asked again, since it may have opened between press and release.
        var enter_check = isPressed && !OkTapCheck;
        isPressed = false;
        if (!enter_check)
        {
            return;
        }

        // Takes a wrong-code face off the screen as the next try begins.
        terminal.Show(TerminalFace.Idle);
        // Joins the digit on as text, so "12" and 3 make "123".
        cancel_button.Typed += value;
        if (cancel_button.Typed.Length == money_value_Kod.Text.Length)
        {
            end_enter();
        }
    }

    private void end_enter()
    {
        if (cancel_button.Typed == money_value_Kod.Text)
        {
            cancel_button.Typed = "OK";
            terminal.Open();
            terminal.bttn_anim.Enabled = true;
            terminal.key.Object.ScaleTo(TerminalLock.PulseScale, TerminalLock.PulseTime)
                .Looped(Tween.Forever, LoopStyle.Yoyo);
        }
        else
        {
            cancel_button.Typed = "";
            terminal.Show(TerminalFace.WrongCode);
            AudioController.PlaySound("errorSound");
            // Stops the line if it is still playing, so that quick mistakes do not make it overlap
            // itself.
            AudioController.StopSound("csh-4");
            AudioController.PlaySound("csh-4");
        }
    }
}
