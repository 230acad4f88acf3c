/*
 * Builds the beach's two counters and hands their pieces to the stall. Add sets up each counter
 * with its signs and cook, then Trays, Scavengers and Customers fill further fields of the stall,
 * and the Clients_control made last goes back to the caller. Arrays with one entry per counter put
 * Zuni first and Mama second. The stall's Beach, its camera size and the arrays for the cooks'
 * animations must be ready before Add is called.
 */
using Enums;
using Shell;

/// <summary>The two counters from outside, with their cooks, trays and customers, the bin and the pelican.</summary>
internal static class CountersLayout
{
    /// <summary>Where Mama stands behind her counter.</summary>
    public static readonly Vector2 MamaAtWork = new(MamaX - 0.42f, -1.72f);

    /// <summary>Where a customer stands at each counter.</summary>
    public static readonly Vector2[] Queue = [new(ZuniX + 2.05f, Lane), new(MamaX + 2.05f, Lane)];

    /// <summary>
    /// Cooks, trays, signs, camera views and queues are reckoned from these two, so a counter moves
    /// as a whole. Zuni's customer, for one, stands at -3.6 + 2.05 = -1.55.
    /// </summary>
    private const float ZuniX = -3.6f;
    private const float MamaX = 0.4f;
    private const float Ground = -2.55f;
    private const float Worktop = Ground + 1.28f;
    private const float Lane = -3.55f;

    public static Clients_control Add(Playground_control stall)
    {
        var beach = stall.Beach;
        var zunis = Counter(beach, "zuni", ZuniX);
        Sign(zunis, type_prod.ice_cream_fruit, 0, 5.12f, 0.62f);
        Sign(zunis, type_prod.Popcorn_sweet, -0.22f, 0.52f, 0.42f);
        Sign(zunis, type_prod.Lymonad, 0.24f, 0.52f, 0.42f);
        stall.animation_zuni[0] = beach.Child("Zuni", ZuniX - 0.48f, -1.62f).Scaled(0.66f)
            .Skeleton("zuni", "Idle", BeachOrder.Cooks);

        var mamas = Counter(beach, "mama", MamaX);
        DishSign(mamas, type_prod.Bulka_Hot_Dog, type_prod.Sosiska_long, type_prod.Girchytsa, 5.12f, 0.48f);
        DishSign(mamas, type_prod.Bulka_ne_hot_dog, type_prod.Salat, type_prod.Tomat, 0.5f, 0.36f);
        stall.animation_mama[0] = beach.Child("Mama", MamaAtWork.X, MamaAtWork.Y).Scaled(Playground_control.FamilyScale)
            .Add(new Skeleton { RigName = "mama", StartsWith = "Idle", Scale = 1.08f, Order = BeachOrder.Cooks });

        beach.Prop("beach/counters/bunting", (ZuniX + MamaX) / 2, Ground + 4.44f, BeachOrder.CounterBack);
        stall.pos_move_to_target_cam =
            [beach.Child("Zuni's view", ZuniX + 1.2f, 0), beach.Child("Mama's view", MamaX + 1.2f, 0.2f)];

        Trays(stall);
        Scavengers(stall);
        return Customers(stall);
    }

    /// <summary>
    /// The back lies at order 1 and the front at 10, with room for a cook at 8 between them. The
    /// front is returned, so the signs become its children and are placed from its origin.
    /// </summary>
    private static SceneObject Counter(SceneObject beach, string cook, float x)
    {
        beach.Prop($"beach/counters/{cook}-back", x, Ground, BeachOrder.CounterBack);
        return beach.Prop($"beach/counters/{cook}-front", x, Ground, BeachOrder.CounterFront);
    }

    private static void Sign(SceneObject counter, type_prod good, float x, float y, float size) =>
        counter.Prop(Goods.PictureOf(good), x, y, BeachOrder.CounterFront + 1).Scaled(size);

    private static void DishSign(
        SceneObject counter, type_prod bun, type_prod filling, type_prod topping, float y, float size) =>
        counter.Child("Sign", 0, y).Scaled(size).ShowInDish(bun, BeachOrder.CounterFront + 1)
            .ShowInDish(filling, BeachOrder.CounterFront + 1).ShowInDish(topping, BeachOrder.CounterFront + 1);

