/*
 * Tests paying at the stall's desks: the drawer, where coins make up the change, the card
 * terminal, and the easy desk. Start loads the stall and stops its routines, Open brings up the
 * wanted desk at a given price, and Close waits for the beach and keeps the next customer away, so
 * each sale has to be closed before another is opened. The stall's count of right orders shows
 * whether a sale was counted once. Other tests of paying use the internal members too.
 */
using CashRegister;
using Shell;
using Velt;
using Velt.SceneManagement;

namespace Tests.Stall;

public sealed class DeskTests
{
    internal const int Drawer = 0;
    internal const int CardTerminal = 1;

    internal static Playground_control Stall => Playground_control.Instanse!;

    internal static Terminal_karta_control Card => Stage.All<Terminal_karta_control>().Single();

    /// <summary>
    /// The terminal has more than one key of this kind; the one whose type is false cancels.
    /// </summary>
    private static Terminal_control Cancel => Stage.All<Terminal_control>().Single(key => !key.type);

    private static SceneObject Ok => Card.terminal.key.Object;

    /// <summary>What the terminal's screen shows over its code.</summary>
    private static Picture? Face => Card.terminal.animFon.Object.Require<Sprite>().Picture;

    internal static string Code => Stall.money_value_Kod.Text;

    internal static string Shown =>
        $"{Stall.active_money_value.Text} {Stall.mid_text_kassa.Text} {Stall.money_value_zdacha.Text}";

    [Fact]
    public void The_drawer_can_make_the_change_for_every_price() => Fresh.Run(() =>
    {
        using var run = Start();
        Open(run, Drawer);
        // The prices at which the note changes, and the note expected there. At 20 a note of 20
        // would leave no change, so it is 50.
        Dictionary<int, string> notes = new() { [19] = "20", [20] = "50", [50] = "60", [79] = "80", [80] = "90" };

        for (var price = 0; price < 90; price++)
        {
            Stall.price_zakaz = price;
            Stall.WriteDeskTexts();
            var (note, change) = (Stall.money_value_fullCheck, Stall.money_value_zdacha.Number());
            // A price that is not in the table is compared with its own note and passes, so this
            // line tests only the five listed; the next one tests them all.
            Assert.Equal(notes.GetValueOrDefault(price, note.Text), note.Text);
            Assert.True(change > 0 && change == note.Number() - price);

            // By following the hint alone.
            var coins = Stage.All<Money_control>().Select(coin => coin.value).ToList();
            // Each coin is taken out of the list as it is used, so none pays twice. At a price of
            // 13 the note is 20 and the change 7, made with a 5 and then a 2.
            for (; change > 0; change -= Coins.Fitting(change))
            {
                Assert.True(coins.Remove(Coins.Fitting(change)), $"No coin for {change} at the price {price}.");
            }
        }
    });

    [Fact]
    public void The_drawer_hints_and_counts_a_sale_once_however_the_coins_are_tapped() => Fresh.Run(() =>
    {
        using var run = Start();
        for (var sale = 0; sale < 2; sale++)
        {
            Open(run, Drawer, price: 13);
            var before = Stall.true_zakaz_count;
            // Both sales start from nothing paid, so the second one also shows that the first left
            // no coins behind.
            Assert.Equal(("0 < 7", "5 green, 5 green"), (Shown, Glowing(run)));

            run.Tap(Coin(10));
            Assert.Equal(("10 > 7", "10 red"), (Shown, Glowing(run)));
            // The 10 has landed while the glow was awaited, so this tap takes it back. The second
            // tap on the 5 follows at once and does not change the sum, which stays at 5.
            run.Tap(Coin(10));
            run.Tap(Coin(5));
            run.Tap(Coin(5));
            Assert.Equal(("5 < 7", "2 green, 2 green, 2 green"), (Shown, Glowing(run)));

            // The 2 makes the sum right, and the coins tapped after it no longer count.
            Array.ForEach([2, 1, 5, 10], value => run.Tap(Coin(value)));
            Assert.Equal("7 = 7", Shown);
            Close(run);
            Assert.Equal(before + 1, Stall.true_zakaz_count);
        }
    });

