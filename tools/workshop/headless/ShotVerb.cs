/*
 * Defines the shot command, which plays a scene without a window up to a given moment and saves
 * what it looks like. The parsers turn text into times and taps, and Shoot replays the taps in
 * order against the run's clock, then draws. The exit code is 1 when the run logged an error or
 * could not start or save.
 */
using System.CommandLine;
using System.Globalization;
using Shell;

namespace Workshop;

/// <summary>"./dev shot": a picture of a scene at some moment, without a window.</summary>
internal static class ShotVerb
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE") { Description = "The scene to start in." };
        var file = new Argument<string>("OUT.png") { Description = "Where the picture goes." };
        var at = new Option<double>("--at")
        {
            HelpName = "SECONDS",
            Description = "When to take it.",
            DefaultValueFactory = _ => 2,
            CustomParser = given => ParseNumber(given.Tokens[0].Value) ?? given.Refuse("a number of seconds", 0d),
        };
        var taps = new Option<Tap[]>("--tap")
        {
            HelpName = "X,Y@SECONDS",
            Description = "Taps, in pixels from the picture's upper left corner.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given => [.. given.Tokens.Select(token =>
                ParseTap(token.Value) ?? given.Refuse("taps such as 640,360@1.5", default(Tap)))],
        };
        var verb = new Command("shot", "Draws a scene as it looks at some moment.")
        {
            scene, file, at, RunArguments.Size, RunArguments.Seed, RunArguments.Language, RunArguments.Platform, taps,
        };
        verb.SetAction(given =>
        {
            var options = RunArguments.Read(given) with { Scene = given.GetValue(scene) };
            return Shoot(options, given.GetValue(taps) ?? [], given.GetValue(at), given.GetRequiredValue(file));
        });
        return verb;
    }

    private static int Shoot(RunOptions options, Tap[] taps, double moment, string file)
    {
        // Attached before the run is created, so that warnings and errors from its start are
        // printed too.
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
            {
                Console.Error.WriteLine($"{entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
            }
        };
        try
        {
            using var run = new Headless(PomboGame.Definition, options);
            // Time only moves forward, so taps are sorted, and those after the picture are
            // dropped: with the picture at 2 s, a tap at 3 s is not made.
            foreach (var tap in taps.Where(tap => tap.Moment <= moment).OrderBy(tap => tap.Moment))
            {
                // A tap itself takes two frames, so each wait is measured from the clock and not
                // from the previous tap. If the moment has already passed, the wait is negative
                // and steps no frames.
                run.Wait(tap.Moment - Clock.RealTime);
                // Taps count down from the top and the game counts up from the bottom: in a
                // picture 720 high, 100 becomes 620.
                run.Tap(new Vector2((float)tap.X, (float)(Display.Height - tap.Y)));
            }

            run.Wait(moment - Clock.RealTime);
            run.SavePicture(file);
            // The picture is saved even when errors were logged, and they show only in the exit
            // code.
            return run.Errors.Any() ? 1 : 0;
        }
        catch (Exception exception) when (exception is StartupException || AtomicFile.IsDiskFailure(exception))
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static Tap? ParseTap(string text) =>
        text.Split(',', '@').Select(ParseNumber).ToArray() is [{ } x, { } y, { } at] ? new Tap(x, y, at) : null;

    /// <summary>
    /// Only digits and a decimal point pass, so signs, spaces and exponents are refused, and the
    /// computer's own culture has no say.
    /// </summary>
    private static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n) ? n : null;

    private readonly record struct Tap(double X, double Y, double Moment);
}
