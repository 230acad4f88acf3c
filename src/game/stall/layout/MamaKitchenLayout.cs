/*
 * Furnishes and stocks Mama's kitchen inside a Kiosk, and hands the results to the stall, the
 * customers and the brother. Add builds the room and the order display first, then Furnish makes
 * the tables and the grill, and Stock hangs the goods on them as children. ForDish gives buns,
 * additives and sausages their look in the dish, while sauces work through the squeeze and the
 * stripes. The icons of OrderCloudsLayout have to exist beforehand, because the order cloud copies
 * them and each new good is matched against them to see whether it is still locked.
 */
using Enums;
using Shell;
using static Enums.type_prod;

/// <summary>Mama's kitchen: additives on the left, the grill in the middle, buns and sauces on the right.</summary>
internal static class MamaKitchenLayout
{
    private const int Counter = Playground_control.MamaCounter;
    /// <summary>
    /// One below Kiosk.TrayMenu, which is 11, and above the goods' lowest order on the tray, 7. The
    /// squeeze is drawn one step higher than this.
    /// </summary>
    private const int TopOfDish = 10;
    private const float DishY = -2.4f;
    private const float DishScale = 1.12f;
    private const float TableHeight = 1.65f;
    private const float ShelfY = 0.06f;
    /// <summary>
    /// Height of a table's top in its own units, 1.65 + 0.06 = 1.71, whereas ShelfY is the board
    /// near its foot.
    /// </summary>
    private const float TopY = TableHeight + ShelfY;
    private const float PairX = 0.68f;

    /// <summary>
    /// The position in the list decides the place: the first two go to the lower table, the next
    /// two to the upper one, and even indexes stand on the left. Bulka_ne_hot_dog, at index 2,
    /// therefore stands on the upper table, left.
    /// </summary>
    private static readonly (type_prod Kind, int Price)[] Buns =
        [(Bulka_Hot_Dog, 3), (Bulka_Hot_Dog_rjana, 4), (Bulka_ne_hot_dog, 3), (Bulka_ne_hot_dog_rjana, 4)];

    /// <summary>
    /// Placed like the buns, but here the index also becomes productType (Salat 0, Chease 1, Tomat
    /// 2, Zybulya 3), so reordering changes more than the shelf.
    /// </summary>
    private static readonly (type_prod Kind, int Price)[] Additives =
        [(Salat, 1), (Chease, 3), (Tomat, 2), (Zybulya, 1)];

    private static readonly (type_prod Kind, int Price)[] Sausages = [(Sosiska_long, 8), (Sosiska_short, 6)];
    private static readonly (type_prod Kind, int Price)[] Sauces = [(Ketchup, 2), (Girchytsa, 2)];

    public static void Add(Kiosk kiosk, Clients_control customers, fenko_control brother)
    {
        var (kitchen, stall) = (kiosk.Object, kiosk.Stall);
        kiosk.Build(Counter, "teal", SubScene.Kitchen_HotDog);
        kitchen.Add<MinorSceneStarter>();
        (stall.plKitchenMama, stall.showPosMama) = kiosk.AddPanel(Counter);
        (stall.Kitchen_Mama_zakaz, stall.apply_mama) =
            kiosk.AddOrderList((-3.12f, -2.6f), (-0.7f, 0.65f), (1.72f, 2.25f), (3.23f, 3.7f));
        // Uses the slots that AddOrderList has just stored in the stall, so it has to come after
        // that call.
        kiosk.AddOrderCloud(0.25f - Kiosk.Spread * 0.2f, stall.menu_mama, stall.Kitchen_Mama_zakaz);

        // Spread is 0 at 4:3 and reaches its limit of 1.2 at 16:9, which moves the customers from
        // 2.7 to 3.54.
        customers._doubles_Ma = kiosk.AddCustomers(2.7f + Kiosk.Spread * 0.7f);
        (stall.animation_mama[1], stall.kitchen_mama_pos) = kiosk.AddCook(Counter, 1.05f - Kiosk.Spread * 0.1f);
        // Stock is a lazy iterator, so it is this spread into a list that actually creates the
        // goods. Furnish is evaluated first and supplies the furniture they stand on.
        brother.mama_kitchen_prod = [.. Stock(kiosk, Furnish(kitchen))];
        brother.mama_kitchen_pos = kiosk.AddDoors(-2);

        kiosk.AddTray("coral");
        // Ketchup first, then Girchytsa, in the same order as Sauces.
        stall.sousy_briz = [Stripe(kitchen, Ketchup), Stripe(kitchen, Girchytsa)];
        kitchen.Prop("kiosk/things/shakers", 3.95f + Kiosk.Spread / 4, -2.35f, Kiosk.OnCounter);
        var stool = kitchen.Prop("kiosk/furniture/stool", -5.1f - Kiosk.Spread, -4.3f, Kiosk.OnCounter);
        Cat(stool.Child("Cat", -0.15f, 0, depth: -0.1f), stall);

        // A shake changes the scale by up to 1, which is a gentle wobble for something at the scale 6.
        stall.trashCan = kitchen.Child("Bin", 5.5f + Kiosk.Spread / 2, -5.3f).Scaled(6);
        // Cancels the parent's scale: 6 × 1.3 / 6 shows the bin at 1.3.
        stall.trashCan.Prop("kiosk/furniture/bin", order: Kiosk.OnCounter).Scaled(1.3f / 6);
    }

