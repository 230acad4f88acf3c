/*
 * Plays visits to the market and checks its street, stalls, truck, pranks and checkout. Most tests
 * open a MarketRun with a list, buy or throw out goods through it, and then read the fields of its
 * Market, while the longer ones let a Bot or ToddlerPace do the shopping. Tests about goods alone
 * call WithoutPranks first, since a prank puts a further good in the truck. Waits are reckoned
 * from wait_rand_tovar, the delay before a prank, so they follow when it is changed.
 */
using Enums;
using Shell;
using static Enums.type_prod;

namespace Tests.Trip;

public class MarketTests
{
    /// <summary>
    /// Four different kinds, just as many as the truck takes: a fifth kind bounces off.
    /// </summary>
    private static type_prod[] Groceries => [Sosiska_long, Tomat, Coca_cola, Popcorn_sweet];

    [Theory]
    [InlineData(1024, 768, 0, false, "Go_to_Beach")]
    [InlineData(1600, 720, 1, true, "Sample")]
    public void A_list_that_names_a_good_twice_is_bought_and_paid_and_the_family_drives_back(
        int width, int height, int seed, bool fromBeach, string home) => Fresh.Run(() =>
    {
        using var visit = new MarketRun(
            [Bulka_Hot_Dog, Ketchup, Sosiska_long, Bulka_Hot_Dog],
            firstVisit: !fromBeach,
            fromBeach: fromBeach,
            options: new() { Width = width, Height = height, Seed = seed });

        // Ends when the order is complete. The checkout that follows is awaited by AmountDue.
        visit.Bot.PlayUntil(() => visit.Market.true_zakaz);
        Assert.True(visit.Bot.Count("prank thrown out") > 0);
        Assert.Equal("17", visit.AmountDue());

        visit.Bot.PlayUntil(() => Stage.Active.Name == home, minutes: 2);
        Assert.True(Save_new_products.Instanse!.bazar_check);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_a_first_visit_the_street_waits_with_the_hand_on_a_listed_good(int seed) => Fresh.Run(() =>
    {
        using var visit = new MarketRun(
            Groceries, firstVisit: true, options: new() { Width = 1024, Height = 768, Seed = seed });
        var (market, start) = (visit.Market, visit.TruckX);
        // Twice the prank delay passes, so both the street and the brother are shown to wait for
        // the first tap.
        visit.Run.Wait(2 * market.wait_rand_tovar);
        Assert.Equal((start, 0), (visit.TruckX, market.prod_type_count));

        // Single also checks that the hand points at one good only.
        var shown = visit.OnOffer.Single(good => market.finger.IsActive && market.finger.IsWithin(good.Object));
        Assert.Contains(shown.prod_type, Groceries);
        visit.Bot.Tap(shown.Object);
        visit.Run.Wait(1);
        Assert.True(visit.TruckX > start + 1);
        Assert.False(market.finger.IsActive);
        Assert.Equal(1, Preferences.GetInt("BazProdTap", 0));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_listed_good_comes_by_on_every_round_of_a_street_without_gaps(int first) => Fresh.Run(() =>
    {
        // Takes each sixth good, so that the six cases together cover them all once. With first =
        // 1 these are the goods at 1, 7, 13 and so on.
        type_prod[] list = [.. Goods.All.Where((_, i) => i % 6 == first)];
        using var visit = new MarketRun(
            list, options: new() { Width = 1600, Height = 720, Seed = first }).WithoutPranks();
        var segments = visit.Market.roadSegments;
        // Used as the reach of a segment to either side of its xPos, so a segment is two of these
        // wide and a round of four spans two segments.
        var half = segments[0].SpriteSize_X;
        for (var round = 0; round < 2; round++)
        {
            var unseen = list.ToHashSet();
            for (var end = visit.TruckX + 4 * half; visit.TruckX < end; visit.Run.Wait(0.5))
            {
                unseen.ExceptWith(visit.OnOffer.Select(good => good.prod_type));
                var view = Camera.Main!.View;
                // Both edges of the view must lie on some segment, or a gap in the street would
                // show.
                Assert.All([view.Min.X, view.Max.X], edge =>
                    Assert.Contains(segments, s => Math.Abs(edge - s.xPos) <= half));
            }

            Assert.Empty(unseen);
        }
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void A_good_still_to_be_loaded_is_never_away_for_half_a_minute(int width, int height) => Fresh.Run(() =>
    {
        foreach (var seed in new[] { 1, 2, 3 })
        {
            using var visit = new MarketRun(
                Groceries, options: new() { Width = width, Height = height, Seed = seed }).WithoutPranks();
            var away = Groceries.ToDictionary(kind => kind, _ => 0.0);
            // 300 looks, half a second apart, cover 150 seconds for each seed. Nothing is bought,
            // so all four kinds stay wanted throughout.
            for (var look = 0; look < 300; look++, visit.Run.Wait(0.5))
            {
                var offered = visit.OnOffer.Select(good => good.prod_type).ToHashSet();
                foreach (var kind in Groceries)
                {
                    // Being on offer sets the time back to 0. A kind missed at 60 looks in a row
                    // reaches 30 seconds and fails.
                    away[kind] = offered.Contains(kind) ? 0 : away[kind] + 0.5;
                    Assert.True(away[kind] < 30, $"Seed {seed}: no {kind} for {away[kind]} s.");
                }
            }
        }
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void A_child_who_loads_a_listed_good_every_ten_seconds_meets_one_or_two_pranks_and_no_bounce_twice(
        int width, int height)
    {
        foreach (var seed in new[] { 1, 2, 3, 4, 5 })
        {
            var visit = ToddlerPace.Shop(new RunOptions { Width = width, Height = height, Seed = seed });
            Assert.True(visit is { Pranks: >= 1 and <= 2, Bounces: <= 1 }, $"Seed {seed}: {visit}.");
        }
    }

    [Fact]
    public void A_brother_who_was_caught_pranks_again_only_once_the_child_has_loaded_a_good() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries);
        var market = visit.Market;
        // Waits until the prank good has landed in the truck, because only then can it be thrown
        // out.
        visit.Run.WaitUntil(
            () => market is { kozl_obj.Count: 1, is_move_tovar_cout: 0 }, seconds: market.wait_rand_tovar + 3);
        visit.OpenTrunk();
        visit.Bot.Tap(market.kozl_obj.Single().Object);
        visit.CloseTrunk();
        // Twice the usual delay without a new prank shows that the brother is held back, not just
        // slow. The purchase below sets him going again.
        visit.Run.Wait(2 * market.wait_rand_tovar);
        Assert.Empty(market.kozl_obj);

        visit.Buy(Tomat);
        visit.Run.WaitUntil(() => market.kozl_obj.Count == 1, seconds: market.wait_rand_tovar + 2);
    });

    [Fact]
    public void Stalls_with_the_same_goods_are_kept_apart() => Fresh.Run(() =>
    {
        using var visit = new MarketRun([type_prod.Salat]);
        var (segment, packs) = (visit.Market.roadSegments[1], Stage.All<RoadsManager>().Single()._allProducts);
        segment.products.Clear();
        // Three, two and one of the same packs make neighbours likely, yet they can be kept apart,
        // as in 0 1 0 1 0 2.
        segment.products.AddRange([packs[0], packs[0], packs[0], packs[1], packs[1], packs[2]]);
        // One good order could come about by chance, so the segment is emptied and filled twenty
        // times.
        for (var round = 0; round < 20; round++)
        {
            segment.Release();
            segment.AddTovar();
            var kinds = segment.active_products.ConvertAll(pack => pack.MainProducts[0].Kind);
            // All six must still be there, so packs may not be dropped to keep equal ones apart.
            Assert.Equal(6, kinds.Count);
            // Zipping the row with itself shifted by one pairs up neighbours: a, b, c gives (a, b)
            // and (b, c).
            Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair.First == pair.Second);
        }
    });

    [Fact]
    public void A_short_list_is_filled_up_to_four_lines() => Fresh.Run(() =>
    {
        using var visit = new MarketRun([Tomat]);
        Assert.Equal("Tomat", visit.Market.need_prod_type[0]);
        Assert.Equal(4, visit.Market.need_prod_type.Distinct().Count());
    });

    [Fact]
    public void A_fifth_kind_bounces_off_and_a_burst_of_taps_throws_out_only_one() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries).WithoutPranks();
        var market = visit.Market;
        // BuyWrong skips kinds already aboard, so these are four different ones, indexed in the
        // order of purchase.
        Bazar_road_product_control[] loaded = [visit.BuyWrong(), visit.BuyWrong(), visit.BuyWrong(), visit.BuyWrong()];
        var fifth = visit.Buy(Tomat);
        visit.Run.Wait(1.1);
        Assert.False(fifth.Exists());
        Assert.True(market.finger.IsActive);

        visit.OpenTrunk();
        var point = Bot.ScreenBoxOf(loaded[1].Object).Center;
        // An extra press without a release comes before two full taps on the same point. Only
        // loaded[1] may leave, even if another good moves up under the finger.
        Input.PostPointer(PointerPhase.Down, point);
        visit.Run.Tap(point);
        visit.Run.Tap(point);
        Assert.Equal([loaded[0], loaded[2], loaded[3]], market.picap_obj);
        // A second good has to go before the listed one is bought, which leaves two aboard and
        // Tomat as the third.
        visit.Bot.Tap(loaded[3].Object);
        visit.CloseTrunk();
        visit.Buy(Tomat);
        Assert.Equal([loaded[0].Kind, loaded[2].Kind, "Tomat"], market.prod_type);
        // Each good must stand at the place that its own pos_nmbr names, so number and position
        // have to agree after goods were thrown out.
        Assert.All(market.picap_obj, good =>
            Assert.True(Vector2.Distance(good.Object.Point, market.picap_pos[good.pos_nmbr].Point) < 0.01f));
    });

    [Fact]
    public void A_listed_good_that_is_thrown_out_can_be_bought_again_and_every_unit_is_charged() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries, counts: [2, 1, 1, 1]).WithoutPranks();
        var market = visit.Market;
        var sausage = visit.Buy(Sosiska_long);
        // Two are wanted, so the label counts down to 1 with the first purchase and must be back
        // at 2 once that one is thrown out.
        Assert.Equal("1", market.value_text_cloud[0].Text);

