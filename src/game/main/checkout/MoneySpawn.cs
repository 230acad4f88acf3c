using Shell;

namespace CashRegister;

/// <summary>A pile in the wallet. Each tap sends a new coin to the same place on the plate.</summary>
public sealed class MoneySpawn : Component
{
    public required Money _prefab;
    public required CashRegisterController _controller;
    public required SceneObject _plate;
    public required SceneObject _wallet;

    private Vector2 _platePosition;

    protected override void OnFirstFrame() => _platePosition = Object.Point + _plate.Point - _wallet.Point;

    protected override void OnPressed(Gesture gesture)
    {
        Coins.Clink();
        var coin = _prefab.Copy(_wallet);
        coin.PlatePosition = _platePosition;
        coin.Controller = _controller;
        coin.Move();
    }
}