    private static AspectObject_check Furnish(SceneObject kitchen)
    {
        SceneObject Table(string cloth) => kitchen.Prop("kiosk/furniture/table-" + cloth, order: Kiosk.Furniture);

        // Attached beside the kitchen and not inside it, so it doesn't become inactive along with
        // the kitchen.
        var furniture = kitchen.Parent!.Child("MamaFurniture").Add(new AspectObject_check
        {
            left_mama_stoly_nyz = Table("mint"),
            right_mama_stoly_nyz = Table("sun"),
            left_mama_stoly_up = Table("mint"),
            right_mama_stoly_up = Table("sun"),
            Gril = kitchen.Prop("kiosk/furniture/grill", order: Kiosk.Furniture),
            stoly_pos_4_3 = Places(kitchen, tablesX: 5.1f, grillX: -1.9f),
            stoly_pos_16_9 = Places(kitchen, tablesX: 5.1f + Kiosk.Spread, grillX: -1.9f - Kiosk.Spread * 0.6f),
        });
        furniture.left_mama_stoly_up.Prop("kiosk/furniture/herbs", 0.55f, TopY, Kiosk.Furniture).Scaled(0.9f);
        furniture.left_mama_stoly_up.Prop("kiosk/furniture/herbs", -0.4f, TopY, Kiosk.Furniture).Scaled(0.75f);
        // Mama and the steam are children of the grill and follow it to either set of places. Her
        // order puts her behind it, and the steam is one step further back.
        furniture.Gril.Child("Mama", -0.62f, 0.55f).Scaled(0.92f).Skeleton("mama", "Grill", Kiosk.BehindFurniture);
        furniture.Gril.Child("Steam", 1.1f, 1.6f).Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/puff")],
            Colors = [Color.White.WithAlpha(0.55f)],
            Order = Kiosk.BehindFurniture - 1,
            Rate = 1.5f,
            Life = 2,
            Area = new Vector2(0.6f, 0),
            Speed = (0.4f, 0.6f),
            Direction = (70, 95),
            Scale = (0.25f, 0.7f),
        });
        return furniture;
    }

    /// <summary>
    /// Makes one set of places for one screen shape: left lower, left upper, right lower, right
    /// upper, grill. The upper tables stand on the lower ones, at -1.25 + 1.65 = 0.4.
    /// </summary>
    private static SceneObject[] Places(SceneObject kitchen, float tablesX, float grillX)
    {
        const float lower = -1.25f;
        return
        [
            kitchen.Child("TablePlace", -tablesX, lower),
            kitchen.Child("TablePlace", -tablesX, lower + TableHeight),
            kitchen.Child("TablePlace", tablesX, lower),
            kitchen.Child("TablePlace", tablesX, lower + TableHeight),
            kitchen.Child("GrillPlace", grillX, -1.85f),
        ];
    }

    private static IEnumerable<Product_control> Stock(Kiosk kiosk, AspectObject_check room)
    {
        var dish = kiosk.Object.Child("Dish", 0, DishY);
        var squeeze = dish.Child("Squeeze", 0.45f, 1.1f).Inactive();
        kiosk.Stall.sousy_anim = squeeze.Skeleton("squeeze", order: TopOfDish + 1);
        // A single place, then three pairs at the same spot. Both sausages get this same array.
        SceneObject[] sausagePlaces = [dish, PairOfPlaces(dish), PairOfPlaces(dish), PairOfPlaces(dish)];
        foreach (var (i, (kind, price)) in Buns.Index())
        {
            var table = i < 2 ? room.right_mama_stoly_nyz : room.right_mama_stoly_up;
            yield return ForDish(kiosk.AddGood(table, kind, Products.Bun, price, X(i), ShelfY, dish), kind);
        }

        foreach (var (i, (kind, price)) in Additives.Index())
        {
            var table = i < 2 ? room.left_mama_stoly_nyz : room.left_mama_stoly_up;
            var additive = kiosk.AddGood(table, kind, Products.Additive, price, X(i), ShelfY, dish);
            additive.productType = i;
            yield return ForDish(additive, kind);
        }

        foreach (var (i, (kind, price)) in Sausages.Index())
        {
            var y = kind == Sosiska_long ? 0.6f : 0.76f;
            var sausage = kiosk.AddGood(room.Gril, kind, Products.Sausage, price, X(i), y, sausagePlaces);
            // Turns only the picture. The good itself stays upright, and with it the tap area and
            // the look in the dish that ForDish adds.
            sausage.init_state.Turned(-18);
            yield return ForDish(sausage, kind);
        }

        foreach (var (i, (kind, price)) in Sauces.Index())
        {
            // Stands on top of the table that holds the last two buns. It skips ForDish, since a
            // sauce goes to the squeeze and shows in the dish as a stripe.
            yield return kiosk.AddGood(room.right_mama_stoly_up, kind, Products.Sause, price, X(i), TopY, squeeze);
        }

        static float X(int index) => index % 2 == 0 ? -PairX : PairX;
    }

    private static SceneObject PairOfPlaces(SceneObject dish)
    {
        var pair = dish.Child("Pair");
        pair.Child("Back", 0, 0.15f);
        pair.Child("Front", 0, -0.1f);
        return pair;
    }

    /// <summary>
    /// Adds the look in the dish, hidden for now, and the area for the good's tag, then returns the
    /// same good so that Stock can yield it.
    /// </summary>
    private static Product_control ForDish(Product_control good, type_prod kind)
    {
        good.podnos_state = good.Object.Child("InDish").Scaled(DishScale).ShowInDish(kind, TopOfDish).Inactive();

        // Additives show above the sausage and tuck under the top of the bun, and the bun is around all of them.
        good.podnos_area = good.Object.Tag switch
        {
            GoodTag.Sausage => Box.Around(new Vector2(0, -0.2f), new Vector2(3, 1)),
            GoodTag.Additive => Box.Around(new Vector2(0, 0.15f), new Vector2(2.6f, 1)),
            _ => Box.Around(new Vector2(0, 0.3f), new Vector2(3.2f, 2.6f)),
        };

        // Only the first layer sinks into the stack. The front of a bun stays above everything in it.
        good.componentSR = [.. good.componentSR, good.podnos_state.GetInTree<Sprite>()!];
        return good;
    }

    /// <summary>
    /// Shares height, scale and order with the goods' look in the dish, so the sauce lines up with
    /// them although it is a child of the kitchen.
    /// </summary>
    private static SceneObject Stripe(SceneObject kitchen, type_prod sauce) =>
        kitchen.Child("Stripe", 0, DishY).Scaled(DishScale).ShowInDish(sauce, TopOfDish).Inactive();

    private static void Cat(SceneObject place, Playground_control stall)
    {
        place.TapArea(2, 2.25f, -0.1f, 1.12f);
        var cat = place.Add(new CatControl
        {
            animationController = place.Skeleton("cat", order: Kiosk.OnCounter),
            idleAnimations = ["Idle", "Stretch", "Wash"],
            timeVaitAnim = 8,
        });
        stall.cat_pos = place.Child("Bowl", 0.95f, 0.45f);
        // The cat eats each time this event is raised, whatever its argument.
        stall.move_cat_zakaz_obj += _ => cat.Eat();
    }
}
