using System.CommandLine;
using System.Globalization;

namespace Workshop;

/// <summary>"./dev monkey": lets a toddler loose on many runs, and checks that each can still be played.</summary>
internal static class MonkeyVerb
{
    public static Command Create()
    {
        var seeds = new Option<int[]>("--seeds")
        {
            HelpName = "A-B",
            Description = "The seeds to run, both ends included.",
            Required = true,
            CustomParser = given =>
                ParseRange(given.Tokens[0].Value) ?? given.Refuse<int[]>("a range such as 1-50", []),
        };
        var minutes = new Option<double>("--minutes")
        {
            HelpName = "M",
            Description = "How long the toddler plays, in game time.",
            DefaultValueFactory = _ => 3,
        };
        var pictures =
            new Option<string>("--pictures") { HelpName = "DIR", Description = "Saves how each failure looked." };
        var verb = new Command("monkey", "Checks that no toddler can get the game stuck.")
        {
            seeds, minutes, RunArguments.Size, RunArguments.Platform, pictures,
        };
        verb.SetAction(given => Run(
            given.GetRequiredValue(seeds),
            RunArguments.Read(given),
            given.GetValue(minutes),
            given.GetValue(pictures)));
        return verb;
    }

    private static int Run(int[] seeds, RunOptions options, double minutes, string? pictures)
    {
        var failed = 0;
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            if (Monkey.FindFault(options with { Seed = seed }, minutes, pictures) is { } fault)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine($"seed {seed}: {fault.TrimEnd()}\n  {ReplayCommand(seed, options, minutes)}");
            }
        });
        Console.WriteLine($"{seeds.Length} seeds, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static string ReplayCommand(int seed, RunOptions options, double minutes)
    {
        var platform =
            options.Platform is Platform.Android or Platform.IPhone ? options.Platform.ToString() : "desktop";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"./dev monkey --seeds {seed}-{seed} --minutes {minutes} --size {options.Width}x{options.Height} "
            + $"--platform {platform.ToLowerInvariant()}");
    }

    private static int[]? ParseRange(string text) =>
        text.Split('-') is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var last)
        && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;
}
