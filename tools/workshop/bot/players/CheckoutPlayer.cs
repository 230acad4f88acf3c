/*
 * Pays the till one tap a turn, either a coin from a pile or the last one laid, then waits out the
 * flight before asking whether the till is paid.
 */
using CashRegister;

namespace Workshop;

/// <summary>Counts coins onto the plate, and sometimes takes one back.</summary>
internal sealed class CheckoutPlayer : PayingPlayer
{
    public override bool IsNeeded => Running<CashRegisterController>() is { IsPaid: false, Demanded: > 0 };

    public override void Act()
    {
        var till = Running<CashRegisterController>()!;
        if (AllRunning<Money>().Any(coin => coin.InMovement))
        {
            return;
        }

        if (Bot.Sometimes(0.1) && AllRunning<Money>().LastOrDefault() is { } last)
        {
            Bot.TryTap(last.Object);
        }
        else
        {
            // Chosen for what is still owed: with 50 demanded and 30 laid, that is 20.
            var value = ChooseCoin(till.Demanded - till.Current);
            Bot.Tap(AllRunning<MoneySpawn>().First(pile => pile._prefab._value == value).Object);
        }

        Bot.Run.Wait(CoinTime);
        if (till.IsPaid)
        {
            Bot.Note("paid checkout");
        }
    }
}
