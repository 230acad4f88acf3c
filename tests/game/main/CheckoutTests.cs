/*
 * Plays the scene of the till and checks the sum it shows, the coins on its plate, the win, the
 * stars, the hint and the taps on a heap. Start puts an order of a known price into the static
 * Buffer, opens the scene and lets it run for a second; the tests then tap piles and coins and
 * read the result through Shown and Till. Most waits are measured against a coin's flight of 0.4
 * s, so a change to that time upsets them.
 */
using CashRegister;
using Enums;
using Shell;
using Velt;
using Buffer = Keepers.Buffer;

namespace Tests.Main;

public class CheckoutTests
{
    /// <summary>
    /// Looked up anew at each use, and fails unless exactly one till is on the stage, so it serves
    /// only while that scene is active.
    /// </summary>
    private static CashRegisterController Till => Stage.All<CashRegisterController>().Single();

    /// <summary>
    /// The sum paid, the sign and the price as a player reads them, such as "5 &lt; 7".
    /// </summary>
    private static string Shown => $"{Till._currentText.Text} {Till._evaluationSign.Text} {Till._demandedText.Text}";

    /// <summary>
    /// The count goes from 0 to 1 and from 1 to 2, and the third order sets it back to 0 and
    /// changes the state to ToShop.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 1, MainSceneState.Repeat)]
    [InlineData(1280, 800, 1, 2, MainSceneState.Repeat)]
    [InlineData(1280, 720, 2, 0, MainSceneState.ToShop)]
    [InlineData(1600, 720, 2, 0, MainSceneState.ToShop)]
    public void A_paid_order_is_counted_and_the_third_leads_to_the_market(
        int width, int height, int before, int after, MainSceneState state) => Fresh.Run(() =>
    {
        (Buffer.clientCount, Buffer.stars) = (before, 2);
        using var run = Start(new RunOptions { Width = width, Height = height });
        var bot = new Bot(run, seed: width + height);

        bot.PlayUntil(() => Till.IsPaid);
        // Two, as set in Buffer.stars above. This has to be read before the bot plays on and
        // leaves the scene.
        Assert.Equal(2, Till._wellDone._stars.Count(star => star.IsActive));
        bot.PlayUntil(() => Stage.Active.Name == "MainRemake");

        Assert.Equal((after, state), (Buffer.clientCount, Buffer.state));
    });

    [Fact]
    public void A_coin_too_many_comes_back_and_a_paid_one_can_be_taken_back() => Fresh.Run(() =>
    {
        using var run = Start(price: 7);
        Assert.True(Till._currentText.Object.X < Till._demandedText.Object.X);

        // The 10 lands after 0.4 s and starts back, so at 0.5 s the sum still shows it, and at 1 s
        // it is gone.
        run.Tap(Pile(10));
        run.Wait(0.5);
        Assert.Equal("10 > 7", Shown);
        Assert.True(AudioController.IsSoundPlaying("add2"));
        run.Wait(0.5);
        Assert.Equal("0 < 7", Shown);

        run.Tap(Pile(5));
        // At 0.3 s the coin is still in the air, and the tap on it must do nothing: it lands and
        // counts. Only the same tap on the coin at rest takes it back.
        run.Wait(0.3);
        var coin = Stage.All<Money>().Single();
        run.Tap(coin.Object);
        run.Wait(1);
        Assert.Equal("5 < 7", Shown);

        run.Tap(coin.Object);
        run.Wait(1);
        Assert.Equal("0 < 7", Shown);
        Assert.Empty(Stage.All<Money>());
    });

    // "+2" taps the pile of 2, "-5" the 5 that lies on the plate. A coin flies for 0.4 s each way, so the second tap
    // comes while the first coin is on its way there, or on its way back when it came too many.
    [Theory]
    [InlineData(new[] { 5 }, "+2", 0.3, "-5", "2 < 7 | 2")]
    [InlineData(new[] { 5, 1 }, "+2", 0.3, "-1", "7 = 7 | 2 5")]
    [InlineData(new[] { 5 }, "+5", 0.3, "+2", "7 = 7 | 2 5")]
    [InlineData(new[] { 5, 1 }, "+2", 0.5, "-1", "5 < 7 | 5")]
    public void A_coin_that_leaves_the_plate_stops_counting_at_once_and_one_in_the_air_lets_taps_through(
        int[] plate, string first, double between, string second, string expected) => Fresh.Run(() =>
    {
        using var run = Start(price: 7);
        foreach (var value in plate)
        {
            // Half a second is longer than a flight, so each of these coins lies still before the
            // next tap.
            run.Tap(Pile(value));
            run.Wait(0.5);
        }

        // With 5 and 1 on the plate, "+2" and then "-1" at 0.3 s give 7, since the 1 no longer
        // counts when the 2 lands at 0.4 s. At 0.5 s the 2 has already been turned away from a sum
        // of 8, and 5 is left.
        Act(run, first);
        run.Wait(between);
        Act(run, second);
        run.Wait(1.5);

        // Sorted, because the order in which the stage lists the coins is not what is tested.
        var onPlate = string.Join(' ', Stage.All<Money>().Select(coin => coin._value).Order());
        Assert.Equal((expected, expected.Contains('=')), ($"{Shown} | {onPlate}", Till.IsPaid));
        Assert.Equal(expected.Contains('=') ? 1 : 0, Buffer.clientCount);
    });

