namespace CashRegister;

/// <summary>The hint hand as the checkout opens.</summary>
public sealed class FingerSetPosition : PileHint
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        Point(Object);
    }

    protected override void Hide() => Object.SetActive(false);
}
