/*
 * Checks the recipes as data and then plays the kitchen: hits and misses, the look of the dish,
 * speech, hints, leaving early and the keeper that lasts from scene to scene. AtTheTable starts
 * the scene with the others bare but for the menu, and the tests tap products found through Cook
 * and Wanted. A test that needs a certain order puts it into Buffer.activeReciepe before that
 * call. Waits between taps give each product time to reach the dish.
 */
using Enums;
using Kitchen;
using Velt;
using static Tests.GameRun;
using Buffer = Keepers.Buffer;

namespace Tests.Main;

public class KitchenTests
{
    private static KitchenController Cook => KitchenController.Instance!;

    /// <summary>
    /// Read anew at each use: a product drops out once it has been placed. The array is a snapshot,
    /// so a loop over it is not upset by the taps inside.
    /// </summary>
    private static ProductKitchen[] Wanted => [.. Cook._products.Where(product => product.Enabled)];

    /// <summary>
    /// The five seconds let the opening pass, so that the table takes taps when the test goes on.
    /// </summary>
    private static Headless AtTheTable(int width = 1280, int height = 720)
    {
        var run = StartAlone("Kitchen", width, height);
        run.Wait(5);
        return run;
    }

    [Fact]
    public void The_recipes_use_every_product_and_each_fits_the_cloud_and_the_dish() => Fresh.Run(() =>
    {
        Assert.InRange(Recipes.All.Length, 12, int.MaxValue);
        // Exactly half of the recipes are burgers.
        Assert.Equal(Recipes.All.Length, 2 * Recipes.All.Count(reciepe => reciepe.type == ReciepeType.Burger));
        var used = Recipes.All.SelectMany(reciepe => reciepe.products).Select(product => product.productName);
        Assert.Equal(Enum.GetValues<Enums.ProductName>(), used.Distinct().Order());
        // Without Distinct, so a good that two ingredients share fails here, as does one that none
        // has.
        Assert.Equal(Shell.Goods.All, Ingredients.All.Select(product => product.bazarTmpRecognizer).Order());

        var slots = Template.Build("Cloud", root => root.SpeechCloud(0, 0, Vector2.One, 0)).Slots();
        // The cloud must have exactly one slot for a type, or Single throws. Two products of one
        // recipe with the same place would cover each other.
        float PlaceOf(ProductType type) => slots.Single(slot => slot.Type == type).Object.X;
        Assert.All(Recipes.All, reciepe =>
        {
            Assert.InRange(reciepe.products.Length, 3, 4);
            Assert.Distinct(reciepe.products.Select(product => PlaceOf(product.type)));
            Assert.InRange(reciepe.products.Sum(product => product.price), 4, 20);
        });
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(1600, 720)]
    public void A_child_can_reach_all_the_ingredients(int width, int height) => Fresh.Run(() =>
    {
        using var run = AtTheTable(width, height);
        var bot = new Bot(run);
        Assert.Equal(Ingredients.All.Length, Cook._products.Count(product => bot.CanTap(product.Object)));
    });

    /// <summary>
    /// The rows stand on both sides of each limit: 1 miss still gives three stars, 2 and 4 give
    /// two, and 5 give one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(4, 4, 2)]
    [InlineData(5, 5, 1)]
    public void Each_hit_moves_a_product_from_the_panel_to_the_dish_and_the_misses_set_the_stars(
        int order, int misses, int stars) => Fresh.Run(() =>
    {
        (Buffer.activeReciepe, Buffer.client) = (Recipes.All[order], nameof(Skin.P_Ms_Pig));
        using var run = AtTheTable();
        Assert.Equal(Buffer.client, The<KitchenClientController>()._client.Skin);
        // Chosen before the first hit, while everything that is not Enabled is foreign to the
        // order. Later this could be a product already placed.
        var wrong = Cook._products.First(product => !product.Enabled);
        for (var i = 0; i < misses; i++)
        {
            run.Tap(wrong.Object);
        }

        List<Enums.ProductName> placed = [];
        foreach (var product in Wanted)
        {
            run.Tap(product.Object);
            placed.Add(product.productName);
            run.Wait(0.7);
            // Equivalent ignores the order, and strict rules out extra pictures. The dish must
            // show all that was placed, and the panel just what Wanted, read again, still holds.
            Assert.Equivalent(placed, Showing(Cook._cookingPlace), strict: true);
            Assert.Equivalent(Wanted.Select(each => each.productName), Showing(Cook._panel), strict: true);
        }

        // The dish is finished, and so this costs no star.
        run.Tap(wrong.Object);
        run.WaitForScene("CashRegister");
        Assert.Equal(stars, Buffer.stars);
        Assert.Empty(run.Errors);

        // A picture may be present but faded out, so one with a tint counts only if its alpha is
        // above 0; one without an image counts as shown.
        static IEnumerable<Enums.ProductName> Showing(Component place) => place.Object.AllInTree<Kitchen.ProductName>()
            .Where(picture => picture.IsRunning && picture.productImage?.Tint.A is null or > 0)
            .Select(picture => picture.productName);
    });

    [Theory]
    [InlineData(2, 1024, 768)]
    [InlineData(6, 1280, 720)]
    [InlineData(10, 2340, 1080)]
    public void The_top_of_a_burger_s_bun_covers_the_upper_edge_of_what_it_holds(int order, int width, int height) =>
        Fresh.Run(() =>
        {
            Buffer.activeReciepe = Recipes.All[order];
            using var run = AtTheTable(width, height);
            foreach (var product in Wanted)
            {
                run.Tap(product.Object);
                run.Wait(0.7);
            }

            // Checked with the whole order on the dish, since the bun has to cover all the other
            // parts.
            AssertTopBunCovers(Cook._cookingPlace.Object.AllInTree<Sprite>());
        });

    [Theory]
    [InlineData(8, "Onion Mustard", 1024, 768)]
    [InlineData(10, "Tomato SousageShort", 1280, 720)]
    [InlineData(8, "Onion Mustard", 2340, 1080)]
    public void What_is_laid_before_the_bun_lies_on_the_plate(int order, string laid, int width, int height) =>
        Fresh.Run(() =>
        {
            Buffer.activeReciepe = Recipes.All[order];
            using var run = AtTheTable(width, height);
            // Only the products named in the row are tapped. The bun is not among them, and so the
            // other parts have to lie on the bare plate.
            foreach (var product in Wanted.Where(product => laid.Split(' ').Contains(product.productName.ToString())))
            {
                run.Tap(product.Object);
                run.Wait(1.5);
            }

            var parts = Cook._cookingPlace.Object.AllInTree<Sprite>().Where(part => part.IsRunning).ToList();
            // The check below would pass for an empty list, so both parts must first be seen to be
            // there.
            Assert.Equal(2, parts.Count);
            AssertOnPlate(parts, Stage.All<Sprite>().Single(sprite => sprite.Picture?.Name == "kitchen/room/platter"));
        });

    [Fact]
    public void Zuni_talks_while_a_line_is_heard_and_says_one_at_a_time() => Fresh.Run(() =>
    {
        using var run = AtTheTable();
        var zuni = The<KitchenCharacterAnimator>()._animation;
        Assert.Equal("Idle", zuni.Current(1)!.Name);

        // The first tap is a hit and the second, on the same product, a miss. Both have a line to
        // say, but only one voice may play.
        var twice = Wanted[0].Object;
        run.Tap(twice);
        run.Tap(twice);
        run.Step();
        Assert.Equal(("Say", 1), (zuni.Current(1)!.Name, Cook.MissedTries));
        Assert.Single(AudioController.GetGroup(StreamGroup.VOICE).GetAllPlaying());

        run.Wait(5);
        Assert.Equal("Idle", zuni.Current(1)!.Name);
    });

    [Fact]
    public void Only_what_is_still_wanted_pulses_also_after_a_long_pause() => Fresh.Run(() =>
    {
        using var run = AtTheTable();
        // The size at rest, against which a pulse is measured: more than a tenth above it counts.
        var rest = Cook._products[0].Object.LocalScale.X;
        run.Tap(Wanted[0].Object);
        HashSet<ProductKitchen> pulsed = [];
        // Looks at each step, because a pulse is over too soon to be caught by a look after the
        // wait.
        run.Stepped += () => pulsed.UnionWith(Cook._products.Where(each => each.Object.LocalScale.X > 1.1f * rest));
        run.Wait(3.2);
        PauseManager.SetPause(true);
        run.Wait(28);
        PauseManager.SetPause(false);
        run.Wait(4);

        // Wanted no longer holds the product tapped at the start, so a pulse of that one fails the
        // test, as does a wanted one that never pulsed.
        Assert.True(pulsed.SetEquals(Wanted));
        Assert.All(Cook._products, product => Assert.Equal(rest, product.Object.LocalScale.X, 0.001f));
    });

    [Fact]
    public void Leaving_during_the_closing_line_ends_in_the_menu_with_no_hint_left_behind() => Fresh.Run(() =>
    {
        using var run = AtTheTable();
        Array.ForEach(Wanted, product => run.Tap(product.Object));
        var closingLine = AudioController.GetGroup(StreamGroup.VOICE).GetAllPlaying().Single();
        // The switch comes in the last tenth of a second of the line, so that whatever waits for
        // its end falls due while the scene is being left.
        run.WaitUntil(() => closingLine.TimeLeft() < 0.1f);
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        run.WaitForScene("MainMenu");

        var hints = 0;
        // The event is static and can still be raised after the kitchen is gone. Fifteen seconds
        // in the menu must pass without it.
        KitchenController.OnTipNeeded += () => hints++;
        run.Wait(15);
        Assert.Equal(("MainMenu", 0), (Stage.Active.Name, hints));
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(0, ProductType.Bun, true)]
    [InlineData(1, ProductType.Drink, false)]
    public void The_filter_leaves_the_half_of_the_table_that_the_order_needs(int order, ProductType kept, bool oven) =>
        Fresh.Run(() =>
        {
            Buffer.activeReciepe = Recipes.All[order];
            using var run = AtTheTable();
            Cook.ProductsFilter();
            var left = Cook._products.Where(product => product.IsRunning).Select(product => product.Type).ToList();
            // Twelve products stay in either case; the oven stays only with the order that keeps
            // the bun.
            Assert.Equal((12, true, oven), (left.Count, left.Contains(kept), Cook._oven.IsActive));
        });

    [Fact]
    public void One_keeper_outlives_the_scenes_and_offers_every_recipe_with_the_owned_ones_first() => Fresh.Run(() =>
    {
        using var run = AtTheTable();
        var keeper = The<Keepers.SaveKeeper>();
        var last = Recipes.All[^1];
        // A recipe is owned when its name is stored under its own name as the key.
        Preferences.Set(last.name, last.name);
        foreach (var scene in new[] { Scenes.MainRemake, Scenes.Kitchen })
        {
            SceneLoader.SwitchToScene(scene);
            run.Wait(3);
        }

        Assert.Same(keeper, The<Keepers.SaveKeeper>());
        // The first four recipes lead, then comes the owned one, then the rest in their usual
        // order. With twelve recipes that is 1 to 4, 12, then 5 to 11.
        Assert.Equal([.. Recipes.All[..4], last, .. Recipes.All[4..^1]], keeper.ActiveReciepes);
        keeper.AddNewReciepe();
        // One call is enough to mark every recipe as owned, since all of them are already on
        // offer.
        Assert.All(Recipes.All, reciepe => Assert.Equal(reciepe.name, Preferences.GetString(reciepe.name, "")));
    });
}
