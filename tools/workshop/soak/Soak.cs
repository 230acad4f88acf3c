using Shell;

namespace Workshop;

/// <summary>Has the bot play on and on, and takes a census whenever it enters a kitchen.</summary>
public static class Soak
{
    /// <summary>The counts of one kind in two quarters of the run. The first is left out: pools fill in it.</summary>
    public sealed record Trend(string Kind, (int Least, int Most) Second, (int Least, int Most) Last)
    {
        /// <summary>Counts vary with the order at hand, so only a floor above the earlier ceiling is growth.</summary>
        public bool Grows => Last.Least > Second.Most;

        public override string ToString() =>
            $"{Kind,-14}{Second.Least,7} to {Second.Most,-7} then {Last.Least,7} to {Last.Most,-7} "
            + (Grows ? "GROWS" : "level");
    }

    private static bool IsInKitchen => Stage.Active.Name == "Kitchen"
        || (Playground_control.Instanse is { Station: Station.Kitchen } stall && stall.Exists());

    public static List<Trend> Play(bool beach, double minutes, RunOptions options, Action? eachVisit = null)
    {
        using var run = new Headless(PomboGame.Definition, options);
        var bot = new Bot(run, options.Seed);
        if (beach)
        {
            bot.Wishes.Add("beach");
        }

        List<int[]> counts = [];
        while (Clock.RealTime < minutes * 60)
        {
            bot.PlayUntil(() => !IsInKitchen);
            bot.PlayUntil(() => IsInKitchen);
            eachVisit?.Invoke();
            run.Draw().Dispose();
            counts.Add(Census.Take());
        }

        var quarter = Math.Max(1, counts.Count / 4);
        return [.. Census.Kinds.Select((kind, index) =>
            new Trend(kind, Span(counts.Skip(quarter).Take(quarter), index), Span(counts.TakeLast(quarter), index)))];
    }

    private static (int Least, int Most) Span(IEnumerable<int[]> counts, int kind) =>
        (counts.Min(each => each[kind]), counts.Max(each => each[kind]));
}
