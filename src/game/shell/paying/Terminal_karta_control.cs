using Shell;

/// <summary>The bank card of the market and the beach. Dragged onto the terminal, it turns the green key on.</summary>
public sealed class Terminal_karta_control : Component
{
    public const string TerminalTag = "Terminal";

    public required TerminalLock terminal;
    public required SceneObject finger;

    private const string TouchedKey = "KartaTap";
    private const float ReturnTime = 0.5f;

    private Vector2 standart_pos;
    private bool isHeld;

    /// <summary>It has been to the terminal in this sale, and can no longer be dragged.</summary>
    public bool win_check { get; private set; }

    protected override void OnCreated() => standart_pos = Object.Point;

    protected override void OnEnabled()
    {
        finger.SetActive(Preferences.GetInt(TouchedKey) == 0);
        win_check = isHeld = false;
        Object.Point = standart_pos;
    }

    protected override void OnPressed(Gesture gesture)
    {
        finger.SetActive(false);
        Preferences.Set(TouchedKey, 1);
        if (!win_check)
        {
            isHeld = true;
            Object.KillTweens();
        }
    }

    protected override void OnHeld(Gesture gesture)
    {
        if (isHeld)
        {
            Object.Point = gesture.WorldPoint;
        }
    }

    protected override void OnReleased(Gesture gesture) => move_back();

    protected override void OnContactBegan(Collider other)
    {
        // Once the sum is paid, the card goes back only when it is let go, as anywhere else.
        if (isHeld && other.Object.Tag == TerminalTag && !terminal.IsPaid)
        {
            move_back();
            check_win();
        }
    }

    private void move_back()
    {
        if (isHeld)
        {
            isHeld = false;
            Object.MoveTo(standart_pos, ReturnTime).Linear();
        }
    }

    private void check_win()
    {
        win_check = true;

        // The code may have been first, and then the key is pulsing or already pressed.
        if (terminal.IsOpen)
        {
            return;
        }

        terminal.Open();
        terminal.key.Object.ScaleTo(TerminalLock.PulseScale, TerminalLock.PulseTime)
            .Looped(2, LoopStyle.Yoyo)
            .WhenDone(() => terminal.bttn_anim.Enabled = true);
    }
}
