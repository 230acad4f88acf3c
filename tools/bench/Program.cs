/*
 * Runs the bench in one of three modes, chosen by the arguments. Without a verb, RunAll starts
 * this same executable again as "play GOAL" for each goal and adds up the failures. In such a
 * process, Meter gathers figures per view while the bot plays, and Table prints them once the goal
 * is reached. With "bare" it shows one white picture and says so, for StartUp to time.
 */
using System.CommandLine;
using System.Diagnostics;
using Desktop;
using Shell;
using SkiaSharp;
using Velt.SceneManagement;
using Workshop;

namespace Bench;

/// <summary>"./dev bench": the bot plays in the game's own window while every frame is timed.</summary>
internal static class Program
{
    /// <summary>
    /// A limit for the "!" mark alone: a peak above it leaves the exit code at 0.
    /// </summary>
    private const double MostMegabytes = 300;

    private static readonly Option<string> Scene =
        new("--scene") { HelpName = "NAME", Description = "Draws and times this scene alone." };

    private static readonly Argument<string> GoalName = new("GOAL");

    private static int Main(string[] args)
    {
        // Handled before the command line is built, so that none of that work counts towards the
        // bare window's time.
        if (args is ["bare"])
        {
            using var window = new BenchWindow();
            window.Draw(canvas => canvas.Clear(SKColors.White));
            Console.Error.WriteLine(StartUp.Shown);
            return 0;
        }

        var play = new Command("play") { GoalName, Scene };
        play.Hidden = true;
        play.SetAction(given => Play(given.GetValue(GoalName)!, given.GetValue(Scene)));
        var bench = new RootCommand("Times every scene and station on OpenGL at 1280x720.") { Scene, play };
        bench.SetAction(given => RunAll(given.GetValue(Scene)));
        return bench.Parse(args).Invoke();
    }

    /// <summary>Each goal is played in a process of its own, for a fresh run and its own peak of memory.</summary>
    private static int RunAll(string? scene)
    {
        Console.WriteLine(Table.Legend);
        var failures = 0;
        // The beach goal alone covers "Sample"; any other single scene is looked for in the story.
        foreach (var goal in scene switch { null => ["story", "beach"], "Sample" => ["beach"], _ => new[] { "story" } })
        {
            string[] arguments = scene is null ? ["play", goal] : ["play", goal, Scene.Name, scene];
            using var process = Process.Start(Environment.ProcessPath!, arguments);
            process.WaitForExit();
            failures += process.ExitCode == 0 ? 0 : 1;
        }

        if (scene is null)
        {
            StartUp.Compare();
        }

        return failures;
    }

    private static void Play(string goal, string? scene)
    {
        using var window = new BenchWindow();
        var mixer = new Mixer();
        Listener.Output = mixer;
        using var speaker = new Speaker(mixer);
        using var run = new Headless(PomboGame.Definition);
        // Meter hooks into the run's steps, so it must exist before the first Wait for those
        // frames to count.
        var meter = new Meter(run, window, scene);

        // The bot would leave the menu before there is anything to measure.
        run.Wait(10);
        Goal.All.Single(each => each.Name == goal).Play(new Bot(run));
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

        Console.WriteLine();
        Table.PrintHeading();
        foreach (var (name, view) in meter.Views)
        {
            // The fade is turned into milliseconds, the unit of view.Load.
            Table.Print(name, view, SceneLoaderBase.transition_duration * 1000);
        }

        Console.WriteLine($"Peak memory over the {goal}: {Table.Judge(peak, MostMegabytes, "0")} MB, with the bot's.");
    }
}
