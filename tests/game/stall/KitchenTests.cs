/*
 * Plays the kitchen with taps and compares the marks, price and tray with what the order calls
 * for. Each test body runs in Fresh.Run with its own KitchenRun, and some set the stall's fields
 * directly to reach a rare state. Positions in the order carry meaning: at Mama's it runs bun,
 * additives, sausage, sauce, so order[^2] is the sausage, while at Zuni's the drink is third.
 * KitchenRun.Tap waits for flights to end, so tests about something still moving or sounding use
 * Bot.Tap and time the wait themselves.
 */
using Velt;
using static Tests.GameRun;
using static Playground_control;

namespace Tests.Stall;

public class KitchenTests
{
    /// <summary>
    /// Compares a whole list of times with a tolerance, so 1.00 and 1.04 count as equal. The hash
    /// is constant because equal values must share a hash, and nearness gives no better one.
    /// </summary>
    private static readonly IEqualityComparer<double> Near =
        EqualityComparer<double>.Create((a, b) => Math.Abs(a - b) < 0.05, _ => 0);

    [Theory]
    [InlineData(ZuniCounter, 1024, 768)]
    [InlineData(MamaCounter, 1024, 768)]
    [InlineData(ZuniCounter, 1280, 800)]
    [InlineData(MamaCounter, 1280, 800)]
    [InlineData(MamaCounter, 1600, 720)]
    public void Every_good_is_in_reach_and_the_ordered_ones_finish_the_order(
        int counter, int width, int height) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter, options: new RunOptions { Width = width, Height = height });
        // Listed before anything is sent, so no copies distort the count or the price sum.
        var goods = kitchen.Kitchen.AllInTree<Product_control>().ToList();
        Assert.Equal(12, goods.Count(good => kitchen.Bot.CanTap(good.Object)));
        Assert.InRange(goods.Sum(good => good.price_product), 1, 89);
        var order = kitchen.Order;

        // Sends all but the first good, last one first, to show that the order of sending is free.
        // The first mark must then be the one left empty. Mama's row has four marks however many
        // additives she wants, as these share the second.
        kitchen.Send([.. order.Skip(1).Reverse()]);
        Assert.False(kitchen.Stall.true_zakaz_check);
        Assert.Equal(counter == ZuniCounter ? "-xx" : "-xxx", kitchen.Marks);
        // The icons of goods already on the tray must stay on the list.
        Assert.Equal(order.Length, kitchen.Stall.active_inst_obj_zakaz.Count(icon => icon.IsActiveInTree));
        Assert.Equal(0, kitchen.Kitchen.GetInTree<MenuCloudKitchen>()!._cloud.LocalScale.X);
        kitchen.Send(order[0]);

        Assert.True(kitchen.Stall.true_zakaz_check);
        Assert.Equal(kitchen.PriceOf(order), kitchen.Stall.price_zakaz);
        // The finished order is served without a tap on the apply button here; the bot plays on to
        // the beach, and a second later no copy may be left.
        kitchen.Bot.PlayUntil(() => kitchen.Stall.Station == Station.Beach);
        kitchen.Run.Wait(1);
        Assert.Empty(kitchen.Copies);
    });

    [Theory]
    [InlineData(ZuniCounter, 3)]
    [InlineData(MamaCounter, 4)]
    [InlineData(MamaCounter, 5)]
    [InlineData(MamaCounter, 6)]
    public void The_order_cloud_flies_up_to_four_goods_to_the_list_one_by_one_and_shows_more_at_once(
        int counter, int ordered) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter);
        var cloud = kitchen.Kitchen.GetInTree<MenuCloudKitchen>()!;
        kitchen.Run.Wait(8);
        // Forces exactly the first "ordered" icons on, so the case does not depend on the order
        // that was drawn.
        foreach (var (i, icon) in cloud._originalProducts.Index())
        {
            icon.SetActive(i < ordered);
        }

        cloud.ReactivateProducts();
        Assert.Equal(ordered, cloud._productsToActivate.Count(picture => picture.Object.IsActive));
        Assert.DoesNotContain(cloud._goals, goal => goal.IsActive);

        cloud.MoveProductsToCompose();
        var goals = cloud._goals.Length;
        // For each goal, shown keeps the time it was first seen active, or null if it never was.
        // The second value is the largest number of pictures in flight at once, and the third is
        // the time the cloud was first seen below full size.
        var (shown, flying, shrinking) = (new double?[goals], 0, default(double?));
        // Covers ten seconds of play. State is read before each step, so whatever
        // MoveProductsToCompose does at once is recorded at time 0.
        for (var frame = 0; frame < 10 / Headless.FrameTime; frame++)
        {
            var time = frame * Headless.FrameTime;
            // Pictures in flight hang beside the cloud under the same parent, so the cloud itself
            // is left out.
            flying = Math.Max(flying, cloud._startPosition.Children.Count(child => child != cloud._cloud));
            shrinking ??= cloud._cloud.LocalScale.X < 1 ? time : null;
            foreach (var (i, goal) in cloud._goals.Index())
            {
                shown[i] ??= goal.IsActive ? time : null;
            }

            kitchen.Run.Step();
        }

        // Both the half animation and the delay between goods are stretched by 2.1 at Mama's
        // counter.
        var slowness = counter == MamaCounter ? 2.1 : 1;
        var (step, turn) = (cloud._animationTime / 2 * slowness, cloud._delay * slowness);
        var fly = ordered < 5;
        // With three goods ordered, the first shows after 3 turns + 0.1 + 2 steps and the third
        // after 5 turns + 0.1 + 2 steps. A goal past the ordered count must never show, which is
        // written as -1, matching the null replaced in the last check.
        var popped = Enumerable.Range(0, goals).Select(i => i < ordered ? turn * (i + ordered) + 0.1 + 2 * step : -1);
        Assert.Equal(fly ? ordered : 0, flying);
        // With four goods the cloud starts to shrink after 3 turns + 0.1 + 1 step. With five or
        // six nothing flies, all goals show at time 0, and the shrinking depends on the number of
        // goals instead of the number ordered.
        Assert.Equal(fly ? turn * (ordered - 1) + 0.1 + step : turn * (goals - 1) + step, shrinking!.Value, 0.05);
        Assert.Equal(fly ? popped : Enumerable.Repeat(0.0, goals), shown.Select(time => time ?? -1), Near);
    });

    // Goods are sent in any order, and each kind finds its place in the dish; a sauce leaves its stripe there.
    [Theory]
    [InlineData("Bulka_ne_hot_dog Chease Tomat Zybulya Sosiska_short Ketchup", 1024, 768)]
    [InlineData("Salat Sosiska_short Girchytsa Bulka_ne_hot_dog_rjana", 2340, 1080)]
    public void The_top_of_a_burger_s_bun_covers_the_upper_edge_of_what_it_holds(string goods, int width, int height) =>
        Fresh.Run(() =>
        {
            using var kitchen = new KitchenRun(MamaCounter, options: new RunOptions { Width = width, Height = height });
            kitchen.Send(goods.Split(' '));

            // A sauce is seen through its stripe in sousy_briz, so both lists are needed to gather
            // the dish, and IsRunning drops the parts that are not shown.
            var dish = kitchen.Stall.finished_zakaz.Concat(kitchen.Stall.sousy_briz)
                .SelectMany(good => good.AllInTree<Sprite>()).Where(part => part.IsRunning).ToList();
            // The bun adds one part beyond its own name: six goods make seven parts. Without a
            // bun, as in the next test, two goods make two.
            Assert.Equal(goods.Split(' ').Length + 1, dish.Count);
            AssertTopBunCovers(dish);

            // The bun is tapped where it shows, up to the top.
            var bun = kitchen.Stall.finished_zakaz.Single(good => good.Tag == GoodTag.Bun);
            // Aims at the part that reaches highest, 15% of its height below its upper edge: a
            // part 2 high with its top at 5 is tapped at 4.7. The bounds are in world units, so
            // the camera converts the point to the screen.
            var top = dish.MaxBy(part => part.Bounds.Max.Y)!.Bounds;
            kitchen.Run.Tap(Camera.Main!.ToScreen(top.Center with { Y = top.Max.Y - 0.15f * top.Height }));
            // This tap goes to a point through Run, which does not wait for flights as
            // KitchenRun.Tap does, so the time for the good to leave is given here.
            kitchen.Run.Wait(1.5);
            Assert.DoesNotContain(bun, kitchen.Stall.finished_zakaz);
        });

    // The onion's rings and the mustard that the brother squeezes, or the sausage and the tomato, with no bun yet.
    [Theory]
    [InlineData("Zybulya Girchytsa", 1024, 768)]
    [InlineData("Sosiska_short Tomat", 1280, 720)]
    [InlineData("Zybulya Girchytsa", 2340, 1080)]
    public void What_is_laid_before_the_bun_lies_on_the_plate_and_is_tapped_there(
        string goods, int width, int height) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter, options: new RunOptions { Width = width, Height = height });
        kitchen.Send(goods.Split(' '));

        var dish = kitchen.Stall.finished_zakaz.Concat(kitchen.Stall.sousy_briz)
            .SelectMany(good => good.AllInTree<Sprite>()).Where(part => part.IsRunning).ToList();
        Assert.Equal(2, dish.Count);
        AssertOnPlate(dish, kitchen.Tray.Require<Sprite>());

        // Down to its lowest part.
        var first = kitchen.Stall.finished_zakaz[0];
        // Single also demands that this good shows just one part, so the bounds describe all that
        // can be seen of it.
        var shown = first.AllInTree<Sprite>().Single(part => part.IsRunning).Bounds;
        kitchen.Run.Tap(Camera.Main!.ToScreen(shown.Center with { Y = shown.Min.Y + 0.15f * shown.Height }));
        kitchen.Run.Wait(1.5);
        Assert.DoesNotContain(first, kitchen.Stall.finished_zakaz);
    });

    [Fact]
    public void A_hot_dog_has_a_bun_some_but_not_all_additives_a_sausage_and_ketchup() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        HashSet<int> additiveCounts = [];
        for (var i = 0; i < 60; i++)
        {
            // Emptied before each draw, so that the tags below belong to this order alone.
            kitchen.Stall.active_zakaz.Clear();
            kitchen.Stall.rand_zakaz();
            var tags = string.Join(' ', kitchen.Stall.active_zakaz.Select(icon => icon.Tag));
            Assert.Matches("^Bulky (Dobavky )+Sosisky Sousy$", tags);
            Assert.Distinct(kitchen.Order);
            var voice = string.Join(' ', kitchen.Stall.audio_zakaz_gener());
            // The clips keep a fixed sequence, and only the group from qv-73 to qv-76 may repeat,
            // just as only the additives repeat among the tags.
            Assert.Matches("^qv-54 qv-65 qv-(6[789]|70) (qv-7[3-6] )+qv-7[12] qv-78$", voice);
            // Bun, sausage and sauce take three names, so an order of five names has two
            // additives.
            additiveCounts.Add(kitchen.Order.Length - 3);
        }

        // All three counts must turn up within the 60 draws, and four additives never may.
        Assert.Equal([1, 2, 3], additiveCounts.Order());
    });

    [Fact]
    public void A_second_drink_replaces_the_first_and_a_kick_takes_its_mark_and_price_away() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter);
        // Both are drinks, one ordered and one not, so they compete for the same place on the
        // tray.
        var (right, wrong) = (kitchen.Order[2], kitchen.Unordered(GoodTag.Drink));

        kitchen.Send(right, wrong);
        // The wrong drink has pushed out the right one, so its mark is gone and the price is that
        // of the wrong drink alone, not of both.
        Assert.Equal(("---", kitchen.PriceOf(wrong)), (kitchen.Marks, kitchen.Stall.price_zakaz));
        Assert.Equal(wrong, Assert.Single(kitchen.Copies).Object.Name);

        kitchen.Send(right);
        Assert.Equal("--x", kitchen.Marks);
        // The right drink is the only good left on the tray, so taking it must bring the price to
        // 0.
        kitchen.Tap(kitchen.Stall.finished_zakaz[0]);
        Assert.Equal(("---", 0), (kitchen.Marks, kitchen.Stall.price_zakaz));
        Assert.Empty(kitchen.Copies);
    });

    [Theory]
    [InlineData(GoodTag.Bun)]
    [InlineData(GoodTag.Sausage)]
    public void A_kick_makes_room_for_the_right_good(string tag) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        var wrong = kitchen.Unordered(tag);
        // Unlike a drink, a second bun or sausage does not replace the first: it is refused, and
        // the wrong one stays until it is kicked off.
        kitchen.Send(wrong, kitchen.Stall.active_zakaz.Single(icon => icon.Tag == tag).Name);
        Assert.Equal([wrong], kitchen.OnTray);

        kitchen.Tap(kitchen.Stall.finished_zakaz[0]);
        // The whole order is sent only now, so a full row of marks shows that the kick freed the
        // place.
        kitchen.Send(kitchen.Order);

        Assert.Equal(("xxxx", true), (kitchen.Marks, kitchen.Stall.true_zakaz_check));
    });

    [Theory]
    [InlineData(ZuniCounter, GoodTag.Drink, 0.3)]
    [InlineData(MamaCounter, GoodTag.Sauce, 0.8)]
    [InlineData(MamaCounter, GoodTag.Sauce, 1.5)]
    public void No_good_is_sent_while_another_is_on_its_way_or_a_sauce_is_not_back(
        int counter, string tag, double after) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter);
        var first = kitchen.Order.First(name => kitchen.Good(name).Object.Tag == tag);
        var second = kitchen.Order.First(name => name != first);
        // Bot.Tap returns without waiting for the flight, so the second tap can come while the
        // first good still counts as moving. For a sauce that lasts beyond 1.5 seconds.
        kitchen.Bot.Tap(kitchen.Good(first).Object);
        kitchen.Run.Wait(after);

        kitchen.Bot.Tap(kitchen.Good(second).Object);
        // The second tap is dropped, not queued: only the first good has a copy, and the second
        // has to be sent again below.
        Assert.Equal([first], kitchen.Copies.Select(copy => copy.Object.Name));

        kitchen.Run.WaitUntil(() => kitchen.Stall.value_obj_is_move == 0);
        kitchen.Send(second);
        // Names are sorted on both sides, as their order in the tree does not matter here.
        Assert.Equal(new[] { first, second }.Order(), kitchen.Copies.Select(copy => copy.Object.Name).Order());
    });

    [Fact]
    public void A_good_that_vanishes_in_flight_holds_up_neither_the_goods_nor_the_tray_menu() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter);
        kitchen.Bot.Tap(kitchen.Good(kitchen.Order[0]).Object);
        // Five frames leave the good still on its way when it is destroyed.
        kitchen.Run.Step(5);
        Assert.Single(kitchen.Copies).Object.Destroy();
        kitchen.Run.Step();

        // Send waits for value_obj_is_move to fall to 0, so a vanished good that was still counted
        // would make this time out.
        kitchen.Send(kitchen.Order[1]);
        kitchen.Tap(kitchen.Tray);

        Assert.Equal(kitchen.Order[1], Assert.Single(kitchen.Copies).Object.Name);
        Assert.True(kitchen.Stall.kick_menu_is_active);
    });

    [Fact]
    public void A_tray_made_right_by_a_kick_is_right() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        var order = kitchen.Order;
        // The sausage is held back, and an additive that was not ordered goes on just before the
        // sauce.
        kitchen.Send([.. order[..^2], kitchen.Unordered(GoodTag.Additive), order[^1]]);
        // The sauce landed last, so the spoiler is second from the end. It is picked up now
        // because the sausage sent next would shift that index.
        var spoiler = kitchen.Stall.finished_zakaz[^2];
        kitchen.Send(order[^2]);
        // One additive too many clears the shared additive mark, though every ordered one is on
        // the tray; bun, sausage and sauce keep theirs.
        Assert.Equal("x-xx", kitchen.Marks);

        // It peeps out from under the sausage.
        kitchen.Tap(spoiler);

        Assert.Equal(("xxxx", true), (kitchen.Marks, kitchen.Stall.true_zakaz_check));
        Assert.Equal(kitchen.PriceOf(order), kitchen.Stall.price_zakaz);
    });

    [Fact]
    public void Mamas_tray_asks_before_it_is_first_cleared_and_then_feeds_the_cat() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        // Leaving out the bun keeps the order unfinished, so the tray is not served in the middle
        // of the test.
        var (stall, unfinished) = (kitchen.Stall, kitchen.Order[1..]);
        kitchen.Send(unfinished);
        kitchen.Tap(kitchen.Tray);
        // The first tap on the tray only opens the question, and the goods stay until "clear" is
        // tapped.
        Assert.Equal(unfinished, kitchen.OnTray);
        kitchen.Tap(stall.Reset_podnos_menu.Find("clear")!);
        AssertEmpty();

        kitchen.Send(unfinished);
        Assert.Equal(unfinished, kitchen.OnTray);
        // The question has been answered once, so this tap clears the tray at once and sets the
        // cat eating.
        kitchen.Tap(kitchen.Tray);
        Assert.Equal("Eating", kitchen.Kitchen.GetInTree<CatControl>()!.animationController.Current()!.Name);
        AssertEmpty();

        // Clearing twice has not changed the order, which can still be finished.
        kitchen.Send(kitchen.Order);
        Assert.True(stall.true_zakaz_check);

        // Besides copies, marks and price, the sauce's stripe must be gone: it is an object of its
        // own, not a copy.
        void AssertEmpty()
        {
            Assert.Empty(kitchen.Copies);
            Assert.Equal(("----", 0, false), (kitchen.Marks, stall.price_zakaz, stall.sousy_briz[0].IsActive));
        }
    });

    [Fact]
    public void The_tray_menu_takes_the_goods_and_a_tap_beside_it_puts_them_back() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter);
        kitchen.Send(kitchen.Order[0]);
        // The place is noted before the menu opens, because opening it moves the good to a slot of
        // the menu.
        var (item, place) = (kitchen.Stall.finished_zakaz[0], kitchen.Stall.finished_zakaz[0].Point);

        kitchen.Tap(kitchen.Tray);
        // Tapping the good in its slot neither closes the menu nor moves the good away.
        kitchen.Tap(item);
        Assert.True(kitchen.Stall.kick_menu_is_active);
        Assert.Equal(0, Vector2.Distance(kitchen.Stall.kick_zuni_menu_obj_pos[0].Point, item.Point), 0.01);

        // While the menu is open, a tap on another good only closes it: the tapped good is not
        // sent, and the first returns to its old place.
        kitchen.Send(kitchen.Order[1]);
        Assert.False(kitchen.Stall.kick_menu.IsActive);
        Assert.Equal([item], kitchen.Stall.finished_zakaz);
        Assert.Equal(0, Vector2.Distance(place, item.Point), 0.01);
    });

    [Theory]
    [InlineData(ZuniCounter)]
    [InlineData(MamaCounter)]
    public void An_unfinished_tray_is_served_only_when_confirmed_and_the_next_order_starts_afresh(
        int counter) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter);
        var menu = kitchen.Stall.Apply_podnos_menu;
        // With an empty tray the button does not even ask for confirmation.
        kitchen.Tap(kitchen.Apply);
        Assert.False(menu.IsActive);

        kitchen.Send(kitchen.Order[1]);
        kitchen.Tap(kitchen.Apply);
        kitchen.Tap(menu.Find("back")!);
        // "back" lets the player go on adding goods. The order's first good is never sent, so the
        // tray stays unfinished.
        kitchen.Send(kitchen.Order[2..]);
        kitchen.Tap(kitchen.Apply);
        var returns = 0;
        kitchen.Stall.back_to_beach += () => returns++;
        kitchen.Tap(menu.Find("send")!);
        // The condition calls apply_zakaz_false on every check until the return is announced. The
        // count of exactly 1 below shows that the repeated calls still cause a single return.
        kitchen.Run.WaitUntil(() =>
        {
            kitchen.Stall.apply_zakaz_false();
            return returns > 0;
        });
        Assert.False(kitchen.Stall.true_zakaz_check);

        // From here kitchen.Order reads the next customer's order, which must start without marks
        // and be possible to finish.
        kitchen.WaitForKitchen();
        Assert.Equal(1, returns);
        Assert.DoesNotContain('x', kitchen.Marks);
        kitchen.Send(kitchen.Order);
        Assert.True(kitchen.Stall.true_zakaz_check);
    });

    [Fact]
    public void On_the_very_first_play_the_apply_button_praises_any_tray() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter, firstPlay: true);
        // Nothing has been sent, so even an empty tray earns the praise, and the stored 0 turns
        // into 1, which marks the first play as over.
        kitchen.Tap(kitchen.Apply);

        Assert.True(kitchen.Stall._wellDonePopup.IsRunning);
        Assert.Equal(1, Preferences.GetInt("isFirstActive", 0));
    });

    [Theory]
    [InlineData(ZuniCounter, 2, false, true)]
    [InlineData(ZuniCounter, 2, true, true)]
    [InlineData(MamaCounter, 2, false, true)]
    [InlineData(MamaCounter, 2, true, false)]
    [InlineData(MamaCounter, 1, false, false)]
    public void After_two_sales_the_brother_spoils_the_tray_unless_he_is_caught_at_mamas(
        int counter, int sales, bool tapHim, bool spoils) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter, sales: sales);
        var brother = fenko_control.Instance!;
        // The brother's own random delay and the length of clip qv-79 must both pass before he is
        // in the kitchen; 0.2 seconds are the margin.
        kitchen.Run.Wait(brother.time_vait_rand + AudioController.LengthOf("qv-79") + 0.2);
        // One sale is not enough. KitchenRun stores the sales in Mama's count for either counter,
        // and two there bring him to Zuni's as well.
        Assert.Equal(sales > 1, brother.IsInKitchen);
        if (tapHim)
        {
            kitchen.Bot.Tap(brother.Object);
        }

        kitchen.Run.Wait(8);

        // He adds one good that was not ordered. A tap on him prevents that at Mama's counter, but
        // not at Zuni's.
        Assert.Equal(spoils ? 1 : 0, kitchen.OnTray.Length);
        Assert.Empty(kitchen.OnTray.Intersect(kitchen.Order));
    });

    [Fact]
    public void A_complaint_cut_short_by_leaving_the_scene_does_not_silence_the_cook() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter);
        var left = kitchen.Stall;
        // Starts the complaint directly, without waiting for the brother to come.
        kitchen.Good(kitchen.Unordered(GoodTag.Drink)).fenko_prokaz();
        Velt.SceneLoader.SwitchToScene(Velt.Scenes.Sample, 0.1f);
        // The old stall can still be the current one while the scene changes, and there may be
        // none for a while, so this waits for a different instance before the kitchen is used.
        kitchen.Run.WaitUntil(() => kitchen.Stall is { } stall && stall != left);
        kitchen.WaitForKitchen();

        // Send would wait until the flight is over and a second more, by which time the cook's
        // short clip could have ended.
        kitchen.Bot.Tap(kitchen.Good(kitchen.Order[0]).Object);

        Assert.Contains(["qv-54", "qv-55", "qv-56", "qv-57"], clip => AudioController.IsSoundPlaying(clip));
    });

    [Fact]
    public void A_double_portion_takes_one_place_on_the_list_and_is_read_out_in_full() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        var stall = kitchen.Stall;
        // Goes back to the beach for another order, which is changed to a double portion once it
        // is drawn and before the kitchen opens.
        stall.beach_active();
        kitchen.Run.WaitUntil(() => stall.active_zakaz.Count > 0, 90);
        stall.double_sos_gener_check(k: 1, type1: 1, type2: 1, count1: 0, count2: 2);
        (stall.double_sousy_check, stall.nmbr_double_sousy) = (true, 2);
        kitchen.WaitForKitchen();

        // The double portion is read out by the last two clips of the order.
        Assert.Equal(["qv-71", "qv-66"], stall.audio_zakaz_gener()[^2..]);
        // From the third slot on there are just two icons, so the two sauces share one picture and
        // one place.
        Assert.Equal(
            ["Sosiska_double_short", "Girchytsa_Ketchup"],
            stall.Kitchen_Mama_zakaz[2..].SelectMany(slot => slot.Children).Select(icon => icon.Name));
    });

    [Fact]
    public void Each_of_mamas_additives_goes_once_on_a_tray_and_again_at_her_next_order() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(MamaCounter);
        var additives = kitchen.Kitchen.AllInTree<Product_control>()
            .Where(good => good.Object.Tag == GoodTag.Additive).Select(good => good.Object.Name).Order().ToArray();
        // The second round meets a tray that already holds each additive, so it must add nothing.
        kitchen.Send([.. additives, .. additives]);
        Assert.Equal(additives, kitchen.OnTray.Order());

        kitchen.Tap(kitchen.Apply);
        kitchen.Tap(kitchen.Stall.Apply_podnos_menu.Find("send")!);
        kitchen.Bot.PlayUntil(() => kitchen.Stall.Station == Station.Beach);
        kitchen.WaitForKitchen();
        // The rest relies on the next customer coming to Mama again, as the additives are looked
        // up in the current kitchen.
        Assert.Equal(MamaCounter, kitchen.Stall.prilav_nmbr);
        kitchen.Send(additives);

        Assert.Equal(additives, kitchen.OnTray.Order());
    });

    [Theory]
    [InlineData(ZuniCounter)]
    [InlineData(MamaCounter)]
    public void Zuni_does_the_talking_in_either_kitchen_and_mama_grills_behind_her(int counter) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter);
        kitchen.Send(kitchen.Order[0]);
        // The tray is unfinished, so the button makes Zuni speak, and the check comes 0.2 seconds
        // later while qv-16 still plays.
        kitchen.Bot.Tap(kitchen.Apply);
        kitchen.Run.Wait(0.2);

        Assert.True(AudioController.IsSoundPlaying("qv-16"));
        var rigs = kitchen.Kitchen.AllInTree<Skeleton>().Where(rig => rig.IsRunning).ToList();
        var talking = rigs.Where(rig => rig.Current()?.Name.StartsWith("Say", StringComparison.Ordinal) == true);
        // Only rigs that are shown are considered, and exactly one may be in an animation whose
        // name starts with "Say".
        Assert.Equal("zuni", Assert.Single(talking).RigName);
        Assert.Equal(counter == MamaCounter, rigs.Any(rig => rig.RigName == "mama"));
    });

    [Fact]
    public void With_nothing_to_knock_over_the_brother_stays_away() => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(ZuniCounter);
        var brother = fenko_control.Instance!;
        // Two sales would bring the brother, so the emptied list is what keeps him away.
        kitchen.Stall.zakaz_count_zuni = 2;
        brother.list_obj.Clear();

        brother.pakost_check();
        kitchen.Run.Wait(brother.time_vait_rand + 1);

        Assert.False(brother.IsInKitchen);
    });

    [Theory]
    [InlineData(ZuniCounter, 1)]
    [InlineData(MamaCounter, 2)]
    [InlineData(MamaCounter, 3)]
    public void The_order_can_be_finished_after_a_storm_of_taps(int counter, int seed) => Fresh.Run(() =>
    {
        using var kitchen = new KitchenRun(counter, sales: 2, options: new RunOptions { Seed = seed });
        // The taps use the same seed as the run, so a failing storm can be repeated exactly.
        var dice = new Random(seed);
        // Stops early when the taps happen to serve the tray and the kitchen closes.
        for (var i = 0; i < 600 && kitchen.Stall.kitchen_check; i++)
        {
            // Short of the top, where the pause button leads to the menu.
            kitchen.Run.Tap(Display.Size * new Vector2(dice.NextSingle(), 0.75f * dice.NextSingle()));
            // Steps 0 to 11 frames, so some taps come with no frame between them and others in the
            // middle of a flight.
            kitchen.Run.Step(dice.Next(12));
            // The price must match the goods on the tray after every tap, not only when all is at
            // rest.
            Assert.Equal(kitchen.PriceOf(kitchen.OnTray), kitchen.Stall.price_zakaz);
        }

        // Whatever state the storm left, the bot must reach a right tray within five minutes of
        // play.
        kitchen.Bot.PlayUntil(() => kitchen.Stall.true_zakaz_check, minutes: 5);
    });
}