    [Fact]
    public void The_terminal_takes_the_code_and_the_card_sale_after_sale() => Fresh.Run(() =>
    {
        using var run = Start();
        foreach (var means in new[] { "code", "card", "code", "card and code", "code and card", "card" })
        {
            Open(run, CardTerminal);
            // Read after Open, which may itself pay sales at the other desk and so raise the
            // count.
            var before = Stall.true_zakaz_count;
            // The green key does nothing before the code or the card: nothing is typed, the
            // terminal stays shut and its screen shows no picture.
            run.Tap(Ok);
            Assert.Equal(("", false, null), (Cancel.Typed, Card.terminal.IsOpen, Face));

            foreach (var way in means.Split(" and "))
            {
                (way == "code" ? Type(Code) : Swipe)(run);
            }

            run.Tap(Cancel.Object);
            // The way used first decides. A code typed first leaves "OK", which the cancel key
            // does not wipe, while after a card the digits are not taken.
            Assert.Equal(means.StartsWith("code", StringComparison.Ordinal) ? "OK" : "", Cancel.Typed);
            // Pressing twice and holding the card there once more must still give a single sale.
            run.Tap(Ok);
            run.Tap(Ok);
            Swipe(run);
            Close(run);
            Assert.Equal(before + 1, Stall.true_zakaz_count);
        }

        static void Swipe(Headless run) => run.DragTo(Card.Object, Card.terminal.Object.Point);
    });

    [Fact]
    public void A_wrong_code_a_cancelled_one_and_a_dropped_card_leave_the_terminal_ready() => Fresh.Run(() =>
    {
        using var run = Start();
        Open(run, CardTerminal);
        var rest = Card.Object.Point;
        SceneObject[] hands = [Card.finger, Stage.All<Terminal_buttons_control>().First().fing];
        // The hands that point at the card and the keys show at first, as neither has been used
        // yet.
        Assert.All(hands, hand => Assert.True(hand.IsActiveInTree));

        Type("000")(run);
        Assert.Equal("000", Cancel.Typed);
        // Three digits only stand there; the fourth has the code judged, and a wrong one is wiped
        // with a sound.
        Type("0")(run);
        Assert.Equal(("", true), (Cancel.Typed, AudioController.IsSoundPlaying("csh-4")));
        Type("12")(run);
        run.Tap(Cancel.Object);
        // Dropped one unit above its place, away from the terminal, so it has to go back within
        // the 0.6 seconds that follow.
        run.DragTo(Card.Object, rest + Vector2.UnitY);
        run.Wait(0.6);

        Assert.Equal(("", false, rest), (Cancel.Typed, Card.terminal.IsOpen, Card.Object.Point));
        Assert.DoesNotContain(hands, hand => hand.IsActive);
        // Each first use is stored, and the hands stay away from then on.
        Assert.Equal((1, 1), (Preferences.GetInt("KartaTap"), Preferences.GetInt("TermBtnTap")));
        // The digit after the right code is ignored.
        Type(Code + "7")(run);
        Assert.Equal(("OK", true), (Cancel.Typed, Card.terminal.IsOpen));
    });

