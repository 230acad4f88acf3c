using System.CommandLine;
using System.CommandLine.Parsing;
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
            CustomParser = given => ParseNumber(given.Tokens[0].Value) ?? Refuse(given, "a number of seconds", 0d),
        };
        var size = new Option<(int Width, int Height)?>("--size")
        {
            HelpName = "WxH",
            Description = "The screen in pixels.",
            CustomParser = given =>
                RunOptions.ParseSize(given.Tokens[0].Value) ?? Refuse(given, "a size such as 1280x720", (0, 0)),
        };
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of all chance." };
        var language = new Option<string>("--lang") { HelpName = "L", Description = "The device's language: Russian." };
        var taps = new Option<Tap[]>("--tap")
        {
            HelpName = "X,Y@SECONDS",
            Description = "Taps, in pixels from the picture's upper left corner.",
            AllowMultipleArgumentsPerToken = true,
            CustomParser = given => [.. given.Tokens.Select(token =>
                ParseTap(token.Value) ?? Refuse(given, "taps such as 640,360@1.5", default(Tap)))],
        };
        var verb = new Command("shot", "Draws a scene as it looks at some moment.")
        {
            scene, file, at, size, seed, language, taps,
        };
        verb.SetAction(given =>
        {
            var options = new RunOptions { Scene = given.GetValue(scene), Seed = given.GetValue(seed) };
            if (given.GetValue(size) is var (width, height))
                options = options with { Width = width, Height = height };
            if (given.GetValue(language) is { } name)
                options = options with { Language = name };
            return Shoot(options, given.GetValue(taps) ?? [], given.GetValue(at), given.GetRequiredValue(file));
        });
        return verb;
    }

    private static int Shoot(RunOptions options, Tap[] taps, double moment, string file)
    {
        Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
                Console.Error.WriteLine($"{entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
        };
        try
        {
            using var run = new Headless(PomboGame.Definition, options);
            foreach (var tap in taps.Where(tap => tap.Moment <= moment).OrderBy(tap => tap.Moment))
            {
                run.Wait(tap.Moment - Clock.RealTime);
                run.Tap(new Vector2((float)tap.X, (float)(Display.Height - tap.Y)));
            }

            run.Wait(moment - Clock.RealTime);
            run.SavePicture(file);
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

    private static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var n) ? n : null;

    private static T Refuse<T>(ArgumentResult given, string wanted, T filler)
    {
        given.AddError($"{given.Argument.Name} takes {wanted}.");
        return filler;
    }

    private readonly record struct Tap(double X, double Y, double Moment);
}
