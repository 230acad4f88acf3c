/*
 * Defines the monkey command, which runs one trial for each seed and reports those that fail. Run
 * plays a short range in this process with RunHere, while RunInBatches splits a long one among
 * child processes that run this same verb. A child's output is its failures followed by the
 * summary line from Run, which the parent reads back to add up the total. The wording of that line
 * and the pattern in Summary must therefore change together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Workshop;

/// <summary>"./dev monkey": lets a toddler loose on many runs, and checks that each can still be played.</summary>
internal static partial class MonkeyVerb
{
    /// <summary>
    /// Also caps the size of a batch, so a child always takes the RunHere path and starts no
    /// children of its own.
    /// </summary>
    private const int SeedsInOneProcess = 10;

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
        // Seed and language are not offered, since each trial gets its seed from the range and
        // Monkey picks the language by it.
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
        var failed = seeds.Length <= SeedsInOneProcess
            ? RunHere(seeds, options, minutes, pictures)
            : RunInBatches(seeds, options, minutes, pictures);
        Console.WriteLine($"{seeds.Length} seeds, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    private static int RunHere(int[] seeds, RunOptions options, double minutes, string? pictures)
    {
        var failed = 0;
        // In a child process the processor count is set to 1, which makes this loop run one trial
        // at a time.
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            if (Monkey.FindFault(options with { Seed = seed }, minutes, pictures) is { } fault)
            {
                // Trials end on several threads at once, and a plain increment could lose a count.
                Interlocked.Increment(ref failed);
                Console.WriteLine($"seed {seed}: {fault.TrimEnd()}\n  {ReplayCommand(seed, seed, options, minutes)}");
            }
        });
        return failed;
    }

    // A process that has hosted hundreds of fresh runs grows and slows to a crawl, so a long range is played by
    // processes of a few seeds each, one trial at a time in each.
    private static int RunInBatches(int[] seeds, RunOptions options, double minutes, string? pictures)
    {
        var failed = 0;
        var printing = new Lock();
        var workers = Environment.ProcessorCount;
        // The division rounds up so that the seeds spread over all workers. With 8 workers, 50
        // seeds make batches of 7, while 200 would make 25 and are held to 10.
        var batches = seeds.Chunk(Math.Min(SeedsInOneProcess, (seeds.Length + workers - 1) / workers));
        Parallel.ForEach(batches, new ParallelOptions { MaxDegreeOfParallelism = workers }, batch =>
        {
            // The range is ascending without gaps and chunks keep its order, so the two ends
            // describe the whole batch.
            var (first, last) = (batch[0], batch[^1]);
            var (output, errors, exitCode) = RunBatch(first, last, options, minutes, pictures);
            var lines = output.TrimEnd().Split('\n');
            var summary = Summary().Match(lines[^1]);
            // Guards the total and keeps the report of one batch from mixing with another's.
            lock (printing)
            {
                // The summary, not the exit code, tells whether the child finished, because a
                // child with failed seeds also exits with 1.
                if (summary.Success)
                {
                    failed += int.Parse(summary.Groups[1].Value, CultureInfo.InvariantCulture);
                    Console.Write(string.Concat(lines[..^1].Select(line => line + "\n")));
                }
                else
                {
                    // Without a summary nobody knows which seeds passed, so the whole batch counts
                    // as failed.
                    failed += batch.Length;
                    Console.WriteLine($"seeds {first} to {last} ended with {exitCode}:\n{(output + errors).TrimEnd()}"
                        + $"\n  {ReplayCommand(first, last, options, minutes)}");
                }
            }
        });
        return failed;
    }

    private static (string Output, string Errors, int ExitCode) RunBatch(
        int first, int last, RunOptions options, double minutes, string? pictures)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_PROCESSOR_COUNT"] = "1" },
        };
        // When the dotnet host runs the tool, the process path is the host's, and it needs the
        // assembly as its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(MonkeyVerb).Assembly.Location);
        }

        foreach (var argument in Arguments(first, last, options, minutes))
        {
            start.ArgumentList.Add(argument);
        }

        if (pictures is not null)
        {
            start.ArgumentList.Add("--pictures");
            start.ArgumentList.Add(pictures);
        }

        using var process = Process.Start(start)!;
        // Both pipes must be drained at once: a child that fills the error pipe while only its
        // output is read would block, and so would this process.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (output, errors.Result, process.ExitCode);
    }

    private static string ReplayCommand(int first, int last, RunOptions options, double minutes) =>
        "./dev " + string.Join(' ', Arguments(first, last, options, minutes));

    /// <summary>
    /// Serves both the children and the printed replay command, so it must produce text that this
    /// verb's own options accept. The pictures folder is not among it; RunBatch adds that itself.
    /// </summary>
    private static string[] Arguments(int first, int last, RunOptions options, double minutes)
    {
        var platform =
            options.Platform is Platform.Android or Platform.IPhone ? options.Platform.ToString() : "desktop";
        return
        [
            "monkey", "--seeds", $"{first}-{last}", "--minutes", minutes.ToString(CultureInfo.InvariantCulture),
            "--size", $"{options.Width}x{options.Height}", "--platform", platform.ToLowerInvariant(),
        ];
    }

    /// <summary>
    /// "3-5" gives 3, 4 and 5. A single number, a reversed range and a negative start, which splits
    /// into three parts, all give null.
    /// </summary>
    private static int[]? ParseRange(string text) =>
        text.Split('-') is [var a, var b] && int.TryParse(a, out var first) && int.TryParse(b, out var last)
        && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : null;

    [GeneratedRegex(@"^\d+ seeds, (\d+) failed$")]
    private static partial Regex Summary();
}
