/*
 * Follows the family's trips to the market: the sales that start one, the departure, the return
 * with new goods, and what happens when a scene is skipped or left. Start opens the "Sample"
 * scene, and Reload enters it again with bazar_check telling whether the family comes from the
 * market. Stall and Record are looked up on each use, so after a reload they give the current
 * objects. The tests call the stall's methods directly to reach a scene without selling goods
 * first.
 */
using Shell;
using Velt;

namespace Tests.Stall;

public sealed class MarketTripTests
{
    private static Playground_control Stall => Playground_control.Instanse!;

    private static Save_new_products Record => Save_new_products.Instanse!;

    /// <summary>
    /// Several goods share a tag, so the tags are made distinct first; otherwise a tag's icons
    /// would be listed once for each of its goods.
    /// </summary>
    private static IEnumerable<string> OnSale => Goods.All.Select(Goods.TagOf).Distinct()
        .SelectMany(tag => Stall.IconsTagged(tag)!).Select(icon => icon.Name).Order();

    // A digit is a sale at that counter, and the last one starts the trip.
    [Theory]
    [InlineData(0, "0001")]
    [InlineData(0, "10")]
    [InlineData(1, "000")]
    [InlineData(2, "1111")]
    [InlineData(3, "0101")]
    [InlineData(4, "01010")]
    [InlineData(5, "00000")]
    [InlineData(6, "010101")]
    [InlineData(11, "111111")]
    public void Each_trip_takes_more_sales_than_the_last(int trips, string sales) => Fresh.Run(() =>
    {
        using var run = Start();
        // Before the first trip both counters need a sale: "10" is enough, while "000" waits for
        // the 1. Later the number counts: three sales after one trip, four after two or three,
        // five after four or five, and six after six, still six after eleven.
        Record.shoping_count = trips;
        foreach (var counter in sales)
        {
            // Checked before each sale, so a trip that starts too early fails as well.
            Assert.False(Stall.kat_scene_check);
            Stall.prilav_nmbr = counter - '0';
            Stall.check_count_true_zakaz();
            Stall.check_gener_new_prod();
        }

        Assert.True(Stall.kat_scene_check);
    });