        visit.OpenTrunk();
        sausage.move_naxer();
        visit.CloseTrunk();
        Assert.Equal("2", market.value_text_cloud[0].Text);
        Assert.DoesNotContain(Stage.All<Bazar_road_product_control>(), good => good.Enabled && good.HasLostSparkle);

        Array.ForEach([Sosiska_long, Sosiska_long, Tomat], kind => visit.Buy(kind));
        // Two kinds of the list are still missing, so the countdown is cut short to bring on the
        // checkout. A Tomat alone costs 2 in another test here, which leaves 16 of the 18 for the
        // two sausages.
        market.toCashRegister.Time = 2;
        Assert.Equal("18", visit.AmountDue());
    });

    [Fact]
    public void The_open_trunk_holds_up_the_street_the_countdown_and_the_next_prank() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries, firstVisit: true);
        var market = visit.Market;
        // On a first visit the street stands still until the good with the hand is tapped. The
        // finger is a child of what it points at.
        visit.Bot.Tap(market.finger.Parent!);
        // Stops three seconds before the prank is due. The trunk then holds that rest for 30
        // seconds, and the 4 seconds after closing are enough for it to run out.
        visit.Run.Wait(market.wait_rand_tovar - 3);
        visit.OpenTrunk();
        var held = (visit.TruckX, market.toCashRegister.Time, market.prod_type_count);
        visit.Run.Wait(30);
        Assert.Equal(held, (visit.TruckX, market.toCashRegister.Time, market.prod_type_count));

        visit.CloseTrunk();
        visit.Run.Wait(4);
        Assert.Single(market.kozl_obj);
        Assert.True(market.toCashRegister.Time < held.Time);
    });

    [Fact]
    public void The_counts_in_the_truck_read_alike_after_the_trunk_was_opened() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries).WithoutPranks();
        var market = visit.Market;
        visit.Buy(Tomat);
        visit.Buy(Coca_cola);
        visit.Run.Wait(1);
        string[] Counts(WorldText[] labels) =>
            [.. labels.Where(label => label.Object.IsActive).Select(label => label.Text)];
        Assert.Equal(["x 1", "x 1"], Counts(market.value_text));

        visit.OpenTrunk();
        visit.CloseTrunk();
        Assert.Equal(["x 1", "x 1"], Counts(market.value_text));
        visit.OpenTrunk();
        // The open menu has its own set of labels, which must read the same as those on the truck.
        Assert.Equal(["x 1", "x 1"], Counts(market.value_bagaj_menu));
    });

    [Fact]
    public void The_checkout_closes_an_open_trunk() => Fresh.Run(() =>
    {
        using var visit = new MarketRun([Tomat, Salat, Chease, Zybulya]).WithoutPranks();
        var market = visit.Market;
        Array.ForEach([Tomat, Salat, Chease, Zybulya], kind => visit.Buy(kind));
        visit.OpenTrunk();

        // The whole list is loaded, so the checkout comes by itself while the trunk is still open.
        visit.Run.WaitUntil(() => market.kassa_obj.IsActive, seconds: 8);
        // A scale of 0 means that the menu is shut, and a time scale of 1 that the father's
        // animation runs at normal speed again.
        Assert.Equal((0, 1), (market.bagaj_menu.LocalScale.X, market.animationController_Papa.TimeScale));
        Assert.Equal("10", visit.AmountDue());
    });

    [Fact]
    public void An_empty_truck_drives_off_with_nothing_to_pay_and_no_late_prank() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries);
        var market = visit.Market;
        visit.Run.Wait(market.wait_rand_tovar - 2);
        market.go_to_kassa();
        // Waits for whichever comes first: the till, a late prank in the truck or the end of the
        // market. The scene's name then tells which it was.
        visit.Run.WaitUntil(() => market.kassa.IsActive || market.prod_type_count > 0 || !market.Exists());
        Assert.Equal("Go_to_Beach", Stage.Active.Name);
    });

    [Fact]
    public void A_kind_without_a_price_costs_nothing() => Fresh.Run(() =>
    {
        using var visit = new MarketRun(Groceries).WithoutPranks();
        visit.Buy(Tomat);
        // Relabels a good on offer, so that Buy finds it by its new kind. Only the 2 for the Tomat
        // may be charged.
        visit.OnOffer.First().prod_type = Musor;
        visit.Buy(Musor);
        visit.Market.go_to_kassa();
        Assert.Equal("2", visit.AmountDue());
    });
}
