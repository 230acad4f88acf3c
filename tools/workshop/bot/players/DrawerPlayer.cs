namespace Workshop;

/// <summary>Lays out the change, and takes coins back when there are too many or none of the rest fits.</summary>
internal sealed class DrawerPlayer : PayingPlayer
{
    public override bool IsNeeded => Running<Money_control>() is { Missing: not 0 };

    public override void Act()
    {
        var coins = AllRunning<Money_control>().ToList();
        var missing = coins[0].Missing;
        var fitting = coins.Where(coin => !coin.kassa_check && coin.value <= missing).MaxBy(coin => coin.value);
        var choice = Bot.Sometimes(0.15) ? Bot.Any(coins) : fitting ?? Bot.Any(coins.Where(coin => coin.kassa_check));
        Bot.Tap(choice.Object);
        if (choice.Missing == 0)
        {
            Bot.Note("paid drawer");
        }

        Bot.Run.Wait(choice.move_to_back_time);
    }
}
