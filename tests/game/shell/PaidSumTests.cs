using Shell;
using Velt;
using Tests.Stall;
using Tests.Trip;

namespace Tests.GameShell;

public class PaidSumTests
{
    private const string Happy = "money/terminal/screen-accepted";

    // Each row pays as a child would, and taps one more coin or key right after the one that pays. From the moment
    // the last coin lands or the green key is let go, the view shows what was paid, and holds still until a second
    // after nothing moves or talks there any longer.
    [Theory]
    [InlineData("market", "coins", "12 = 12")]
    [InlineData("market", "card", "12 = 12")]
    [InlineData("beach", "coins", "7 = 7")]
    [InlineData("beach", "card", Happy)]
    [InlineData("beach", "code", Happy)]
    public void What_was_paid_stays_in_sight_for_a_second_before_the_view_fades(
        string place, string means, string paid) => Fresh.Run(() =>
    {
        var atMarket = place == "market";
        using var run = atMarket ? MarketPaymentTests.Start(total: 12) : DeskTests.Start();
        if (!atMarket)
        {
            DeskTests.Open(run, means == "coins" ? DeskTests.Drawer : DeskTests.CardTerminal, price: 13);
        }

        var cover = atMarket ? MarketPaymentTests.Market.Fade_fon_cam : DeskTests.Stall.Fade_fon_cam;
        var terminal = Stage.All<TerminalLock>().Single();
        var face = terminal.animFon.Object.Require<Sprite>();
        Func<string> shown = atMarket ? () => MarketPaymentTests.Shown
            : means == "coins" ? () => DeskTests.Shown
            : () => face.Picture?.Name ?? "";

        var lastCoin = means == "coins" ? PayWithCoins(run, atMarket) : null;
        if (lastCoin is null)
        {
            if (means == "code")
            {
                DeskTests.Type(DeskTests.Code)(run);
            }
            else
            {
                run.DragTo(DeskTests.Card.Object, terminal.Object.Point);
            }

            run.Wait(0.5);
            run.Tap(terminal.key.Object);
        }

        run.Tap(atMarket ? MarketPaymentTests.Pile(1) : Spare(means));
        run.WaitUntil(() => lastCoin?.isMoveBack != true);
        Assert.Equal((paid, 0f), (shown(), cover.Tint.A));

        var still = Clock.Time;
        for (var deadline = still + 10; cover.Tint.A == 0; run.Step())
        {
            Assert.True(Clock.Time < deadline, "The view never faded.");
            Assert.Equal(paid, shown());
            if (AudioController.IsSoundPlaying("csh-5"))
            {
                still = Clock.Time;
            }
        }

        Assert.InRange(Clock.Time - still, Coins.SightTime - 0.05, Coins.SightTime + 0.1);
    });

    // Each row pays one way ("coins" taps them until the sum is right, "key" presses the green key after the card or
    // the code), and right after, while the view is still in sight, presses the green key and holds the card over the
    // terminal. Once paid, no hand points at a way to pay, and nothing takes: the key does not beep, the terminal
    // neither changes its face nor says "Accepted!", and a card that has not paid stays under the finger and goes
    // back when it is let go, as anywhere else. One that has paid cannot be picked up.
    [Theory]
    [InlineData("market", "coins", "under the finger")]
    [InlineData("market", "card coins", "at rest")]
    [InlineData("market", "card key", "at rest")]
    [InlineData("beach", "code key", "under the finger")]
    [InlineData("beach", "card key", "at rest")]
    public void Once_the_sum_is_right_no_hand_points_and_nothing_else_takes(string place, string steps, string held) =>
        Fresh.Run(() =>
        {
            var atMarket = place == "market";
            using var run = atMarket ? MarketPaymentTests.Start(total: 12) : DeskTests.Start();
            if (!atMarket)
            {
                DeskTests.Open(run, DeskTests.CardTerminal, price: 13);
            }

            var view = atMarket ? MarketPaymentTests.Market.kassa : DeskTests.Stall.Kassa[DeskTests.CardTerminal];
            var cover = atMarket ? MarketPaymentTests.Market.Fade_fon_cam : DeskTests.Stall.Fade_fon_cam;
            var card = DeskTests.Card;
            var (terminal, rest) = (card.terminal, card.Object.Point);
            foreach (var step in steps.Split(' '))
            {
                Action<Headless> act = step switch
                {
                    "coins" => run => PayWithCoins(run, atMarket),
                    "card" => run => run.DragTo(card.Object, terminal.Object.Point),
                    "code" => DeskTests.Type(DeskTests.Code),
                    _ => run => run.Tap(terminal.key.Object),
                };
                act(run);
                run.Wait(step == "coins" ? 0 : 0.5);
            }

            var face = terminal.animFon.Object.Require<Sprite>().Picture;
            var hands = view.AllInTree<Skeleton>().Count(hand => hand.RigName == "hand" && hand.Object.IsActiveInTree);
            string[] watched = ["CheckoutBeep", "csh-3"];
            Array.ForEach(watched, sound => AudioController.StopSound(sound));
            var heard = new HashSet<string>();
            run.Stepped += () => heard.UnionWith(watched.Where(sound => AudioController.IsSoundPlaying(sound)));

            run.Tap(terminal.key.Object);
            var (from, to) = (Camera.Main!.ToScreen(card.Object.Point), Camera.Main.ToScreen(terminal.Object.Point));
            Input.PostPointer(PointerPhase.Down, from);
            run.Step();
            for (var frame = 1; frame <= 20; frame++)
            {
                Input.PostPointer(PointerPhase.Held, Vector2.Lerp(from, to, Math.Min(1, frame / 10f)));
                run.Step();
            }

            var where = Vector2.Distance(card.Object.Point, terminal.Object.Point) < 0.1f ? "under the finger"
                : card.Object.Point == rest ? "at rest"
                : "taken";
            Input.PostPointer(PointerPhase.Up, to);
            run.Step();
            Assert.Equal(0f, cover.Tint.A);
            run.Wait(0.6);

            Assert.Equal(
                (0, held, "", face, rest),
                (hands, where, string.Join(' ', heard), terminal.animFon.Object.Require<Sprite>().Picture,
                    card.Object.Point));
        });

    /// <summary>Taps the fitting coins, and gives the one that makes the sum right, on its way.</summary>
    private static CountingCoin PayWithCoins(Headless run, bool atMarket)
    {
        while (true)
        {
            var missing = Stage.All<Bazar.MoneySpawn>().FirstOrDefault()?.Missing
                ?? Stage.All<Money_control>().First().Missing;
            var value = Coins.Fitting(missing);
            run.Tap(atMarket ? MarketPaymentTests.Pile(value) : Stage.All<Money_control>().First(Resting(value)).Object);
            if (value == missing)
            {
                return Stage.All<CountingCoin>().Single(coin => coin.isMoveBack);
            }

            run.Wait(0.5);
        }
    }

    private static SceneObject Spare(string means) => means == "coins"
        ? Stage.All<Money_control>().First(Resting(1)).Object
        : Stage.All<Terminal_buttons_control>().Single(key => key.value == 1).Object;

    private static Func<Money_control, bool> Resting(int value) => coin => coin.value == value && !coin.kassa_check;
}
