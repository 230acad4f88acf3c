/*
 * Sets up the counter where the player pays with coins or by card. Add places it in the same scene
 * as the street, with a camera of its own, and leaves both inactive until payment begins. The
 * coins and the card terminal share one till, so both ways of paying work on the same sum.
 */
using Shell;

/// <summary>The market's counter: the coins on the left, and the card with its terminal on the right.</summary>
public static class MarketPaymentLayout
{
    private const float CoinsX = -3.05f;
    private const float PilePitch = 1.52f;

    public static void Add(SceneObject root, Bazar_control market)
    {
        // 200 above the root's origin, far outside the view of the street's camera.
        var place = root.Child("Payment", 0, 200);
        market.camera_kassa = CounterView.AddCamera(place).Object.Inactive();
        var view = market.kassa = place.Child("Counter").Inactive();
        CounterView.Add(view, CounterPlace.Market);
        view.Behind("cashier", 1.55f, -0.3f, 1.1f);
        view.Furniture("basket", 8.2f, -1.3f).Scaled(1.25f);
        view.Furniture("lemonade", -8.7f, -3.6f);

        var sum = view.Till(CoinsX, 0.3f);
        market.money_value_Full = sum.Due;
        var tray = view.Furniture("tray", CoinsX, -0.9f);
        var wallet = view.Furniture("wallet", CoinsX, -3.25f);
        foreach (var (i, value) in Coins.Values.Index())
        {
            // The piles are centred for four values, at -2.28, -0.76, 0.76 and 2.28 from the
            // wallet's middle. The coin's template gets the same point as its pile.
            var pile = new Vector2((i - 1.5f) * PilePitch, 0);
            wallet.Pile(value, pile).Add(new Bazar.MoneySpawn
            {
                _prefab = Coin(value, pile),
                _texts = sum,
                _tray = tray,
                _wallet = wallet,
            });
        }

        var reader = view.Reader(4.7f, -0.6f, out var screen).Scaled(0.88f);
        var key = reader.GreenKey(0, -0.84f, size: 1.8f);
        var keyLock = market.terminal = reader.TakeCard(new Vector2(2.6f, -3.7f), screen, key, height: 2);
        // The lock and its key refer to each other. The lock is made first, from the key's button,
        // and the key's control is attached once there is a lock to name.
        keyLock.key = key.Object.Add(new Bazar_terminal_enter_control
        {
            terminal = keyLock,
            bazar_cntrl = market,
            _texts = sum,
        });
    }

    private static bazar_money_control Coin(int value, Vector2 pile) => Template.Build($"Coin {value}", coin =>
        coin.Add(new bazar_money_control
        {
            value = value,
            _sprite = coin.LooseCoin(value, pile),
            _glowUpDuration = MoneyLayout.GlowTime,
            move_to_back_time = MoneyLayout.FlightTime,
        }));
}
