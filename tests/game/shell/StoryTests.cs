/*
 * Lets a bot play the story by StoryGoal and checks the way it takes through the scenes. One test
 * plays from the start of the game, one from each scene of the story, and one takes the breakdown
 * out of the trip to see the goal fail. The seed goes to both the game and the bot in the first
 * two, so a row repeats the same play.
 */
using Shell;

namespace Tests.GameShell;

public class StoryTests
{
    [Theory]
    [InlineData(1024, 768, "English", 1)]
    [InlineData(1280, 800, "Russian", 2)]
    [InlineData(1280, 720, "Russian", 3)]
    [InlineData(1600, 720, "English", 4)]
    public void A_child_serves_three_customers_goes_shopping_and_comes_home(
        int width, int height, string language, int seed) => Fresh.Run(() =>
    {
        var options = new RunOptions { Width = width, Height = height, Language = language, Seed = seed };
        using var run = new Headless(PomboGame.Definition, options);
        var bot = new Bot(run, seed);
        List<string> scenes = [];
        bot.SceneBegan += scenes.Add;
        new StoryGoal().Play(bot);

        string[] order = ["MainRemake", "Kitchen", "CashRegister"];
        string[] trip = ["MainRemake", "Go_to_shop", "Bazar", "Go_to_Beach", "MainRemake"];
        // Scenes before the menu are skipped. Then come three rounds of three scenes, the trip of
        // five, and the first two scenes of a new round: 17 names with the menu. The trip ends in
        // MainRemake and the round begins with it, so that name stands there twice running.
        Assert.Equal(
            ["MainMenu", .. order, .. order, .. order, .. trip, "MainRemake", "Kitchen"],
            scenes.SkipWhile(name => name != "MainMenu"));

        // Warnings reach a parent's terminal.
        Assert.DoesNotContain(run.Log, entry => entry.Level == LogLevel.Warning);
    });

    [Theory]
    [InlineData("MainRemake", 5)]
    [InlineData("Kitchen", 6)]
    [InlineData("CashRegister", 7)]
    [InlineData("Go_to_shop", 8)]
    [InlineData("Bazar", 9)]
    [InlineData("Go_to_Beach", 10)]
    public void The_story_carries_on_from_a_scene_that_was_started_on_its_own(string scene, int seed) => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, new RunOptions { Scene = scene, Seed = seed });

        new StoryGoal().Play(new Bot(run, seed));

        Assert.Equal("Kitchen", Stage.Active.Name);
    });

    [Fact]
    public void A_story_without_its_breakdown_does_not_count() => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, new RunOptions { Scene = "Go_to_shop" });
        var bot = new Bot(run) { Wishes = { "no breakdown" } };
        run.WaitUntil(() => Travel_control.Instance is { CanSteer: true });
        // Done only once the car can be steered, when the road is already laid: the list is
        // emptied for what is still to come, and the segments are released for what is there.
        Travel_control.Instance!.obstaclePrefabs = [];
        Array.ForEach(Travel_control.Instance.roadSegments, segment => segment.Release());

        // The goal must fail by naming the missing repair, not by some other error.
        Assert.Contains("repair", Assert.Throws<BotFailure>(() => new StoryGoal().Play(bot)).Message);
    });
}
