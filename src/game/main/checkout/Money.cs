using Shell;

namespace CashRegister;

/// <summary>
/// A coin on its way or on the plate. It counts from when it lands until it leaves again, and goes straight back if
/// it overpays. In the air it lets taps through to what lies beneath, a pile or a coin on the plate.
/// </summary>
public sealed class Money : Component
{
    public required int _value;

    /// <summary>The seconds that one flight takes.</summary>
    public required float _movementSpeed;

    private Vector2 _startPosition;

    public CashRegisterController Controller { get; set; } = null!;

    public Vector2 PlatePosition { get; set; }

    public bool InMovement { get; private set; }

    /// <summary>It lies on the plate and counts.</summary>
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
        if (OnPlate)
        {
            OnPlate = false;
            Controller.AddMoney(-_value);
            Fly(_startPosition, Returned);
        }
        else
        {
            Fly(PlatePosition, CashRefresh);
        }
    }

    protected override void OnEnabled() => _startPosition = Object.Point;

    protected override void OnPressed(Gesture gesture) => OnTap();

    private void Fly(Vector2 destination, Action arrived)
    {
        InMovement = true;
        Object.Require<Collider>().CatchesPointer = false;
        Object.MoveTo(destination, _movementSpeed).Linear().WhenDone(() =>
        {
            InMovement = false;
            Object.Require<Collider>().CatchesPointer = true;
            arrived();
        });
    }

    private void CashRefresh()
    {
        OnPlate = Controller.Lay(this);
        if (!OnPlate)
        {
            Fly(_startPosition, Returned);
        }
    }

    private void Returned()
    {
        Controller.Returned(this);
        Object.Destroy();
    }
}
