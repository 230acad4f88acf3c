/*
 * Takes one step of the payment a turn. An enabled key on the terminal is pressed first, which
 * completes a card payment; an open terminal is waited for; otherwise the seed decides between a
 * coin and a swipe.
 */
namespace Workshop;

/// <summary>Pays at the market: with coins on even seeds, and by card on odd ones.</summary>
internal sealed class MarketPaymentPlayer : PayingPlayer
{
    public override bool IsNeeded => Running<Bazar.MoneySpawn>() is { Missing: not 0 };

    public override void Act()
    {
        var card = Running<Terminal_karta_control>()!;
        if (card.terminal.key.Enabled)
        {
            Bot.Tap(card.terminal.key.Object);
            Paid("card");
        }
        else if (card.terminal.IsOpen)
        {
            return;
        }
        else if (Bot.Seed % 2 == 0)
        {
            PayCoin();
        }
        else
        {
            Swipe(card.Object, card.terminal.Object);
        }

        Bot.Run.Wait(CoinTime);
    }

    private void PayCoin()
    {
        var piles = AllRunning<Bazar.MoneySpawn>().ToList();
        // Below zero no further coin is laid, and the turn only waits.
        if (piles[0].Missing > 0)
        {
            var value = ChooseCoin(piles[0].Missing);
            Bot.Tap(piles.First(pile => pile._prefab.value == value).Object);
        }

        if (piles[0].Missing == 0)
        {
            Paid("coins");
        }
    }

    private void Paid(string means)
    {
        Bot.Note("paid market");
        // Seed 4 leads to "paid coins" and seed 7 to "paid card"; StoryGoal expects the one and
        // refuses the other.
        Bot.Note("paid " + means);
    }
}
