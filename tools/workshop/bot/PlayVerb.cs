/*
 * Sets up one headless run from the command line and has the bot play a goal in it. Create
 * declares the options and passes their values to Play, which prepares the game, attaches the bot
 * and the picture taking to the run, and then hands control to the goal. A failure of the bot, the
 * start or a time limit ends as a message and exit code 1.
 */
using System.CommandLine;
using Shell;
using Velt.ADS;
using Velt.ADS.Core;

namespace Workshop;

/// <summary>"./dev play": the bot plays the game without a window, faster than real time.</summary>
internal static class PlayVerb
{
    /// <summary>
    /// At 60 frames a second, this is the two seconds that the option promises.
    /// </summary>
    private const int FramesBetweenPictures = 120;

    public static Command Create()
    {
        var goal = new Argument<string>("GOAL") { Description = "What to play." }
            .AcceptOnlyFromAmong([.. Goal.All.Select(each => each.Name)]);
        var frames =
            new Option<string>("--frames") { HelpName = "DIR", Description = "Saves a picture every two seconds." };
        var easy = new Option<bool>("--easy") { Description = "Switches the easy desk on in the settings first." };
        var ads = new Option<bool>("--ads") { Description = "Enables every type of ad in the preferences first." };
        var scene =
            new Option<string>("--scene") { HelpName = "NAME", Description = "Begins there instead of the menu." };
        var verb = new Command("play", "Has the bot play, by pointer alone.")
        {
            goal, RunArguments.Seed, RunArguments.Size, RunArguments.Language, RunArguments.Platform,
            frames, easy, ads, scene,
        };
        verb.SetAction(given => Play(
            Goal.All.Single(each => each.Name == given.GetValue(goal)),
            RunArguments.Read(given) with { Scene = given.GetValue(scene) },
            given.GetValue(frames),
            given.GetValue(easy),
            given.GetValue(ads)));
        return verb;
    }

    private static int Play(Goal goal, RunOptions options, string? frames, bool easy, bool ads)
    {
        var game = PomboGame.Definition;
        if (ads)
        {
            // The copy leaves the shared definition as it is, and the added step runs after the
            // game's own preparation.
            game = game with
            {
                Prepare = game.Prepare
                    + (() => Preferences.Set(AdsInterop.enabledAdTypesInPrefs, (int)AdTypeFlags.Everything)),
            };
        }

        try
        {
            using var run = new Headless(game, options);
            var bot = new Bot(run, options.Seed);
            bot.SceneBegan += name => Console.WriteLine("scene " + name);
            if (easy)
            {
                // This must come before goal.Play, since BeachGoal reads the wish at its start to
                // choose which payments to wait for.
                bot.Wishes.Add("easy");
            }

            run.Stepped += () =>
            {
                if (frames is not null && Clock.Frame % FramesBetweenPictures == 0)
                {
                    // The padded seconds come first in the name, so that sorting by name keeps the
                    // pictures in order of time.
                    run.SavePicture(Path.Combine(frames, $"{Clock.RealTime:0000}-{Stage.Active}.png"));
                }
            };
            goal.Play(bot);
            Console.WriteLine("finished");
            return 0;
        }
        catch (Exception failure) when (failure is BotFailure or TimeoutException or StartupException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
