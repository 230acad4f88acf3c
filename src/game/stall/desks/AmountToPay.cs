using Shell;

namespace CashRegister;

/// <summary>Shows the order's price whenever the easy desk opens.</summary>
public sealed class AmountToPay : Component
{
    public required Playground_control _stall;
    public required WorldText _amount;

    protected override void OnEnabled() => _amount.Show(_stall.price_zakaz);
}
