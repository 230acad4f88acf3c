/*
 * Soaks the story and then the beach, prints the trend of each kind of count, and turns the result
 * into the exit code: 0 when nothing grew, 1 otherwise.
 */
using System.CommandLine;

namespace Workshop;

/// <summary>"./dev soak": hours of play must leave the run no fuller than it was.</summary>
internal static class SoakVerb
{
    public static Command Create()
    {
        var hours = new Option<uint>("--hours")
        {
            HelpName = "H",
            Description = "Of game time.",
            DefaultValueFactory = _ => 2,
        };
        var verb = new Command("soak", "Plays the story and the beach for hours, and fails when any count grows.")
        {
            hours, RunArguments.Seed, RunArguments.Platform,
        };
        verb.SetAction(given =>
        {
            // Zero hours are raised to one, so the shortest soak is 60 minutes for each of the two
            // plays.
            var (minutes, options) = (60.0 * Math.Max(1, given.GetValue(hours)), RunArguments.Read(given));
            // The single & runs the beach even when the story has grown, so both tables are
            // printed.
            return IsLevel(beach: false, minutes, options) & IsLevel(beach: true, minutes, options) ? 0 : 1;
        });
        return verb;
    }

    private static bool IsLevel(bool beach, double minutes, RunOptions options) => Fresh.Run(() =>
    {
        Console.WriteLine($"The {(beach ? "beach" : "story")}, in the second quarter and in the last:");
        var trends = Soak.Play(beach, minutes, options);
        trends.ForEach(Console.WriteLine);
        return !trends.Exists(trend => trend.Grows);
    });
}
