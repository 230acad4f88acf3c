using Shell;
using SkiaSharp;
using Velt;

namespace Workshop;

/// <summary>
/// One trial: the bot plays for a while, a toddler takes over, and the bot must then get an order paid.
/// </summary>
public sealed class Monkey
{
    private const double LongestHeadStart = 600;
    private const double LongestCover = 8;
    private const int FramesBetweenLooks = 30;

    // What the loader answers to a second tap on a button that leads away. It is how that is meant to end.
    private const string Refusal = "There is still a transition to the scene";

    private readonly Headless run;
    private readonly Bot bot;
    private double coveredTime;

    private Monkey(Headless run, int seed)
    {
        this.run = run;
        bot = new Bot(run, seed) { Excuses = error => error.Text.Contains(Refusal) };
        run.Stepped += Watch;
    }

    /// <summary>Runs the trial of the options' seed in a fresh run, and says what went wrong, or null.</summary>
    public static string? FindFault(RunOptions options, double minutes, string? pictures = null) => Fresh.Run(() =>
    {
        var language = options.Seed % 5 == 0 ? "Russian" : "English";
        using var run = new Headless(PomboGame.Definition, options with { Language = language });
        try
        {
            new Monkey(run, options.Seed).Play(minutes);
            return null;
        }
        catch (Exception fault)
        {
            if (pictures is not null)
            {
                run.SavePicture(Path.Combine(pictures, $"{options.Seed}.png"));
            }

            return fault is BotFailure ? fault.Message : fault.ToString();
        }
    });

    private void Play(double minutes)
    {
        if (bot.Sometimes(0.5))
        {
            bot.Wishes.UnionWith(bot.Sometimes(0.25) ? ["beach", "easy"] : ["beach"]);
        }

        var headStart = bot.Dice.NextDouble() * LongestHeadStart;
        bot.PlayUntil(() => Clock.RealTime > headStart);
        new Toddler(run, bot.Dice).Play(minutes);

        var till = new PaidOrders(run);
        bot.PlayUntil(() => till.Count > 0, minutes: 30);
    }

    private void Watch()
    {
        if (Clock.Frame % FramesBetweenLooks != 0)
        {
            return;
        }

        // Drawing finds the faults that only drawing meets, however small the picture.
        using var thumbnail = SKSurface.Create(new SKImageInfo(32, 18));
        thumbnail.Canvas.Scale(32f / Display.Width);
        Runtime.Draw(thumbnail.Canvas);

        var covered = ServiceFade.Instance is { IsRunning: true }
            || Stage.All<Cover>().Any(cover => cover is { IsRunning: true, Tint.A: > 0.9f });
        var played = PauseManager.IsPaused() ? 0 : FramesBetweenLooks * Headless.FrameTime;
        coveredTime = covered ? coveredTime + played : 0;
        if (coveredTime > LongestCover)
        {
            throw new BotFailure($"The screen stays covered in {Stage.Active} at {Clock.RealTime:0} s.");
        }
    }
}