    [Fact]
    public void The_easy_desk_takes_a_card_that_is_near_and_counts_the_sale_once() => Fresh.Run(() =>
    {
        using var run = Start();
        // Set before the desk opens, so that the easy one comes up.
        BufferManager.SetVar("IsInEasyMode", true);
        var card = Stage.All<CardPay>().Single();
        for (var sale = 1; sale <= 2; sale++)
        {
            OpenAny(run, price: 10 + sale);
            // At 2.1 units from the terminal the card does not pay, even after a wait, while at
            // 1.9 it does; the reach ends between the two.
            run.DragTo(card.Object, card._terminal.Object.Point - new Vector2(2.1f, 0));
            run.Wait(1.2);
            Assert.False(card._terminal._payResult.IsRunning);

            // Five swipes in a row must pay the price once: 11 in the first sale and 12 in the
            // second.
            for (var swipe = 0; swipe < 5; swipe++)
            {
                run.DragTo(card.Object, card._terminal.Object.Point - new Vector2(1.9f, 0));
            }

            Assert.Equal(10 + sale, card._terminal._payResult.Number());
            Assert.Equal(10 + sale, Stage.All<AmountToPay>().Single()._amount.Number());
            Close(run);
            Assert.Equal(sale, Stall.true_zakaz_count);
        }
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    public void Everything_at_the_desks_is_within_a_small_fingers_reach(int width, int height) => Fresh.Run(() =>
    {
        using var run = Start(new RunOptions { Width = width, Height = height });
        var bot = new Bot(run);
        foreach (var desk in new[] { Drawer, CardTerminal })
        {
            Open(run, desk);
            var targets = Stall.Kassa[desk].AllInTree<Collider>().Where(collider => collider.CatchesPointer);
            Assert.All(targets, target => Assert.True(bot.CanTap(target.Object)));
            // The desk has to be paid and closed before the next one can be opened.
            Pay(run);
        }
    });

    private static SceneObject Coin(int value) => Stage.All<Money_control>().First(coin => coin.value == value).Object;

    /// <summary>
    /// Gives an action that types, and types nothing itself, so it can be passed on as a way to
    /// pay. The digit's character less '0' is the key's value: '7' gives 7.
    /// </summary>
    internal static Action<Headless> Type(string digits) => run =>
    {
        foreach (var digit in digits)
        {
            run.Tap(Stage.All<Terminal_buttons_control>().Single(key => key.value == digit - '0').Object);
        }
    };

    /// <summary>
    /// Lists each tinted coin with its value, green if its tint has more green than red, and red
    /// otherwise. The first wait lets a tapped coin land.
    /// </summary>
    private static string Glowing(Headless run)
    {
        run.Wait(0.4);

        // The coins pulse together, and are white for a moment between two pulses.
        run.WaitUntil(() => Stage.All<Money_control>().Any(coin => coin._sprite.Tint != Color.White), seconds: 0.2);
        return string.Join(", ", Stage.All<Money_control>()
            .Where(coin => coin._sprite.Tint != Color.White)
            .Select(coin => $"{coin.value} {(coin._sprite.Tint.G > coin._sprite.Tint.R ? "green" : "red")}"));
    }

    internal static Headless Start(RunOptions? options = null)
    {
        // The scene is set last, so it holds over one given in the options.
        var run = new Headless(PomboGame.Definition, (options ?? new RunOptions()) with { Scene = "Sample" });
        run.Wait(1);
        // Stopped after a second of play, so that the stall does not go on by itself.
        Stall.StopRoutines();
        return run;
    }

    // The desk is drawn by lot, so sales at the other one are paid until it comes up.
    internal static void Open(Headless run, int desk, int price = 12)
    {
        // The desk is known only once it is open. Every sale paid on the way counts, so a caller
        // must read the stall's count after this returns.
        for (OpenAny(run, price); Stall.kassa_nmbr != desk; OpenAny(run, price))
        {
            Pay(run);
        }
    }

    private static void OpenAny(Headless run, int price)
    {
        // The price has to be there before the desk opens and writes its texts.
        Stall.price_zakaz = price;
        Stall.Kassa_active_check();
        run.WaitUntil(() => Stall.Station == Station.Desk && !SceneLoaderBase.IsLoadingLevel());
        run.Wait(0.6);
    }

    private static void Pay(Headless run)
    {
        // The count of sales serves as the bot's seed, so it differs from one counted sale to the
        // next.
        new Bot(run, Stall.true_zakaz_count).PlayUntil(() => Stall.Station != Station.Desk);
        Close(run);
    }

    // No next customer comes, so that the test alone opens the desks.
    private static void Close(Headless run)
    {
        // The two seconds let the return to the beach finish before the customers are stopped and
        // the log is checked for errors.
        run.WaitUntil(() => Stall.Station == Station.Beach);
        run.Wait(2);
        Clients_control.Instanse!.StopRoutines();
        Assert.Empty(run.Errors);
    }
}
