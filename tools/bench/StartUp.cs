/*
 * Compares how long the game and a bare bench window take from launch to first picture. Compare
 * launches the two in turn, and Time reads the standard error of each until the agreed line comes,
 * then kills it.
 */
using System.Diagnostics;

namespace Bench;

/// <summary>Times programs from their launch to the line in which they say that their first picture is up.</summary>
internal static class StartUp
{
    public const string Shown = "The first picture is up.";

    private const int Tries = 5;

    public static void Compare()
    {
        var data = Directory.CreateTempSubdirectory("pombo-");
        var window = new ProcessStartInfo(Environment.ProcessPath!, "bare");
        var game = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "pombo"), ["--verbose", "--data-dir", data.FullName]);
        // ToList makes all launches happen here. A lazy query would start them after the data
        // directory is gone, and again for each percentile.
        var tries = Enumerable.Range(0, Tries).Select(_ => (Bare: Time(window), Game: Time(game))).ToList();
        data.Delete(recursive: true);

        var bare = Table.Percentile(tries.Select(each => each.Bare), 50);
        var first = Table.Percentile(tries.Select(each => each.Game), 50);
        Console.WriteLine($"First picture: {Table.Judge(first, 2 * bare, "0")} ms. A bare window: {bare:0} ms.");
    }

    private static double Time(ProcessStartInfo program)
    {
        program.RedirectStandardError = true;
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(program)!;
        while (process.StandardError.ReadLine() is { } line)
        {
            if (line.Contains(Shown, StringComparison.Ordinal))
            {
                var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                process.Kill();
                // Waiting keeps a dying process from slowing the next launch or holding on to the
                // data directory.
                process.WaitForExit();
                return time;
            }
        }

        throw new StartupException($"{program.FileName} ended without a picture.");
    }
}
