using Enums;
using Velt.SceneManagement;

namespace Tests.Trip;

/// <summary>A visit to the real market with a given list, in a game whose other scenes are bare.</summary>
internal sealed class MarketRun : IDisposable
{
    public MarketRun(
        type_prod[] list, int[]? counts = null, bool firstVisit = false, bool fromBeach = false,
        RunOptions? options = null)
    {
        void Arrive(SceneObject root)
        {
            Preferences.Set("BazProdTap", firstVisit ? 0 : 1);
            var record = TripRecord.Add(root).Require<Save_new_products>();
            record.prod_to_bazar_obj.AddRange(list.Select(MarketGoods.Of));
            // Without given counts the record keeps the values it was made with.
            record.prod_to_bazar_value = counts ?? record.prod_to_bazar_value;
            record.beach_check = fromBeach;
        }

        var game = GameRun.Only("Bazar");
        var scenes = game.Scenes.Select(scene => scene.Name == "Go_to_shop" ? (scene.Name, Arrive) : scene);
        Run = new Headless(game with { Scenes = [.. scenes] }, (options ?? new()) with { Scene = "Go_to_shop" });
        Bot = new Bot(Run, options?.Seed ?? 0);
        Run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Velt.SceneLoader.SwitchToScene(Velt.Scenes.Bazar);
        // Market is read from Instance just below, so the wait covers both its creation and the
        // end of the transition.
        Run.WaitUntil(() => Bazar_control.Instance is not null && !SceneLoaderBase.IsLoadingLevel());
        Market = Bazar_control.Instance!;
    }

    public Headless Run { get; }

    public Bot Bot { get; }

    public Bazar_control Market { get; }

    public float TruckX => Market.bagaj.Object.X;

    /// <summary>The goods on the stalls that are in view and can be bought.</summary>
    public IEnumerable<Bazar_road_product_control> OnOffer => Market.roadSegments
        .SelectMany(segment => segment.parent_obj.AllInTree<Bazar_road_product_control>())
        .Where(good => good is { picked_check: false, HasLostSparkle: false } && Bot.CanTap(good.Object));

    /// <summary>Keeps every good out of the brother's reach.</summary>
    public MarketRun WithoutPranks()
    {
        // Switching off the component stops new pranks, and the cleared list leaves nothing to
        // pick. It returns the visit so that it can follow the constructor directly.
        Stage.All<Rand_tovar>().Single().Enabled = false;
        Market.active_rand_obj.Clear();
        return this;
    }

    public Bazar_road_product_control Buy(type_prod kind) => Buy(good => good.prod_type == kind);

    /// <summary>Buys a kind that is neither on the list nor in the truck.</summary>
    public Bazar_road_product_control BuyWrong() =>
        Buy(good => !Market.need_prod_type.Contains(good.Kind) && !Market.prod_type.Contains(good.Kind));

    public void OpenTrunk()
    {
        Bot.Tap(Market.bagaj.Object);
        // Waiting for the menu process to end as well keeps the next tap from falling into the
        // opening movement.
        Run.WaitUntil(() => Market is { bagaj_menu_active_check: true, kick_menu_active_proces: false }, seconds: 2);
    }

    public void CloseTrunk()
    {
        Run.Tap(new Vector2(20, 20));
        Run.WaitUntil(() => Market is { bagaj_menu_active_check: false, kick_menu_active_proces: false }, seconds: 2);
    }

    /// <summary>
    /// Only waits for the till. The test must have brought the checkout about, by a full list, the
    /// countdown or go_to_kassa.
    /// </summary>
    public string AmountDue()
    {
        Run.WaitUntil(() => Market.kassa.IsActive);
        return Market.money_value_Full.Text;
    }

    public void Dispose() => Run.Dispose();

    private Bazar_road_product_control Buy(Func<Bazar_road_product_control, bool> wanted)
    {
        // Looks every half second for up to 90 seconds of game time, and does not wait at all if a
        // wanted good is already in view.
        for (var deadline = Clock.Time + 90; !OnOffer.Any(wanted); Run.Wait(0.5))
        {
            Assert.True(Clock.Time < deadline, "The good never came by.");
        }

        var good = OnOffer.First(wanted);
        Bot.Tap(good.Object);
        // Returns once no good is moving any more, so the caller can check the truck's contents at
        // once.
        Run.WaitUntil(() => Market.is_move_tovar_cout == 0);
        return good;
    }
}
