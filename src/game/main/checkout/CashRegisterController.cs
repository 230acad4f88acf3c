using Enums;
using Shell;
using Buffer = Keepers.Buffer;

namespace CashRegister;

/// <summary>Compares the coins on the plate with the price of the order, and counts a paid order.</summary>
public sealed class CashRegisterController : Component
{
    public required Reciepe _reciepeForTest;
    public required WorldText _demandedText;
    public required WorldText _currentText;
    public required WorldText _evaluationSign;
    public required WellDonePopup _wellDone;

    /// <summary>It is shown once the amount is known, which says where it must point.</summary>
    public required SceneObject _openingHint;

    private const int OrdersBeforeTrip = 3;

    public static event Action? onDifferenceChange;

    public int Demanded
    {
        get;
        private set
        {
            field = value;
            _demandedText.Show(value);
        }
    }

    public int Current
    {
        get;
        private set
        {
            field = value;
            _currentText.Show(value);
            onDifferenceChange?.Invoke();
        }
    }

    // Coins that came too many and are on their way back. The sum shows them as a warning until they are back, or
    // until anything else changes the sum, so that nothing is ever paid or turned away with them.
    private readonly List<Money> _tooMany = [];

    public bool IsPaid { get; private set; }

    public void AddMoney(int money)
    {
        // Coins that were still in the air when the sum came right change nothing.
        if (!IsPaid)
        {
            Current += money - _tooMany.Sum(coin => coin._value);
            _tooMany.Clear();
            CheckSign();
        }
    }

    /// <summary>Counts a coin that has landed on the plate, and tells whether it may stay there.</summary>
    public bool Lay(Money coin)
    {
        if (IsPaid)
        {
            return false;
        }

        AddMoney(coin._value);
        if (Current <= Demanded)
        {
            return true;
        }

        _tooMany.Add(coin);
        return false;
    }

    /// <summary>A coin that came too many is back in the wallet.</summary>
    public void Returned(Money coin)
    {
        if (_tooMany.Remove(coin))
        {
            Current -= coin._value;
            CheckSign();
        }
    }

    protected override void OnFirstFrame()
    {
        Display.KeepAwake = true;
        AudioController.PlayMusic("Loopsong");
        AdsManager.SetBannerPosition(AdPosition.BottomLeft);
        Buffer.activeReciepe ??= _reciepeForTest;
        Demanded = Buffer.activeReciepe.products.Sum(product => product.price);
        Current = 0;
        _openingHint.SetActive(true);
    }

    private void CheckSign()
    {
        _evaluationSign.Text = Coins.Sign(Current, Demanded);
        if (Current > Demanded)
        {
            Coins.SoundTooMuch();
        }
        else if (Current == Demanded)
        {
            Win();
        }
    }

    private void Win()
    {
        IsPaid = true;
        Buffer.clientCount = (Buffer.clientCount + 1) % OrdersBeforeTrip;
        Buffer.state = Buffer.clientCount == 0 ? MainSceneState.ToShop : MainSceneState.Repeat;
        _wellDone.StarsCount = Buffer.stars;
        _wellDone.ShowPopup();
    }
}