    private static void Trays(Playground_control stall)
    {
        var zunis = Tray(ZuniX);
        stall.Finished_Zakaz_to_podnos_Zuni =
            [Holder(GoodTag.IceCream, -0.5f), Holder(GoodTag.Popcorn, 0), Holder(GoodTag.Drink, 0.5f)];

        var mamas = Tray(MamaX);
        // The plate carries the scale of 0.44 and hot_dog is its child, so a change to hot_dog's
        // own scale works on top of that size.
        stall.hot_dog = mamas.Child("Plate", 0.08f, 0.37f).Scaled(0.44f).Child("Hot dog");
        stall.Finished_Zakaz_to_podnos_Mama = [stall.hot_dog];
        foreach (var kind in Goods.All.Where(OrderCloudsLayout.IsMamas))
        {
            // Each good of Mama's waits hidden on the one plate. Its name and tag come from the
            // kind, so renaming an enum member also renames the child.
            stall.hot_dog.Child(kind.ToString()).Tagged(Goods.TagOf(kind))
                .ShowInDish(kind, BeachOrder.Served).Inactive();
        }

        stall.finished_podnos = [zunis, mamas];

        SceneObject Tray(float x) =>
            stall.Beach.Prop("beach/counters/tray", x + 0.62f, Worktop, BeachOrder.CounterFront + 1).Inactive();

        // The goods of one tag share a single spot in their holder, so two switched on at once
        // would overlap.
        SceneObject Holder(string tag, float x)
        {
            var holder = zunis.Child(tag, x, 0.46f).Scaled(0.52f);
            foreach (var kind in Goods.All.Where(kind => Goods.TagOf(kind) == tag))
            {
                holder.Good(kind, order: BeachOrder.Served).Inactive();
            }

            return holder;
        }
    }

    private static void Scavengers(Playground_control stall)
    {
        var beach = stall.Beach;
        stall.musor_pos = beach.Prop("beach/props/bin", -3.7f, -3.3f, BeachOrder.Near).Scaled(0.85f)
            .Child("Mouth", 0, 0.95f);

        // Only just out of sight, so that the child sees most of its dive.
        var waitsAt = stall.standart_size_cam * Display.Aspect + 1;
        // Camera size times aspect is half the width of the view: size 5 and aspect 1.6 give a
        // place at 9. It is worked out once and does not follow a later change of aspect. The
        // place is an object of its own, so it stays put when the pelican moves.
        stall.pelican_pos = [beach.Child("Pelican's place", waitsAt, 3)];
        stall.Pelican_anim = beach.Child("Pelican", waitsAt, 3).Scaled(0.7f).Inactive()
            .Skeleton("pelican", "Idle", BeachOrder.Pelican);
        stall.Pelican_anim.Mirrored = true;

        stall.eatBoomEffect = beach.Child("Snap").Inactive();
        // The sine is 0 at t = 0 and t = 1 and peaks at 0.5, so the burst grows to 0.6 and shrinks
        // away again. It lies one order below the pelican, the dots one above.
        stall.eatBoomEffect.Prop("ui/marks/burst", order: BeachOrder.Pelican - 1)
            .Play(new("Burst", 0.6f, (burst, t) => burst.SetScale(0.6f * float.SinPi(t))));
        stall.eatBoomEffect.Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/dot")],
            Colors = [Palette.Cream, Palette.Orange],
            Order = BeachOrder.Pelican + 1,
            Burst = 12,
            Life = 0.9f,
            Speed = (1, 2.2f),
            Gravity = new Vector2(0, -4),
            Scale = (0.5f, 0.2f),
        });
    }

    private static Clients_control Customers(Playground_control stall)
    {
        var beach = stall.Beach;
        var start = new Vector2(10.6f, Lane);
        var adult = Customer("adult", 0.7f);
        var child = Customer("child", 0.8f);
        // Adult is 0 and child is 1 both here and in animationController below. The two must keep
        // the same order, or a customer is paired with the other's bag.
        stall.paket_pos = [adult.Object.Child("Bag", 0.75f, 0.9f), child.Object.Child("Bag", 0.55f, 0.55f)];
        return stall.Object.Add(new Clients_control
        {
            time_move_client = 5,
            time_move_again = 3,
            start_pos = start,
            prilavky_pos = [.. Queue.Select(place => beach.Child("Customer's place", place.X, place.Y))],
            animationController = [adult, child],
        });

        // The size goes to the skeleton and not to the object, so the bag's offsets are not
        // multiplied by it.
        Skeleton Customer(string rig, float size) => beach.Child(rig, start.X, start.Y).Inactive()
            .Add(new Skeleton { RigName = rig, StartsWith = "Idle", Scale = size, Order = BeachOrder.Customers });
    }
}
