/*
 * Plays the beach stall, from whole games by the bot down to single steps such as serving an
 * order, the pelican's visit and waking Papa. Stall reaches the control that holds the stall's
 * state, and most tests let the bot play until that state says that the wanted moment has come.
 * Some then call the stall's methods or set its fields directly to bring about a case that play
 * alone would seldom give.
 */
using Shell;
using Velt;

namespace Tests.Stall;

public sealed class BeachTests
{
    private static Playground_control Stall => Playground_control.Instanse!;

    /// <summary>
    /// The seed also picks what is expected of the bot: it skips at least once with an even seed
    /// and not at all with an odd one.
    /// </summary>
    [Theory]
    [InlineData(0, 1024, 768, "English", false)]
    [InlineData(1, 1600, 720, "Russian", true)]
    public void The_bot_plays_the_whole_beach_from_the_menu(
        int seed, int width, int height, string language, bool easy) =>
        Fresh.Run(() =>
        {
            var options = new RunOptions { Seed = seed, Width = width, Height = height, Language = language };
            using var run = new Headless(PomboGame.Definition, options);
            var bot = new Bot(run, seed);
            if (easy)
            {
                bot.Wishes.Add("easy");
            }

            new BeachGoal().Play(bot);

            // In easy mode neither the drawer nor the terminal is paid at, and otherwise at least
            // one of them is.
            Assert.Equal(easy, bot.Count("paid drawer") + bot.Count("paid terminal") == 0);
            Assert.Equal(seed % 2 == 0, bot.Count("skip") > 0);
            Assert.Equal(0, bot.Count("scene MainRemake") + bot.Count("scene Go_to_Beach"));
        });

