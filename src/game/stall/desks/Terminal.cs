using Shell;

namespace CashRegister;

/// <summary>The easy desk's terminal, which shows what was paid and ends the sale by itself.</summary>
public sealed class Terminal : Component
{
    public required Playground_control _stall;
    public required WorldText _payResult;

    /// <summary>What shows along with the paid price.</summary>
    public required SceneObject _receipt;

    public bool IsPaid { get; private set; }

    public void PayUp(float timeToWait)
    {
        if (!IsPaid)
        {
            IsPaid = true;
            Run(Steps());
        }

        IEnumerator Steps()
        {
            TerminalLock.Beep();
            _payResult.Show(_stall.price_zakaz);
            _receipt.SetActive(true);
            yield return Wait.Seconds(timeToWait);
            _stall.rozplata_end();
        }
    }

    protected override void OnEnabled()
    {
        IsPaid = false;
        _receipt.SetActive(false);
    }
}
