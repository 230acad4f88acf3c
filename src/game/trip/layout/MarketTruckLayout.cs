/*
 * Builds the truck and what belongs to it, and returns it so that the camera can follow it. The
 * cab and its riders sit in a scaled body, while the goods live in a cargo space beside it that
 * keeps full size. AddRack makes the places on the truck, and AddMenu makes the enlarged view into
 * which the goods rise. Both use Bazar_control.PlaceCount, so place i on the rack matches bay i in
 * the menu.
 */
using Shell;

/// <summary>The truck at the market, with Papa and Fenko in its cab, its rack of goods and the trunk menu.</summary>
internal static class MarketTruckLayout
{
    private const float Size = 0.7f;
    private const float OriginHeight = 1.67f;
    private const float WheelsHeight = 0.47f;
    private const float RackX = -1.8f;
    private const float RackHeight = 2.12f;

    // The goods' own space begins this high, so that one that is thrown out leaves by the top of the view.
    private const float CargoHeight = 6;

    private const float MenuHeight = 6.55f;

    public static SceneObject Add(Bazar_control market, float x)
    {
        var truck = market.Bazar.Child("Truck", x, OriginHeight);
        truck.Add(new Bazar_picap_control { bazar_cntrl = market });
        truck.Add<StepSmoothing>();
        market.bagaj = truck.TapArea(6.6f, 3.8f, 0, 0.7f);

        // The truck's origin is 1.67 above the bottom of the view, so -1.2 brings the body down to
        // the wheels' height of 0.47.
        var body = truck.Child("Body", 0, WheelsHeight - OriginHeight).Scaled(Size);
        market.animationController_Papa = body.Child("Papa", 1.8f, 0.84f).Skeleton("papa", order: 3);
        market.animationController_Papa.Skin = "on-foot";
        market.animationController_Brother = body.Child("Fenko", 0.2f, 1.78f).Skeleton("fenko", order: 4);
        market.animationController_Picap = body.Skeleton("pickup", order: 6);
        market.animationController_Picap.Skin = "open";

        // The rack stands where the pennant does.
        market.animationController_Picap.SetAttachment("aerial", null);
        // Scaled like the body, so a change of Size keeps the wheels' speed in step with it.
        market.wheel_speed = 3.14f * Size;

        var cargo = market.parent_obj = truck.Child("Cargo", 0, CargoHeight - OriginHeight);
        AddRack(market, cargo);
        AddMenu(market, cargo);

        market.PointerPlace = cargo.At("Pointer place", RackX, RackHeight + 0.3f);
        market.finger = HintHand.Add(market.PointerPlace);
        var reach = cargo.At("Fenko's reach", 1.5f, 5.6f);
        reach.Zone(7, 3);
        reach.Add(new Rand_tovar { bazar_cntrl = market });
        return truck;
    }

    /// <summary>
    /// Takes heights from the bottom of the view and turns them into the cargo's own. The rack's
    /// 2.12 becomes -3.88, and with the cargo at 6 it lands at 2.12 again.
    /// </summary>
    private static SceneObject At(this SceneObject cargo, string name, float x, float height, float depth = 0) =>
        cargo.Child(name, x, height - CargoHeight, depth);

    /// <summary>
    /// Lazy: the objects are made as the result is read, so each caller spreads it into a
    /// collection exactly once.
    /// </summary>
    private static IEnumerable<T> ForEachPlace<T>(Func<int, T> make) =>
        Enumerable.Range(0, Bazar_control.PlaceCount).Select(make);

    private static void AddRack(Bazar_control market, SceneObject cargo)
    {
        cargo.At("Rack", RackX, RackHeight).Sprite("market/trunk/rack", order: 2);
        // Two columns, filled from the bottom row up. The division is a whole-number one, so
        // places 0 and 1 are at 2.57 and places 2 and 3 at 3.57.
        market.picap_pos =
            [.. ForEachPlace(i => cargo.At("Place", RackX - 0.54f + i % 2 * 1.08f, RackHeight + 0.45f + i / 2))];
        market.value_text =
            [.. market.picap_pos.Select(place => place.Child("Count", 0.26f, -0.3f).Inactive().Count(0.3f, order: 10))];
        market.applyInstObj =
            Template.Build("Tick", tick => { tick.Prop("ui/buttons/ok", 0.5f, 0.35f, order: 9).Scaled(0.55f); });
    }

    // The menu has the order of the truck's goods and lies nearer, so it covers them until they rise into it.
    private static void AddMenu(Bazar_control market, SceneObject cargo)
    {
        const int Order = Bazar_road_product_control.TruckOrder;
        // Centres four bays at -3.48, -1.16, 1.16 and 3.48. The bays and the menu's counts both
        // use it, so each number stands under its good when the menu is open.
        static float BayX(int place) => (place - 1.5f) * 2.32f;

        market.bagaj_not_active_pos = cargo.At("Closed", RackX, RackHeight + 1, depth: -1);
        // Lookahead in front of the truck is the middle of the view, because the camera keeps that
        // distance.
        market.bagaj_active_pos = cargo.At("Open", MarketLayout.Lookahead, MenuHeight, depth: -1);
        market.bagaj_menu_pos =
            [.. ForEachPlace(i => cargo.At("Bay", MarketLayout.Lookahead + BayX(i), MenuHeight).Scaled(1.25f))];

        var menu = market.bagaj_menu = cargo.At("Trunk menu", RackX, RackHeight + 1, depth: -1).Scaled(0);
        // FadeWithMenu requires a Cover, so the next line has to add it before the motion takes
        // its first step.
        var shade = menu.Child("Shade").Play(new("Follow", 1, FadeWithMenu) { Loops = true });
        shade.Add(new Cover { Order = Order });
        shade.Add(new Bagaj_tap_check { bazar_cntrl = market });
        market.close = shade.TapArea(40, 20);
        market.close.Enabled = false;

        // A near miss of a good must not close the menu.
        var bed = menu.Child("Bed", depth: -0.1f);
        bed.Sprite("market/trunk/menu", Order);
        // This area lies 0.1 nearer than the shade's and has no Bagaj_tap_check, so a tap between
        // the goods stops here.
        bed.TapArea(10, 3.8f, 0, -0.4f);
        market.value_bagaj_menu =
            [.. ForEachPlace(i => menu.Child("Count", BayX(i), -1.8f).Inactive().Count(0.6f, Order + 1))];

        var button = menu.Prop("ui/buttons/close", 4.95f, 1.45f, Order + 1).Scaled(1.1f);
        button.TapArea(1.1f, 1.1f);
        button.Add(new Bagaj_tap_check { bazar_cntrl = market });
    }

    /// <summary>
    /// The shade's parent is the menu, whose scale sets the darkness: 0 gives no shade, 0.5 gives
    /// an alpha of 0.2, and 1 gives 0.4. The motion's share is ignored.
    /// </summary>
    private static void FadeWithMenu(SceneObject shade, float _) =>
        shade.Require<Cover>().Tint = Palette.Ink.WithAlpha(0.4f * shade.Parent!.LocalScale.X);
}
