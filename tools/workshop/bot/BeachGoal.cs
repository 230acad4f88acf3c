namespace Workshop;

/// <summary>Everything that the beach stall offers, and two trips to the market with the customers after them.</summary>
public sealed class BeachGoal : Goal
{
    private const int Trips = 2;

    private static readonly string[] Adventures = ["wrong order", "clear menu", "cat", "tray menu", "kick", "brother"];

    public override string Name => "beach";

    public override void Play(Bot bot)
    {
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