    [Fact]
    public void Every_switch_of_station_runs_once_however_often_it_is_asked_for() => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, new RunOptions { Scene = "Sample" });
        var bot = new Bot(run, seed: 1);
        run.WaitUntil(() => SkipManager.Instance is { } skip && bot.CanTap(skip.skipZakazBtn));
        // Each counter follows an event of the stall, so a switch that ran twice would show as 2.
        var (kitchens, returns, sales) = (0, 0, 0);
        Playground_control.OnKitchenLoad += () => kitchens++;
        Stall.back_to_beach += () => returns++;
        Stall.vendet_is_true += () => sales++;

        // The spot is read once, because the taps go on while the button may already be leaving.
        var skipButton = Bot.ScreenBoxOf(SkipManager.Instance!.skipZakazBtn).Center;
        Insist(() => run.Tap(skipButton), until: () => Stall.kitchen_check);
        // Marks the order as right by hand, since nothing is made in the kitchen here.
        Stall.true_zakaz_check = true;
        Insist(Stall.DefaultWeelDone, until: () => bot.CanTap(Stall._wellDonePopup._button_OK.Object));
        Insist(Stall._wellDonePopup.OnButtonClick_WellDone_OK, until: () => Stall.Station != Station.Kitchen);
        Insist(Stall.beach_active, until: () => returns > 0);
        Assert.Equal((1, 1), (kitchens, returns));

        bot.PlayUntil(() => Stall.Station == Station.Desk);
        // Asked for until the sale counts. The three seconds after it give a second, late count
        // time to show before the totals are compared.
        Insist(Stall.rozplata_end, until: () => Stall.true_zakaz_count > 0);
        run.Wait(3);
        Assert.Equal(1, sales);
        // The last sale of a customer with two orders brings the count to 2, though the sale
        // itself was announced once.
        Assert.Equal(Stall.client_cntrl.double_zakaz ? 2 : 1, Stall.true_zakaz_count);

        // Asks anew at every check until the condition holds, so the request is made at least once
        // and usually many times.
        void Insist(Action ask, Func<bool> until) => run.WaitUntil(() =>
        {
            ask();
            return until();
        });
    });

    [Theory]
    [InlineData(Playground_control.ZuniCounter, 1024, 768)]
    [InlineData(Playground_control.MamaCounter, 1024, 768)]
    [InlineData(Playground_control.ZuniCounter, 1280, 720)]
    [InlineData(Playground_control.MamaCounter, 1280, 720)]
    [InlineData(Playground_control.ZuniCounter, 1600, 720)]
    [InlineData(Playground_control.MamaCounter, 1600, 720)]
    public void A_right_order_lies_on_the_beach_tray_and_goes_into_the_bag(
        int counter, int width, int height) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter, options: new RunOptions { Width = width, Height = height });
        var order = kitchen.Order;
        kitchen.Bot.PlayUntil(() => Stall.Station == Station.Beach);
        // Keeps where each item lay before it flies to the bag, for the comparison at the end.
        var served = Stall.active_beach_podnos_zakaz.ToDictionary(item => item, item => item.Point);
        Assert.Equal(order.Order(), served.Keys.Where(item => item.IsActiveInTree).Select(item => item.Name).Order());

        // Each of Zuni's goods stands on the tray, and Mama's hot dog lies in it, with the bun's bottom at its floor.
        var tray = Stall.finished_podnos[counter].Require<Sprite>().Bounds;
        // Three goods make three groups of one at Zuni's counter, but a single group at Mama's,
        // where only the parts together have a bottom to measure.
        IEnumerable<IEnumerable<SceneObject>> things = counter == Playground_control.ZuniCounter
            ? served.Keys.Select(item => new[] { item })
            : [served.Keys];
        foreach (var thing in things)
        {
            // The box around all the sprites of the group. Its bottom must lie within the tray's
            // height, give or take 0.05, and its sides within the tray's width.
            var box = thing.SelectMany(item => item.AllInTree<Sprite>()).Select(layer => layer.Bounds)
                .Aggregate((some, more) => some.Union(more));
            Assert.InRange(box.Min.Y, tray.Min.Y - 0.05f, tray.Max.Y + 0.05f);
            Assert.InRange(box.Min.X, tray.Min.X, tray.Max.X);
            Assert.InRange(box.Max.X, tray.Min.X, tray.Max.X);
        }

        var bag = Stall.paket_pos[Stall.client_cntrl.rand_skeleton];
        kitchen.Run.WaitUntil(() => served.Keys.All(item => Vector2.Distance(item.Point, bag.Point) < 0.35f));
        kitchen.Run.Wait(0.3);
        Assert.Empty(Stall.active_beach_podnos_zakaz);
        Assert.DoesNotContain(served.Keys, item => item.IsActive);
        // The items are switched off and back at their places, so that they can be served again.
        Assert.All(served, item => Assert.Equal(0, Vector2.Distance(item.Key.Point, item.Value), 0.01));
    });

    /// <summary>
    /// With no goods the pelican has nothing to eat. With two it eats, and one item passes the bin
    /// at Zuni's counter but none at Mama's.
    /// </summary>
    [Theory]
    [InlineData(Playground_control.ZuniCounter, 0, 0)]
    [InlineData(Playground_control.ZuniCounter, 2, 1)]
    [InlineData(Playground_control.MamaCounter, 0, 0)]
    [InlineData(Playground_control.MamaCounter, 2, 0)]
    public void The_pelican_takes_a_wrong_order_and_the_next_customer_comes(
        int counter, int goods, int binned) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter, firstPlay: true, options: new RunOptions { Width = 1600 });
        // Sends just the first goods of the order; with 0 the range is empty and the tray goes out
        // bare.
        kitchen.Send(kitchen.Order[..goods]);
        kitchen.Tap(kitchen.Apply);
        kitchen.Bot.PlayUntil(() => Stall.Station == Station.Beach);
        // A copy, because the stall's own list changes while the order is cleared away.
        SceneObject[] served = [.. Stall.active_beach_podnos_zakaz];
        var pelican = Stall.Pelican_anim;
        HashSet<SceneObject> inBin = [];
        var (ate, lastSeen) = (false, default(Box));

        kitchen.Run.WaitUntil(() => pelican.IsRunning);
        // The condition also gathers what it sees at each check: whether the pelican ate, where it
        // was last seen, and which items came near the bin. It ends when the next order is there.
        // The set counts an item once, however long it stays by the bin.
        kitchen.Run.WaitUntil(() =>
        {
            ate |= pelican.Current()?.Name == "Eat";
            lastSeen = pelican.IsRunning ? pelican.Bounds : lastSeen;
            inBin.UnionWith(served.Where(item => Vector2.Distance(item.Point, Stall.musor_pos.Point) < 0.35f));
            return Stall.active_zakaz.Count > 0;
        });

        Assert.Equal((goods > 0, binned), (ate, inBin.Count));
        // The last box kept while the pelican was running must end at the left edge of the view,
        // with 0.2 to spare.
        Assert.True(lastSeen.Max.X < Stall.camera_Beach.View.Min.X + 0.2f, "The pelican vanished in plain view.");
        Assert.DoesNotContain(served, item => item.IsActive);
        // The hot dog is back at full size for the next customer, and a wrong order counts as no
        // sale.
        Assert.Equal((1f, 0), (Stall.hot_dog.LocalScale.X, Stall.true_zakaz_count));
    });

    [Fact]
    public void A_second_order_is_at_the_other_counter_is_the_last_and_counts_at_both() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(Playground_control.ZuniCounter);
        var customers = Stall.client_cntrl;

        // With every sale at Zuni's counter, only a second order can bring on the first trip.
        kitchen.Bot.PlayUntil(() => customers.double_zakaz);
        // Taken when the second order is known but neither of the two is counted. From 2 sales the
        // total goes to 4, Zuni's count to 3 and Mama's to 1.
        var sales = Stall.true_zakaz_count;
        kitchen.Bot.PlayUntil(() => Stall.kat_scene_check);

        Assert.Equal(1, kitchen.Bot.Count("order at counter 1"));
        Assert.Equal(
            (sales + 2, sales + 1, 1), (Stall.true_zakaz_count, Stall.zakaz_count_zuni, Stall.zakaz_count_mama));
    });

    [Fact]
    public void A_tap_wakes_papa_but_not_during_a_cutscene() => Fresh.Run(() =>
    {
        var narrow = new RunOptions { Scene = "Sample", Width = 1024, Height = 768 };
        using var run = new Headless(PomboGame.Definition, narrow);
        var bot = new Bot(run);
        run.WaitUntil(() => Papa_control.Instance is { isSleep: true });
        var papa = Papa_control.Instance!;
        // Customers and voices are stopped first, so that the taps on Papa are all that happens.
        Stall.client_cntrl.StopRoutines();
        AudioController.Release(StreamGroup.VOICE);

        bot.Tap(papa.Object);
        Assert.False(papa.isSleep);
        // He must fall asleep by himself within his own waiting time and a second, which also
        // readies him for the second tap.
        run.WaitUntil(() => papa.isSleep, papa.time_vait_rand + 1);

        // The same tap during a cutscene must leave him asleep.
        Stall.kat_scene_active(1);
        bot.Tap(papa.Object);
        Assert.True(papa.isSleep);
    });
}
