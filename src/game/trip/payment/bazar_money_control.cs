using Shell;

/// <summary>A market coin. It counts as it leaves its pile, and comes back if it lands among too many.</summary>
public sealed class bazar_money_control : CountingCoin
{
    public WorldText midText = null!;

    public Vector2 Destination { get; set; }

    protected override WorldText Sign => midText;

    public void winCHeck() => vinCheck();

    public override void moveOut()
    {
        OnCashRegisterEnter();
        Fly(Destination).WhenDone(() =>
        {
            if (Missing < 0)
            {
                move();
            }
        });
    }

    public override void move() => Fly(standart_pos).WhenDone(() =>
    {
        // It may be one of several on their way back, of which an earlier one has left the exact sum.
        if (Missing != 0)
        {
            OnCashRegisterExit();
        }

        Object.Destroy();
    });

    protected override void EndPayment() => Bazar_control.Instance!.rozplata_end();

    protected override void OnPressed(Gesture gesture) => OnTap();
}
