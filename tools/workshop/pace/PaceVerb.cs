/*
 * Measures a toddler's drives and market visits over a range of seeds and prints their means and
 * extremes. The command plays two parts: without --one it is the parent, whose Report starts the
 * same program once per seed through Measured; with --one it is the child, whose MeasureOne plays
 * that seed and writes a line per measurement to standard output. Those lines tie the two
 * together: six fields parted by single spaces, with numbers in the invariant culture, so a change
 * to what is written must be matched where Report picks its columns.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Workshop;

/// <summary>"./dev pace": how long the drives and the market take a small child, over many seeds.</summary>
internal static class PaceVerb
{
    // The main stall's trips leave the count at none; from the sixth on the traffic is as heavy as it gets.
    private static readonly (string Name, int Trips)[] Traffics = [("first trips", 0), ("tenth trip", 9)];
    /// <summary>
    /// The names go into the child's lines as they are, so none may hold a space.
    /// </summary>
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
        var verb = new Command("pace", "Counts the breakdowns, seconds, cars and pranks that a toddler meets.")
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

            // "1-20" gives 1 and 20, hence 20 - 1 + 1 = 20 seeds; a lone "7" is both first and
            // last, hence one seed.
            var range = given.GetValue(seeds)!.Split('-').Select(int.Parse).ToArray();
            Report(Enumerable.Range(range[0], range[^1] - range[0] + 1).ToArray(), options);
            return 0;
        });
        return verb;
    }

    // Each seed is measured in a process of its own, since fresh runs side by side in one process crawl.
    private static void MeasureOne(RunOptions options)
    {
        // Two scenes, two traffics and three drivers make twelve lines a seed, and the market adds
        // a thirteenth.
        foreach (var scene in Drives)
        {
            foreach (var (_, trips) in Traffics)
            {
                foreach (var driver in Enum.GetValues<ToddlerPace.Driver>())
                {
                    var drive = ToddlerPace.Measure(scene, trips, driver, options);
                    Console.WriteLine(Invariant(
                        $"{scene} {trips} {driver} {drive.Breakdowns} {drive.Seconds:0.0} {drive.Cars}"));
                }
            }
        }

        var visit = ToddlerPace.Shop(options);
        // The 0 and the dash fill the places of trips and driver, so that the figures stay in
        // fields 3 to 5 as on a drive's line.
        Console.WriteLine(Invariant($"market 0 - {visit.Pranks} {visit.Seconds:0.0} {visit.Bounces}"));
    }

    private static void Report(int[] seeds, RunOptions options)
    {
        var lines = new List<string[]>();

        // Half the cores, for the machine is shared.
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(seeds, parallel, seed =>
        {
            var found = Measured(seed, options).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The list is shared by the parallel seeds and is not thread-safe. Lines land in
            // whatever order the children finish, which the grouping and the figures below don't
            // depend on.
            lock (lines)
            {
                lines.AddRange(found.Select(line => line.Split(' ')));
            }
        });

        Console.WriteLine($"{seeds.Length} seeds at {options.Width}x{options.Height}:");
        Console.WriteLine("                                     breakdowns     seconds        cars");
        Console.WriteLine("                                     mean  most   mean  most   mean fewest");
        // Each group gathers one line per seed. The key is text, so trips sort as text too: "0"
        // comes before "9", but a "10" would come between them.
        var drives = lines.Where(line => line[0] != "market").GroupBy(line => (line[0], line[1], line[2]));
        foreach (var group in drives.OrderBy(group => group.Key))
        {
            var (scene, trips, driver) = group.Key;
            var traffic = Traffics.First(each => $"{each.Trips}" == trips).Name;
            var (counts, seconds, cars) = (Column(group, 3), Column(group, 4), Column(group, 5));
            Console.WriteLine(
                Invariant($"{scene,-11} {traffic,-11} {Named(driver),-12} ")
                + Invariant($"{counts.Average(),5:0.00} {counts.Max(),5:0} {seconds.Average(),6:0} {seconds.Max(),5:0} ")
                + Invariant($"{cars.Average(),6:0.0} {cars.Min(),5:0}"));
        }

        var visits = lines.Where(line => line[0] == "market").ToList();
        var (pranks, visitSeconds, bounces) = (Column(visits, 3), Column(visits, 4), Column(visits, 5));
        Console.WriteLine("                                       pranks       seconds    pranks  bounces");
        Console.WriteLine("                                     mean  most   mean  most   fewest     most");
        Console.WriteLine(
            Invariant($"{"market, a listed good every ~10 s",-36} {pranks.Average(),5:0.00} {pranks.Max(),5:0} ")
            + Invariant($"{visitSeconds.Average(),6:0} {visitSeconds.Max(),5:0} ")
            + Invariant($"{pranks.Min(),8:0} {bounces.Max(),8:0}"));
    }

    private static string Named(string driver) => driver switch
    {
        nameof(ToddlerPace.Driver.AtRandom) => "at random",
        _ => driver.ToLowerInvariant(),
    };

    private static List<double> Column(IEnumerable<string[]> lines, int index) =>
        [.. lines.Select(line => Number(line[index]))];

    private static string Measured(int seed, RunOptions options)
    {
        // A child that exits with anything but 0 throws here, which ends the parallel loop with an
        // exception before any table is printed.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the running executable is dotnet itself, which needs the
        // assembly's path before the verb.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(PaceVerb).Assembly.Location);
        }

        foreach (var argument in new[] { "pace", "--one", $"{seed}", "--size", $"{options.Width}x{options.Height}" })
        {
            start.ArgumentList.Add(argument);
        }

        using var process = Process.Start(start)!;
        // Reading to the end comes before the wait: a child that filled the pipe would otherwise
        // block on writing while the parent waited for its exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new InvalidOperationException($"Seed {seed} failed.");
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Taking a FormattableString leaves the formatting to this method. Two pieces joined with +
    /// would already be a plain string, so callers wrap each piece by itself.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
