/*
 * Checks the trip record and the recipe keeper, both reached through static instances that live on
 * when scenes change. Most tests need only a bare Headless run with a TripRecord in it, then call
 * the keeper's methods directly and compare its lists and flags. Those about survival switch
 * scenes and make sure that the first instance is still the only one.
 */
using Enums;
using Keepers;
using Shell;
using Tests.Framework;
using Velt;

namespace Tests.Trip;

/// <summary>The two keepers that outlive the scenes: of the shopping trip, and of the recipes.</summary>
public class RecordTests
{
    private static Save_new_products Record => Save_new_products.Instanse!;

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 1, 2)]
    [InlineData(false, 4, 6)]
    [InlineData(true, 1, 6)]
    public void Clearing_keeps_a_pair_for_each_trip_and_all_while_goods_are_aboard(bool bought, int trips, int kept) =>
        Fresh.Run(() =>
        {
            using var run = new Headless(root => TripRecord.Add(root));
            // A copy is needed, as checkProductIsSave empties the very list that is walked here.
            var unlocked = Record.new_Products_Zuni.ToList();
            unlocked.ForEach(product => Record.checkProductIsSave(product.Name, Record.new_Products_Zuni));
            Assert.Empty(Record.new_Products_Zuni);

            (Record.bazar_check, Record.shoping_count) = (bought, trips);
            new SceneObject("Button").Add<ClearSaveProd>().Clear();
            // One trip keeps the first 2 products. Four trips keep 6, not 8, which is also what
            // stays when bazar_check is set.
            Assert.Equal(unlocked.Take(kept), Record.New_product);
        });

    [Fact]
    public void No_scene_carries_the_button_that_would_empty_the_beach_counters() => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition);
        // Builds each scene from its layout and looks through the whole tree, without having to
        // play it.
        Assert.All(PomboGame.Definition.Scenes, scene => Assert.DoesNotContain(
            Template.Build(scene.Name, scene.Layout).Tree(), each => each.Get<ClearSaveProd>() is not null));
    });

    [Fact]
    public void Every_recipe_replaces_the_list_by_four_goods_and_a_short_list_is_filled_up() => Fresh.Run(() =>
    {
        using var run = new Headless(root => TripRecord.Add(root));
        Record.AddProduct("Caviar");
        Record.AddProduct(nameof(type_prod.Tomat));
        // Two names were added but one entry results, and it is Tomat: a name that is no kind of
        // good leaves nothing in the list.
        Assert.Single(Record.prod_to_bazar_obj);
        Assert.Equal(type_prod.Tomat, Record.FullShoppingList()[0].prod_type);
        Assert.Equal(4, Record.FullShoppingList().Distinct().Count());

        var transfer = new SceneObject("Stall").Add<ToBazarTransfer>();
        Assert.All(Recipes.All, reciepe =>
        {
            Keepers.Buffer.activeReciepe = reciepe;
            transfer.DataTransfer();
            // The same record serves all recipes, so a count that stays at 4 shows that the list
            // is replaced and not added to.
            Assert.Equal(4, Record.prod_to_bazar_obj.Count);
            Assert.Equal(reciepe.products[0].bazarTmpRecognizer, Record.prod_to_bazar_obj[0].prod_type);
        });
    });

    [Fact]
    public void The_first_record_outlives_its_scene_and_takes_a_buttons_flags() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu(menu: root =>
        {
            TripRecord.Add(root);
            root.Add(new Transfer_control { target = Scenes.MainMenu, beach_check = true });
        });
        var first = Record;
        first.bazar_check = true;
        // Enters the menu a second time, where its builder adds another record. That one must give
        // way to the first, which takes over the button's flags: bazar_check falls to false and
        // beach_check becomes true.
        Stage.All<Transfer_control>().Single().GoToScene();
        run.FinishTransition();
        Assert.Same(first, Assert.Single(Stage.All<Save_new_products>()));
        Assert.Equal((false, true), (first.bazar_check, first.beach_check));
    });

    [Fact]
    public void All_recipes_are_open_with_the_owned_ones_first_and_unlocking_is_stored() => Fresh.Run(() =>
    {
        using var run = Main.SquareRun.Start(MainSceneState.Start);
        var (keeper, all) = (SaveKeeper.Instanse!, Recipes.All);
        // A recipe counts as owned when its name is stored as a key. The scene change that follows
        // makes the keeper sort anew, and puts the last recipe right behind the first four.
        Preferences.Set(all[^1].name, all[^1].name);
        SceneLoader.SwitchToScene(Scenes.MainRemake);
        run.FinishTransition();
        Assert.Same(keeper, Assert.Single(Stage.All<SaveKeeper>()));
        Assert.Equal([.. all[..4], all[^1], .. all[4..^1]], keeper.ActiveReciepes);
        Assert.Empty(keeper.BlockedReciepes);

        // Nothing is blocked, so there is no new recipe to announce, but all the open ones are
        // stored.
        keeper.AddNewReciepe();
        Assert.Null(SaveKeeper.newReciepe);
        Assert.All(all, reciepe => Assert.True(Preferences.Has(reciepe.name)));

        // Blocks two recipes by hand. The next call may open just one of them, at the end of the
        // active list, and the other must lose the key that the call above stored.
        keeper.ActiveReciepes.RemoveRange(0, 2);
        keeper.BlockedReciepes.AddRange(all[..2]);
        keeper.AddNewReciepe();
        Assert.Same(SaveKeeper.newReciepe, keeper.ActiveReciepes[^1]);
        Assert.False(Preferences.Has(Assert.Single(keeper.BlockedReciepes).name));
    });
}
