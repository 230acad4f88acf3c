using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Workshop;

/// <summary>"./dev pace": how long the drives and the market take a small child, over many seeds.</summary>
internal static class PaceVerb
{
    // The main stall's trips leave the count at none; from the sixth on the traffic is as heavy as it gets.
    private static readonly (string Name, int Trips)[] Traffics = [("first trips", 0), ("tenth trip", 9)];
    private static readonly string[] Drives = ["Go_to_shop", "Go_to_Beach"];

    public static Command Create()
    {
        var seeds = new Option<string>("--seeds")
        {
            HelpName = "A-B",
            Description = "The seeds to run, both ends included.",
            DefaultValueFactory = _ => "1-20",
        };
        var one = new Option<int?>("--one") { Hidden = true };
        var verb = new Command("pace", "Counts the breakdowns, seconds and pranks that a toddler meets.")
        {
            seeds, RunArguments.Size, one,
        };
        verb.SetAction(given =>
        {
            var options = RunArguments.Read(given);
            if (given.GetValue(one) is { } seed)
            {
                MeasureOne(options with { Seed = seed });
                return 0;
            }

            var range = given.GetValue(seeds)!.Split('-').Select(int.Parse).ToArray();
            Report(Enumerable.Range(range[0], range[^1] - range[0] + 1).ToArray(), options);
            return 0;
        });
        return verb;
    }

    // Each seed is measured in a process of its own, since fresh runs side by side in one process crawl.
    private static void MeasureOne(RunOptions options)
    {
        foreach (var scene in Drives)
        {
            foreach (var (_, trips) in Traffics)
            {
                foreach (var steers in new[] { false, true })
                {
                    var drive = ToddlerPace.Measure(scene, trips, steers, options);
                    Console.WriteLine(
                        Invariant($"{scene} {trips} {steers} {drive.Breakdowns} {drive.Seconds:0.0}"));
                }
            }
        }

        var visit = ToddlerPace.Shop(options);
        Console.WriteLine(Invariant($"Bazar 0 False {visit.Pranks} {visit.Seconds:0.0}"));
    }

    private static void Report(int[] seeds, RunOptions options)
    {
        var lines = new List<string[]>();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var found = Measured(seed, options).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            lock (lines)
            {
                lines.AddRange(found.Select(line => line.Split(' ')));
            }
        });

        Console.WriteLine($"{seeds.Length} seeds at {options.Width}x{options.Height}, mean and most:");
        Console.WriteLine("                                            breakdowns     seconds");
        foreach (var group in lines.GroupBy(line => (line[0], line[1], line[2])).OrderBy(group => group.Key))
        {
            var (scene, trips, steers) = group.Key;
            var traffic = Traffics.FirstOrDefault(each => $"{each.Trips}" == trips).Name;
            var what = scene == "Bazar" ? "market, a listed good every ~10 s  pranks"
                : $"{scene,-12} {traffic,-12} {(steers == "True" ? "at random" : "unsteered"),-10}";
            var (counts, seconds) = (group.Select(line => Number(line[3])), group.Select(line => Number(line[4])));
            Console.WriteLine(Invariant(
                $"{what,-42} {counts.Average(),5:0.0} {counts.Max(),4:0} {seconds.Average(),7:0} {seconds.Max(),4:0}"));
        }
    }

    private static string Measured(int seed, RunOptions options)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(PaceVerb).Assembly.Location);
        }

        foreach (var argument in new[] { "pace", "--one", $"{seed}", "--size", $"{options.Width}x{options.Height}" })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"Seed {seed} failed.");
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
