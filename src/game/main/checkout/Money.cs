using Shell;

namespace CashRegister;

/// <summary>A coin on its way or on the plate. It counts when it lands, and goes back if it overpays.</summary>
public sealed class Money : Component
{
    public required int _value;

    /// <summary>The seconds that one flight takes.</summary>
    public required float _movementSpeed;

    private Vector2 _startPosition;

    public CashRegisterController Controller { get; set; } = null!;

    public Vector2 PlatePosition { get; set; }

    public bool InMovement { get; private set; }

    public bool OnPlate { get; private set; }

    public void OnTap()
    {
        if (!InMovement)
        {
            Coins.Clink();
            Move();
        }
    }

    public void Move()
    {
        InMovement = true;
        Object.MoveTo(OnPlate ? _startPosition : PlatePosition, _movementSpeed).Linear().WhenDone(CashRefresh);
    }

    protected override void OnEnabled() => _startPosition = Object.Point;

    protected override void OnPressed(Gesture gesture) => OnTap();

    private void CashRefresh()
    {
        InMovement = false;
        OnPlate = !OnPlate;
        if (OnPlate && Controller.Demanded < Controller.Current + _value)
        {
            Move();
        }

        Controller.AddMoney(OnPlate ? _value : -_value);
        if (!OnPlate)
        {
            Object.Destroy();
        }
    }
}
