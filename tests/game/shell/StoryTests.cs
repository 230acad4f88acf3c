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
        Assert.Equal(
            ["MainMenu", .. order, .. order, .. order, .. trip, "MainRemake", "Kitchen"],
            scenes.SkipWhile(name => name != "MainMenu"));
    });
}
