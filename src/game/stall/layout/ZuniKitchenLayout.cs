/*
 * Lays out one kitchen on a kiosk that the caller supplies, and stores the pieces in the shared
 * Playground_control, the customers' control and the brother's control. Add builds the shell
 * first, then the panel, the order list, the people, the goods and the tray. Cooler and
 * PopcornCart create the goods and return them, and each good is given the place on the tray where
 * its sort belongs. Kiosk.Spread pushes the furniture and the people outwards from the middle.
 */
using Enums;
using static Enums.type_prod;

/// <summary>Zuni's kitchen: a cooler on the left, popcorn on the right, the tray in front.</summary>
internal static class ZuniKitchenLayout
{
    private const int Counter = Playground_control.ZuniCounter;

    private static readonly (type_prod Kind, int Price)[] IceCreams =
        [(Chocolate_ice_cream, 7), (ice_cream_fruit, 5), (ice_creme_nut, 8), (ice_cream_creme_brulee, 6)];

    // The brother only hops at the first two, so they stand on the lower shelf.
    private static readonly (type_prod Kind, int Price)[] Popcorns =
        [(Popcorn_sweet, 4), (Popkorn_corned, 5), (Popcorn_pikant, 6), (Popkorn_chease, 7)];

    private static readonly (type_prod Kind, int Price)[] Drinks =
        [(Coca_cola, 4), (Citruse_fresh, 6), (Lymonad, 5), (mineral_water, 2)];

    public static void Add(Kiosk kiosk, Clients_control customers, fenko_control brother)
    {
        var (kitchen, stall) = (kiosk.Object, kiosk.Stall);
        kiosk.Build(Counter, "coral", SubScene.Kitchen_Purchase);
        (stall.plKitchenZuni, stall.showPosZuni) = kiosk.AddPanel(Counter);
        (stall.Kitchen_Zuni_zakaz, stall.apply_zuni) = kiosk.AddOrderList((-1.55f, -1.05f), (0, 0.5f), (1.55f, 2.05f));
        // The cloud takes the list stored one line above, so these two calls can't be swapped. It
        // also reads stall.menu_zuni, which this class does not set, so that has to be filled
        // before Add runs.
        kiosk.AddOrderCloud(-0.2f, stall.menu_zuni, stall.Kitchen_Zuni_zakaz);

        customers._doubles_Zu = kiosk.AddCustomers(2.2f + Kiosk.Spread / 2);
        (stall.animation_zuni[1], stall.kitchen_zuni_pos) = kiosk.AddCook(Counter, -0.2f - Kiosk.Spread / 2);
        // The goods end up as four ice creams, four drinks and four popcorns, at 0 to 3, 4 to 7
        // and 8 to 11. PopcornCart returns a lazy sequence, and this single pass is what creates
        // its goods; a second pass would add them again.
        brother.zuni_kitchen_prod = [.. Cooler(kiosk), .. PopcornCart(kiosk)];
        brother.zuni_kitchen_pos = kiosk.AddDoors(-1.35f);

        kitchen.Prop("kiosk/things/straws", -5.6f, -3.05f, Kiosk.OnCounter);
        kitchen.Prop("kiosk/things/tea-towel", -4.3f, -3.55f, Kiosk.OnCounter);
        kiosk.AddTray("teal");
        kitchen.Prop("kiosk/things/napkins", 5.4f, -3.05f, Kiosk.OnCounter);
        kitchen.Prop("kiosk/things/starfish", 4.1f, -3.35f, Kiosk.OnCounter);
        TrayMenu(kitchen, stall);
    }

    private static IEnumerable<Product_control> Cooler(Kiosk kiosk)
    {
        var cooler = kiosk.Object.Prop("kiosk/furniture/cooler", -4.1f - Kiosk.Spread, -1.72f, Kiosk.Furniture);
        cooler.Prop("kiosk/furniture/crushed-ice", order: Kiosk.OnFurniture).Depth = -1;
        var (icePlace, drinkPlace) = (TrayPlace(kiosk, -1.6f), TrayPlace(kiosk, 1.6f));
        return
        [
            .. IceCreams.Select((good, i) =>
                kiosk.AddGood(cooler, good.Kind, Products.Ice, good.Price, X(i), 1.2f, icePlace)),
            .. Drinks.Select((good, i) =>
                kiosk.AddGood(cooler, good.Kind, Products.Drink, good.Price, X(i), 2.88f, drinkPlace)),
        ];

        // Centres four columns on the cooler, at -1.71, -0.57, 0.57 and 1.71. A fifth good in a
        // row would need a new offset.
        static float X(int column) => (column - 1.5f) * 1.14f;
    }

    private static IEnumerable<Product_control> PopcornCart(Kiosk kiosk)
    {
        var cart = kiosk.Object.Prop("kiosk/furniture/popcorn-cart", 5 + Kiosk.Spread, -1.72f, Kiosk.Furniture);
        var place = TrayPlace(kiosk, 0);
        // The place follows from the index: even ones go left and odd ones right, the first two at
        // 1.03 and the others at 2.73. So reordering Popcorns moves the goods.
        return Popcorns.Select((good, i) => kiosk.AddGood(
            cart, good.Kind, Products.Popcorn, good.Price, i % 2 == 0 ? -0.68f : 0.68f, i < 2 ? 1.03f : 2.73f, place));
    }

    private static SceneObject TrayPlace(Kiosk kiosk, float x) => kiosk.Object.Child("TrayPlace", x, -2.36f);

    private static void TrayMenu(SceneObject kitchen, Playground_control stall)
    {
        // Over the tray, where it covers no face.
        const float y = -2.7f;
        float[] places = [-2, 0, 2];
        stall.kick_menu_active_time = 0.45f;
        // Entry 0 is the open position and entry 1 the shut one. Both are at -2.7, so the menu
        // opens on the spot; the literal repeats y and has to change with it.
        stall.kick_zuni_menu_pos = [kitchen.Child("MenuOpen", 0, y), kitchen.Child("MenuShut", 0, -2.7f)];
        stall.kick_zuni_menu_obj_pos = [.. places.Select(x => kitchen.Child("MenuPlace", x, y + 0.05f))];
        stall.kick_menu = kitchen.Child("TrayMenu", 0, -2.7f).Scaled(0.001f).Inactive();

        // The open menu has the scale 2.
        stall.kick_menu.Prop("kiosk/things/tray-menu", order: Kiosk.TrayMenu).Scaled(0.5f);
    }
}
