/*
 * Checks the page that asks players to rate the game: when it is offered, how an answer is
 * counted, and where it leads. Most tests start the game on an Android phone without stores, drive
 * it through its scenes by name and tap buttons by name. The page comes up on the way from
 * Go_to_Beach to MainMenu, which DriveHome travels and reports on. Answers are kept as three
 * counters in Preferences, and a positive one also opens a link.
 */
using System.Reflection;
using RateMePlugin;
using Shell;
using Velt;
using Velt.ADS;
using Velt.Utility;
using static Tests.Framework.StoreRun;

namespace Tests.Framework;

public class RateMeTests
{
    private const string Page = "RateMeScene";

    /// <summary>
    /// The counts stand for positive, negative and closed answers. The last star chosen decides:
    /// Star 5 then close is positive, but Star 5, Star 1, close counts as closed.
    /// </summary>
    [Theory]
    [InlineData("close", "0 0 3")]
    [InlineData("Question", "0 0 3")]
    [InlineData("Star 2,ok", "0 2 0")]
    [InlineData("ok,Star 4", "1 0 0")]
    [InlineData("Star 5,close", "1 0 0")]
    [InlineData("Star 5,Star 1,close", "0 0 3")]
    public void Each_answer_counts_once_and_leads_on_until_its_limit(string taps, string counts) => Fresh.Run(() =>
    {
        using var run = Start(PhoneRun.Android, withStores: false);
        var links = ListenToLinks();
        // Four trips are one more than the highest limit, so a limit that failed to hold would
        // show as a count of 4.
        for (var trip = 0; trip < 4 && DriveHome(run) == Page; trip++)
        {
            Array.ForEach(taps.Split(','), run.Tap);
            run.WaitUntil(() => !RateMeModule.IsVisible());
            // The page can stay active for a while after its panel has gone. Repeating the last
            // tap until it leaves shows that further taps add nothing to the counters.
            while (Stage.Active.Name == Page)
            {
                run.Tap(taps.Split(',')[^1]);
            }

            run.FinishTransition();
            Assert.Equal("MainMenu", Stage.Active.Name);
            // A second trip straight away must not bring the page back. The wait of 120 seconds
            // then lets the interval pass that the hidden menu also names.
            Assert.Equal("MainMenu", DriveHome(run));
            run.Wait(120);
        }

        string[] keys = [RateMeModule.positive_var, RateMeModule.negative_var, RateMeModule.closed_var];
        Assert.Equal(counts, string.Join(' ', keys.Select(key => Preferences.GetInt(key))));
        Assert.Equal(Preferences.GetInt(keys[0]), links.Count);
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(Platform.Linux, Network.WiFi)]
    [InlineData(Platform.Android, Network.None)]
    public void It_is_not_offered_where_no_store_can_be_reached(Platform platform, Network network) => Fresh.Run(() =>
    {
        using var run = Start(new() { Platform = platform, Network = network }, withStores: false);
        Assert.Equal("MainMenu", DriveHome(run));
    });

    /// <summary>
    /// French has neither a text nor a clip of its own here and falls back to English.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Дорогие родители", "rateme_Russian")]
    [InlineData("French", "Dear parents", "rateme_English")]
    public void The_template_asks_over_any_scene_but_not_twice(
        string language, string text, string clip) => Fresh.Run(() =>
    {
        using var run = Start(PhoneRun.Android with { Language = language }, withStores: false);
        Assert.True(RateMeModule.ShowDialogue(true));
        run.Wait(1);
        Assert.Contains(PhoneRun.Texts(), shown => shown.StartsWith(text));
        Assert.Equal(clip, RateMeModule.playing_sound.Clip()?.Name);

        run.Tap("Star 3");
        Assert.Equal([true, true, true, false, false], Stage.All<StarScript>().Select(IsLit));
        run.Tap("ok");
        Assert.Null(PhoneRun.Showing("Question"));
        Assert.False(RateMeModule.playing_sound.IsPlaying());
        // Once answered, the dialogue refuses to open again, even with the same argument that
        // opened it before.
        Assert.False(RateMeModule.ShowDialogue(true));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Started_on_its_own_the_page_leads_to_the_menu() => Fresh.Run(() =>
    {
        // The run begins in the page itself, so there is no earlier scene to return to and the
        // menu has to be the way out.
        using var run = new Headless(PomboGame.Definition, new() { Scene = Page });
        run.Step();
        run.TapBesideThePanel();
        run.FinishTransition();
        Assert.Equal("MainMenu", Stage.Active.Name);
    });

    [Fact]
    public void It_is_one_of_the_ten_pages_of_the_hidden_menu() => Fresh.Run(() =>
    {
        using var run = Start(PhoneRun.Android, withStores: false);
        run.Wait(5);
        run.OpenMenu();

        const string Line = "Rate Me after: <b>Go_to_Beach </b>scenes. With interval: <b>120</b> sec";
        Assert.Contains(Line, PhoneRun.Texts().SelectMany(text => text.Split('\n')));
        // Counts the public methods marked as hidden menu pages, so adding or removing such a page
        // means changing this number.
        Assert.Equal(10, typeof(RateMeModule).Assembly.GetExportedTypes()
            .SelectMany(type => type.GetMethods())
            .Count(method => method.IsDefined(typeof(HiddenMenuExtensionAttribute))));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_a_phone_the_story_passes_through_it_with_or_without_ads(bool withAds) => Fresh.Run(() =>
    {
        using var run = Start(PhoneRun.Android, withAds ? PhoneRun.AllAds : AdTypeFlags.None, withStores: false);
        var bot = new Bot(run);
        List<string> scenes = [];
        bot.SceneBegan += scenes.Add;

        new StoryGoal().Play(bot);

        Assert.Contains($"Go_to_Beach {Page} MainRemake", string.Join(' ', scenes));
        Assert.Equal(withAds, bot.Count("ad closed") > 0);
    });

    /// <summary>
    /// A chosen star is drawn fully opaque; anything less counts as unlit.
    /// </summary>
    private static bool IsLit(StarScript star) => star.Object.Require<UiImage>().Tint.A == 1;

    /// <summary>
    /// Makes the trip on which the page may step in and returns the scene it ended in: MainMenu, or
    /// RateMeScene if the page was offered.
    /// </summary>
    private static string DriveHome(Headless run)
    {
        run.GoTo("Go_to_Beach");
        run.GoTo("MainMenu");
        return Stage.Active.Name;
    }
}
