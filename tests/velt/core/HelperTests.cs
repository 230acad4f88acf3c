/*
 * Checks unrelated small helpers: stored time stamps, random picks, the engine generation, HTML
 * text and the icon cache. Tests that need preferences, a clock, storage or the log start a core
 * run, and the others call the helpers directly. Where chance decides, the tests use many draws or
 * bounds wide enough to hold in practice.
 */
using Velt;
using Velt.Utility;

namespace Tests.Framework;

public class HelperTests
{
    [Fact]
    public void A_time_stamp_ages_with_the_clock_and_an_unreadable_one_gives_the_default() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        // The last one is a number, but greater than the tick count of any DateTime.
        foreach (var unreadable in new[] { "", "yesterday", $"{long.MaxValue}" })
        {
            Preferences.Set("stamp", unreadable);
            // For an unreadable stamp the default decides alone, and it is true when left out. The
            // number of days no longer matters, so even int.MaxValue gives true here, unlike with
            // the good stamp below.
            Assert.True(Utils.HasTimePassed("stamp", 1));
            Assert.False(Utils.HasTimePassed("stamp", 1, defVal: false));
            Assert.True(Utils.HasTimePassed("stamp", int.MaxValue));
        }

        Utils.SetCurrentTimeToPref("stamp");
        // 23 hours are short of one day; the 2 hours added next make 25 and pass it.
        Runtime.Frame(TimeSpan.FromHours(23).TotalSeconds);
        Assert.False(Utils.HasTimePassed("stamp", 1));
        Runtime.Frame(TimeSpan.FromHours(2).TotalSeconds);
        Assert.True(Utils.HasTimePassed("stamp", 1, defVal: false));

        // No span holds so many days: a stamp is never that old, and always younger than their negative.
        Assert.False(Utils.HasTimePassed("stamp", int.MaxValue));
        Assert.True(Utils.HasTimePassed("stamp", int.MinValue, defVal: false));
    });

    [Fact]
    public void Random_picks_keep_to_their_weights_and_predicates() => Fresh.Run(() =>
    {
        // Index 2 holds 3 of 4 parts of the weight, so about 3000 of the 4000 draws are expected.
        // The standard deviation is about 27, which puts the bounds more than five deviations
        // away. A weight of 0 is never drawn, and an empty list gives -1.
        var draws = Enumerable.Range(0, 4000).Select(_ => WeightedRandom.RandomW([1, 0, 3])).ToList();
        Assert.InRange(draws.Count(index => index == 2), 2850, 3150);
        Assert.DoesNotContain(1, draws);
        Assert.Equal(-1, WeightedRandom.RandomW([]));

        int[] numbers = [1, 2, 3, 4];
        for (var i = 0; i < 20; i++)
        {
            // These weights add up to 0.3 and not to 1, and the result must still be a valid
            // index.
            Assert.InRange(WeightedRandom.PrecalculatedRandomW([0.1f, 0.2f]), 0, 1);
            Assert.Equal(2, numbers.GetRandomElement(number => number == 2));
            // When no element fits, the index falls back to one within the array and not to -1.
            Assert.InRange(numbers.GetRandomIndex(_ => false), 0, 3);
        }
    });

    [Fact]
    public void A_random_list_repeats_its_order_until_it_is_shuffled_again() => Fresh.Run(() =>
    {
        var list = new RandomList<int>(Enumerable.Range(0, 12));
        // Draws exactly one lap of 12, so the next call begins at the same place in the order.
        int[] Round() => [.. Enumerable.Range(0, 12).Select(_ => list.Get())];
        var first = Round();
        Assert.Equal(Enumerable.Range(0, 12), first.Order());
        Assert.Equal(first, Round());
        list.ForceShuffle();
        Assert.NotEqual(first, Round());
    });

    /// <summary>
    /// The names are parsed from text, so renaming a generation fails this test just as renumbering
    /// does.
    /// </summary>
    [Fact]
    public void The_engine_counts_as_the_newest_generation_that_callers_ask_about()
    {
        Assert.Equal(EngineVersion.Version.Engine2019, EngineVersion.Current);
        Assert.True(EngineVersion.Is2017OrNewer);
        Assert.True(EngineVersion.Is2018OrNewer);

        // Callers keep the generation as its number.
        Assert.Equal(
            [0, 1, 2, 3],
            new[] { "Engine5_4", "Engine2017", "EngineLast", "Engine2019" }
                .Select(name => (int)Enum.Parse<EngineVersion.Version>(name)));
    }

    /// <summary>
    /// Numeric references vanish and are not decoded: &amp;#39; leaves no apostrophe and &amp;#x41;
    /// no letter A. The named &amp;amp; stays, and so does a reference without its semicolon.
    /// </summary>
    [Theory]
    [InlineData("Tom&#39;s &amp; &#x41;co", "Toms &amp; co")]
    [InlineData("never &#39 ends", "never &#39 ends")]
    public void Character_references_are_removed(
        string html, string text) => Assert.Equal(text, Utils.UnencodeHtml(html));

    [Fact]
    public void A_cached_icon_comes_back_and_a_corrupt_one_is_deleted() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var icon = Picture.Named("ui/panels/rounded");
        Texture2DUtils.CacheLikeIconFor("friend", icon);
        Assert.True(Texture2DUtils.TryLoadIconFor("friend", out var cached));
        Assert.Equal(icon.Box.Size, cached.Box.Size);

        var file = ConstSettings.GetStorageIconPath("friend")!;
        File.WriteAllText(file, "no picture");
        // A file that cannot be read as a picture counts as not cached. It is deleted, so the next
        // load does not meet it again, and one error names its path.
        Assert.False(Texture2DUtils.TryLoadIconFor("friend", out _));
        Assert.False(File.Exists(file));
        Assert.Equal([$"Can't read content at {file}"], run.Errors);
    });
}
