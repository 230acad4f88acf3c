using Shell;

/// <summary>A coin of the cash drawer. A tap lays it out on the tray as change, or takes it back.</summary>
public sealed class Money_control : CountingCoin
{
    public required Playground_control playgr_cntrl;

    /// <summary>The tray, to whose height the coin rises.</summary>
    public required SceneObject _cashRegister;

    protected override WorldText Sign => playgr_cntrl.mid_text_kassa;

    public override void moveOut()
    {
        OnCashRegisterEnter();
        Fly(standart_pos with { Y = _cashRegister.Y });
    }

    public override void move()
    {
        OnCashRegisterExit();
        Fly(standart_pos);
    }

    protected override void EndPayment() => playgr_cntrl.rozplata_end();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        playgr_cntrl.vendet_is_true += move_back;
        Run(FirstHint());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        playgr_cntrl.vendet_is_true -= move_back;
    }

    protected override void OnTapped(Gesture gesture) => OnTap();

    private IEnumerator FirstHint()
    {
        // The desk is shown first, and the sale's amounts are written after that.
        yield return null;
        StartGlowUp(Missing);
    }

    private void move_back()
    {
        if (kassa_check)
        {
            move();
        }
    }
}
