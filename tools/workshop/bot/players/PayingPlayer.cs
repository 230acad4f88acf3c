using Shell;

namespace Workshop;

/// <summary>What the players at the tills and terminals have in common.</summary>
internal abstract class PayingPlayer : Player
{
    /// <summary>Long enough for a coin to get there and to come back.</summary>
    protected const double CoinTime = 2 * MoneyLayout.FlightTime + 0.1;

    protected static IEnumerable<T> AllRunning<T>()
        where T : Component => Stage.All<T>().Where(component => component.IsRunning);

    /// <summary>Mostly the coin that fits, and now and then any.</summary>
    protected int ChooseCoin(int missing) => Bot.Sometimes(0.25) ? Bot.Any(Coins.Values) : Coins.Fitting(missing);

    /// <summary>Drags a card to a terminal, and now and then drops it on the way.</summary>
    protected void Swipe(SceneObject card, SceneObject terminal)
    {
        var way = Bot.Sometimes(0.25) ? Vector2.Lerp(card.Point, terminal.Point, 0.1f) : terminal.Point;
        Bot.Drag(card, Camera.Main!.ToScreen(way));
    }
}
