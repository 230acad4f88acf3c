/*
 * Pays at the till of the market scene with coins or card and checks what the till shows and when
 * it closes. Start opens the scene, writes the total straight into all_buy_price and calls
 * kassa_active, so no shopping comes first. The tests then tap piles, coins or the terminal, or
 * leave it all to a Bot, and read the sums through Shown. An inactive kassa is their sign that the
 * payment is over.
 */
using Shell;
using Velt.SceneManagement;

namespace Tests.Trip;

public class MarketPaymentTests
{
    internal static Bazar_control Market => Bazar_control.Instance!;

    /// <summary>
    /// Joins the three texts of the first money spawner, such as "10 &gt; 7" for ten paid of seven
    /// due. It gives an empty string while _texts is null, and throws if the stage has no spawner.
    /// </summary>
    internal static string Shown => Stage.All<Bazar.MoneySpawn>().First()._texts is var (paid, sign, due)
        ? $"{paid.Text} {sign.Text} {due.Text}"
        : "";

    [Theory]
    [InlineData(0, 0, 1280, 720, null)]
    [InlineData(0, 1, 1024, 768, "paid coins")]
    [InlineData(2, 138, 1600, 720, "paid coins")]
    [InlineData(1, 23, 1024, 768, "paid card")]
    [InlineData(3, 23, 1600, 720, "paid card")]
    public void Any_total_can_be_paid_with_coins_or_by_card(int seed, int total, int width, int height, string? note) =>
        Fresh.Run(() =>
        {
            using var run = Start(total, new RunOptions { Width = width, Height = height });
            var bot = new Bot(run, seed);

            bot.PlayUntil(() => !Market.kassa.IsActive, minutes: 2);

            // Without a note the bot must not have paid at all, as with a total of 0. Otherwise
            // the named way of paying must have been noted exactly once.
            Assert.Equal(note is null ? 0 : 1, bot.Count(note ?? "paid market"));
        });

    [Fact]
    public void A_truck_of_rubbish_shows_that_it_costs_nothing_before_the_view_fades() => Fresh.Run(() =>
    {
        using var run = Start(total: 0);
        Assert.Equal(("0 = 0", true), (Shown, Market.kassa.IsActive));
        run.WaitUntil(() => !Market.kassa.IsActive, seconds: 2);
    });

    [Fact]
    public void Coins_count_as_they_leave_and_come_back_when_they_are_too_many_or_tapped() => Fresh.Run(() =>
    {
        using var run = Start(total: 7);

        // The sum must already count the coin right after the tap, while it still flies. A second
        // later the 10 has gone back, as it is more than 7.
        run.Tap(Pile(10));
        Assert.Equal("10 > 7", Shown);
        run.Wait(1);
        Assert.Equal("0 < 7", Shown);

        run.Tap(Pile(2));
        run.Wait(1);
        run.Tap(Stage.All<bazar_money_control>().Single().Object);
        run.Wait(1);
        Assert.Equal("0 < 7", Shown);

        // 5 and 2 already make 7, so the tap on the 1 that follows at once must not raise the sum
        // to 8.
        Array.ForEach([5, 2, 1], value => run.Tap(Pile(value)));
        Assert.Equal("7 = 7", Shown);
        run.WaitUntil(() => !Market.kassa.IsActive, seconds: 2);
        Assert.Empty(run.Errors);
    });

    // "+2" taps the pile of 2, "-5" the 5 that lies on the tray. A coin flies for 0.4 s, so the second tap comes while
    // the first coin is on its way.
    [Theory]
    [InlineData(new[] { 5 }, "-5", 0.1, "+2", "2 < 7 | 2")]
    [InlineData(new[] { 5 }, "+5", 0.1, "+2", "7 = 7 | 2 5")]
    [InlineData(new[] { 2 }, "+2", 0.3, "-2", "2 < 7 | 2")]
    public void A_coin_that_leaves_the_tray_stops_counting_at_once_and_one_in_the_air_lets_taps_through(
        int[] tray, string first, double between, string second, string expected) => Fresh.Run(() =>
    {
        // In the first case the 5 is tapped off and must stop counting before the 2 lands, or 5 +
        // 2 would close the till. In the second, 5 + 5 is too much, so one 5 returns and the 2
        // completes 7.
        using var run = Start(total: 7);
        foreach (var value in tray)
        {
            run.Tap(Pile(value));
            run.Wait(0.5);
        }

        Act(run, first);
        run.Wait(between);
        Act(run, second);
        run.Wait(2.5);

        var onTray = string.Join(' ', Stage.All<bazar_money_control>().Select(coin => coin.value).Order());
        // An equals sign in the expected text also means that the till must have closed by now.
        Assert.Equal((expected, expected.Contains('=')), ($"{Shown} | {onTray}", !Market.kassa.IsActive));
    });

    [Fact]
    public void The_green_key_waits_for_the_card() => Fresh.Run(() =>
    {
        using var run = Start(total: 7);
        var card = Stage.All<Terminal_karta_control>().Single();

        run.Tap(card.terminal.key.Object);
        run.Wait(5);
        Assert.True(Market.kassa.IsActive);

        run.DragTo(card.Object, card.terminal.animFon.Object.Point);
        run.Wait(5);
        Assert.True(Market.kassa.IsActive);

        run.Tap(card.terminal.key.Object);
        run.WaitUntil(() => !Market.kassa.IsActive, seconds: 5);
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void A_tap_on_the_top_of_the_highest_coin_of_a_heap_takes_it(int width, int height) => Fresh.Run(() =>
    {
        using var run = Start(total: 9, new RunOptions { Width = width, Height = height });
        // Eight coins stay one short of 9, so the till remains open and the heap can still be
        // tapped. Taking one off leaves 7.
        for (var i = 0; i < 8; i++)
        {
            run.Tap(Pile(1));
            run.Wait(0.1);
        }

        run.Wait(1);
        var top = Stage.All<bazar_money_control>().OrderBy(coin => coin._sprite.Object.Y).Last();
        run.Tap(Camera.Main!.ToScreen(Tests.Main.CheckoutTests.TopOf(top._sprite)));
        run.Wait(1);

        Assert.False(top.Object.Exists());
        Assert.Equal("7 < 9", Shown);
    });

    /// <summary>
    /// Splits a tap such as "-5" into its sign and value. For a minus exactly one coin of that
    /// value may be there, not counting those on their way back, or Single throws.
    /// </summary>
    private static void Act(Headless run, string tap)
    {
        var value = int.Parse(tap[1..]);
        run.Tap(tap[0] == '+'
            ? Pile(value)
            : Stage.All<bazar_money_control>().Single(coin => coin.value == value && !coin.isMoveBack).Object);
    }

    internal static SceneObject Pile(int value) =>
        Stage.All<Bazar.MoneySpawn>().Single(pile => pile._prefab.value == value).Object;

    /// <summary>
    /// The total has to be set before kassa_active opens the till. The scene in the given options
    /// is overridden with the market, and the caller must dispose the run.
    /// </summary>
    internal static Headless Start(int total, RunOptions? options = null)
    {
        var run = new Headless(PomboGame.Definition, (options ?? new RunOptions()) with { Scene = "Bazar" });
        run.Wait(1);
        Market.all_buy_price = total;
        Market.kassa_active();
        run.WaitUntil(() => Market.kassa.IsActive);
        run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel());
        run.Wait(0.6);
        return run;
    }
}