    [Fact]
    public void A_coin_that_lands_after_the_exact_sum_does_not_win_again() => Fresh.Run(() =>
    {
        using var run = Start(price: 7);

        // No wait between the taps, so all three coins are in the air together. The 5 and the 2
        // make 7 and win; the 1 finds the order paid and goes back, and the count must stay at 1.
        Array.ForEach([5, 2, 1], value => run.Tap(Pile(value)));
        Assert.Equal(3, Stage.All<Money>().Count());
        run.Wait(2);

        Assert.Equal(("7 = 7", 1, 2), (Shown, Buffer.clientCount, Stage.All<Money>().Count()));
    });

    [Fact]
    public void The_stars_hold_off_taps_behind_them_and_their_button_clears_the_trip_flags() => Fresh.Run(() =>
    {
        using var run = Start(price: 7);
        // Both flags are raised first, or finding them false at the end would prove nothing.
        var record = Save_new_products.Instanse!;
        (record.bazar_check, record.beach_check) = (true, true);
        Array.ForEach([5, 2], value => run.Tap(Pile(value)));
        var popup = Till._wellDone;
        run.WaitUntil(() => popup.Object.IsActiveInTree && popup._button_OK.Interactable, seconds: 5);

        var behind = Stage.All<Money>().Select(coin => coin.Object).Append(Pile(10)).Append(Pile(1)).ToList();
        // The pick shows that the popup itself lies in the way. Without it, taps could go
        // unanswered merely because the order is paid.
        Assert.All(behind, target =>
            Assert.True(Input.Pick(Bot.ScreenBoxOf(target).Center)!.IsWithin(popup.Object)));
        behind.ForEach(target => run.Tap(target));
        run.Wait(1);
        Assert.Equal(("7 = 7", 2), (Shown, Stage.All<Money>().Count()));

        run.Tap(popup._button_OK.Object);
        run.WaitForScene("MainRemake");
        Assert.Equal((false, false), (record.bazar_check, record.beach_check));
    });

    [Fact]
    public void The_hand_points_at_the_fitting_pile_at_first_and_after_a_pause() => Fresh.Run(() =>
    {
        using var run = Start(price: 7);
        var hand = Till._openingHint;
        Assert.Equal((true, Pile(5).Point), (hand.IsActive, hand.Point));

        // With 5 of 7 paid, the hint moves on to the 2. It is still hidden 9 s after the tap and
        // back by 11 s, so its pause must end between the two.
        run.Tap(Pile(5));
        run.Wait(9);
        Assert.False(hand.IsActive);
        run.Wait(2);
        Assert.Equal((true, Pile(2).Point), (hand.IsActive, hand.Point));

        run.Tap(Pile(2));
        // Longer than that pause, to show that a paid order brings no more hints.
        run.Wait(12);
        Assert.False(hand.IsActive);
    });

    // A heap draws each coin a step higher than the one before, up to five steps, and the last one on top.
    [Theory]
    [InlineData(1024, 768, 8)]
    [InlineData(2340, 1080, 8)]
    [InlineData(1280, 720, 3)]
    public void A_tap_on_the_top_of_the_highest_coin_of_a_heap_takes_it(int width, int height, int heap) =>
        Fresh.Run(() =>
        {
            // The price is above the largest heap, so that no coin is turned away and the order
            // stays unpaid.
            using var run = Start(new RunOptions { Width = width, Height = height }, price: 9);
            for (var i = 0; i < heap; i++)
            {
                run.Tap(Pile(1));
                run.Wait(0.1);
            }

            run.Wait(1);
            // Coins past the fifth step share one height. The sort keeps their order, so Last
            // gives the latest of them.
            var top = Stage.All<Money>().OrderBy(coin => coin.Object.Children[0].Y).Last();
            run.Tap(Camera.Main!.ToScreen(TopOf(top.Object.GetInTree<Sprite>()!)));
            run.Wait(1);

            Assert.False(top.Object.Exists());
            Assert.Equal($"{heap - 1} < 9", Shown);
        });

    /// <summary>A point just inside the upper edge of what a picture shows.</summary>
    internal static Vector2 TopOf(Visual visual) =>
        visual.Bounds is var box ? new Vector2(box.Center.X, box.Max.Y - 0.1f * box.Height) : default;

    /// <summary>
    /// The sign picks pile or plate and the rest is the value. Coins in flight are left out, as one
    /// of the same value may be on its way, and Single allows just one match.
    /// </summary>
    private static void Act(Headless run, string tap)
    {
        var value = int.Parse(tap[1..]);
        run.Tap(tap[0] == '+'
            ? Pile(value)
            : Stage.All<Money>().Single(coin => coin._value == value && !coin.InMovement).Object);
    }

    private static SceneObject Pile(int value) =>
        Stage.All<MoneySpawn>().Single(pile => pile._prefab._value == value).Object;

    private static Headless Start(RunOptions? options = null, int? price = null)
    {
        if (price is not null)
        {
            // A price of 7 becomes an order of seven products that cost 1 each. Without a price
            // the order in Buffer is left as it is.
            var cheapest = Recipes.All.SelectMany(reciepe => reciepe.products).First(product => product.price == 1);
            Buffer.activeReciepe = Recipes.Seed with { products = [.. Enumerable.Repeat(cheapest, price.Value)] };
        }

        var run = new Headless(PomboGame.Definition, (options ?? new RunOptions()) with { Scene = "CashRegister" });
        run.Wait(1);
        return run;
    }
}
