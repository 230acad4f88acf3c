using Shell;

/// <summary>
/// A market coin. It counts from when it leaves its pile until it leaves the tray again, and comes back if it lands
/// among too many.
/// </summary>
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

    public override void move()
    {
        OnCashRegisterExit();
        Fly(standart_pos).WhenDone(Object.Destroy);
    }

    protected override void EndPayment() => Bazar_control.Instance!.rozplata_end();

    protected override void OnPressed(Gesture gesture) => OnTap();
}