    [Fact]
    public void Every_good_is_on_sale_at_the_first_start_after_a_return_and_in_a_new_game() => Fresh.Run(() =>
    {
        using var run = Start();
        AssertAllOnSale();
        Assert.Equal((12, 0, 0), (Stored("NewProductsCount"), Stored("ExtraSaveZuni11"), Stored("ExtraSaveMama12")));

        Reload(run, fromMarket: true);
        AssertAllOnSale();
        Assert.Equal(["qv-3", "qv-6", "qv-40", "qv-73"], Stall.audio_show_gener());

        // A new game gets a newly built record, and the checks below read it through Record: no
        // trips, no new products and six entries for Mama.
        var fresh = Template.Build("Save_new_products", TripRecord.Build);
        Stall.Object.Add(new NewGameManager { saveNewProdObj = fresh }).newGame();
        Assert.Equal((0, 0, 6), (Record.shoping_count, Record.New_product.Count, Record.new_Products_Mama.Count));
        Reload(run, fromMarket: false);
        AssertAllOnSale();
        Assert.Empty(run.Errors);

        // The default of -1 tells a key that was never saved from a stored 0.
        static int Stored(string key) => Preferences.GetInt(key, -1);

        static void AssertAllOnSale()
        {
            Assert.Equal(Goods.All.Select(kind => kind.ToString()).Order(), OnSale);
            Assert.Equal(12, Stall._newProducts.Count(good => good.Object.IsActive));
        }
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_family_leaves_once_with_a_list_of_four_kinds(bool skip) => Fresh.Run(() =>
    {
        using var run = Start();
        Stall.kat_scene_active(1);
        var button = SkipManager.Instance!.skipKatSceneBtn;
        run.WaitUntil(() => Stall.value_text_cloud[3].IsRunning);
        // Four fixed positions in the speech, counted from 0, hold the clips compared here.
        Assert.Equal(
            ["qw-9", "qw-23", "qw-33", "qw-42"], Stall.audio_travel_gener().Where((_, i) => i is 3 or 7 or 11 or 14));
        Assert.DoesNotContain(Stall.client_cntrl.client_obj, customer => customer.IsActive);

        if (skip)
        {
            // The scene is skipped twice, by the button and by a direct call, and must still end
            // in one departure without errors.
            new Bot(run).Tap(button);
            Stall.skipKatScene();
        }

        run.WaitUntil(() => Stage.Active.Name == "Go_to_shop", skip ? 5 : 60);
        Assert.Matches(
            "^Water (Bulky|Sosisky|Sousy) (Popcorn|Ice-cream) Dobavky$",
            string.Join(' ', Record.prod_to_bazar_obj.Select(good => Goods.TagOf(good.prod_type))));
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(0.5)]
    [InlineData(5.3)]
    [InlineData(9)]
    [InlineData(17)]
    [InlineData(-1)]
    public void However_the_return_ends_everyone_is_back_in_place_and_one_customer_comes(
        double skipAfter) => Fresh.Run(() =>
    {
        using var run = Start();
        Reload(run, fromMarket: true);
        // The trip is counted and the flag is already spent, while the four pieces of luggage are
        // still there until the scene ends.
        Assert.Equal((1, 4, false), (Record.shoping_count, Stall.bagaj_obj.Count, Record.bazar_check));
        var arrivals = 0;
        Stall.client_cntrl.move_is_end += () => arrivals++;

        // A value of -1 lets the return play to its end, with a longer limit below.
        if (skipAfter > 0)
        {
            run.WaitUntil(() => SkipManager.Instance!.skipReverseKatSceneBtn.IsActive);
            run.Wait(skipAfter);
            new Bot(run).Tap(SkipManager.Instance!.skipReverseKatSceneBtn);
            Stall.skipReverseKatScene();
        }

        run.WaitUntil(() => Stall.kitchen_check, skipAfter > 0 ? 35 : 70);
        // Half a minute more gives a second customer time to arrive, which would raise the count
        // above 1.
        run.Wait(30);
        Skeleton[] extras =
            [Stall.animation_mama_kat_scene, Stall.animation_papa_kat_scene, Stall.animation_fenko_kat_scene];
        Assert.DoesNotContain(extras, extra => extra.Object.IsActive);
        Assert.True(Stall.animation_mama[0].Object.IsActive);
        Assert.Equal(("H_Mr_Pombo", 11.5f), (Stall.animation_papa.Skin, Stall.animation_picap_kat_scene.Object.X));
        Assert.Null(Stall.animation_picap_kat_scene.AttachmentOf("DadHead"));
        Assert.Equal((1, 0), (arrivals, Stall.bagaj_obj.Count));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Leaving_for_the_menu_while_the_products_are_presented_starts_no_second_transition() => Fresh.Run(() =>
    {
        using var run = Start();
        Reload(run, fromMarket: true);
        // qv-3 is the first clip of the presentation, so leaving now interrupts it at its start.
        run.WaitUntil(() => AudioController.IsSoundPlaying("qv-3"), 60);

        SceneLoader.SwitchToScene(Scenes.MainMenu);

        run.WaitUntil(() => Stage.Active.Name == "MainMenu");
        Assert.Empty(run.Errors);
    });

    private static Headless Start()
    {
        var run = new Headless(PomboGame.Definition, new RunOptions { Scene = "Sample" });
        run.Wait(1);
        return run;
    }

    private static void Reload(Headless run, bool fromMarket)
    {
        var before = Stall;
        // Set before the switch, so that the new scene finds it when it starts.
        Record.bazar_check = fromMarket;
        SceneLoader.SwitchToScene(Scenes.Sample);
        // The scene has the same name before and after, so the name alone proves nothing: the old
        // stall must also be gone and the loading over.
        run.WaitUntil(() => !before.Exists() && Stage.Active.Name == "Sample" && !SceneLoader.IsLoadingLevel());
        run.Step(2);
    }
}
