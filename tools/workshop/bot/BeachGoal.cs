/*
 * Steers the players through the bot's wishes and waits until their notes show that all wanted
 * achievements have come up at least once.
 */
namespace Workshop;

/// <summary>Everything that the beach stall offers, two trips to the market, and on to the next kitchen.</summary>
public sealed class BeachGoal : Goal
{
    private const int Trips = 2;

    private static readonly string[] Adventures =
    [
        KitchenPlayer.WrongOrder, KitchenPlayer.ClearMenu, KitchenPlayer.Cat,
        KitchenPlayer.TrayMenu, KitchenPlayer.Kick, KitchenPlayer.Brother,
    ];

    public override string Name => "beach";

    public override void Play(Bot bot)
    {
        // The easy desk has one way to pay, so waiting for the drawer or terminal as well could
        // run out the time.
        string[] payments = bot.Wishes.Contains("easy") ? ["paid easy"] : ["paid drawer", "paid terminal"];
        string[] wanted = [.. Adventures, .. payments, "order at counter 0", "order at counter 1"];
        bot.Wishes.UnionWith(["beach", .. Adventures]);
        bot.PlayUntil(
            () => Save_new_products.Instanse is { shoping_count: >= Trips }
                && Playground_control.Instanse is { Station: Station.Kitchen }
                && wanted.All(achievement => bot.Count(achievement) > 0),
            minutes: 120);
    }
}
