using Shell;

namespace Bazar;

/// <summary>A pile in the market's wallet. Each tap sends a new coin to the same place on the tray.</summary>
public sealed class MoneySpawn : Component
{
    public required bazar_money_control _prefab;
    public required SumDisplay _texts;
    public required SceneObject _tray;
    public required SceneObject _wallet;

    private Vector2 _plate;

    public int Missing => _texts.Due.Number() - _texts.Paid.Number();

    protected override void OnFirstFrame()
    {
        _texts.Paid.Show(0);
        _texts.Sign.Text = Coins.Sign(0, _texts.Due.Number());
        _plate = Object.Point + _tray.Point - _wallet.Point;

        // A truck with nothing but rubbish in it costs nothing, and no coin makes that sum.
        if (Missing == 0)
        {
            Bazar_control.Instance!.rozplata_end();
        }
    }

    protected override void OnPressed(Gesture gesture)
    {
        if (Missing == 0)
        {
            return;
        }

        Coins.Clink();
        var coin = _prefab.Copy(_wallet);
        coin.Destination = _plate;
        (coin.money_value_check, coin.midText, coin.money_value_Full) = _texts;
        coin.moveOut();
    }
}
