/*
 * Builds the two order clouds on the beach and sorts an icon for each good into the stall's lists,
 * either on sale or still locked. Add makes the clouds, their positions and the single icons, then
 * DoublePortions adds the combined ones to Mama's panel. The kitchens call AddUnlockable later for
 * each good they create, and it finds locked goods by the icons waiting in new_prod_zuni and
 * new_prod_mama. Add therefore has to run before the kitchens are built, or their locked goods
 * would stay visible.
 */
using Enums;
using Shell;
using static Enums.type_prod;

/// <summary>The clouds in which customers show their orders, with an icon for each good of the counter.</summary>
internal static class OrderCloudsLayout
{
    // Clear of every face: above Mama's beside one counter, and to the left of Papa's beside the other.
    private static readonly (float Aside, float AboveAdult, float AboveChild)[] Places =
        [(0, 1.95f, 1.75f), (-0.6f, 2.05f, 1.95f)];

    // The icons line up in the order in which Zuni names them.
    private static readonly string[] Tags =
    [
        GoodTag.IceCream, GoodTag.Popcorn, GoodTag.Drink,
        GoodTag.Bun, GoodTag.Additive, GoodTag.Sausage, GoodTag.Sauce,
    ];

    public static void Add(Playground_control stall)
    {
        (stall.zuni_cloud, stall.menu_zuni) = Cloud(stall.Beach, "Zuni's order", 1, Places[0].Aside);
        (stall.mama_cloud, stall.menu_mama) = Cloud(stall.Beach, "Mama's order", 1.3f, Places[1].Aside);
        // The first index is the counter, 0 for Zuni and 1 for Mama, and the second the customer,
        // 0 for an adult and 1 for a child. Zip pairs by position, so Places has to keep the order
        // of CountersLayout.Queue.
        stall.menu_pos =
        [
            .. CountersLayout.Queue.Zip(Places, (customer, place) => new[]
            {
                stall.Beach.Child("Above an adult", customer.X + place.Aside, place.AboveAdult),
                stall.Beach.Child("Above a child", customer.X + place.Aside, place.AboveChild),
            }),
        ];

        var locked = TripRecord.ZunisCandidates.Concat(TripRecord.MamasCandidates);

        // The sort is stable, so goods with the same tag keep their order from Goods.All. A tag
        // missing from Tags would get -1 and come first.
        foreach (var kind in Goods.All.OrderBy(kind => Array.IndexOf(Tags, Goods.TagOf(kind))))
        {
            var panel = IsMamas(kind) ? stall.menu_mama : stall.menu_zuni;
            var icon = panel.Good(kind, order: BeachOrder.Clouds + 1).Inactive();
            var waiting = IsMamas(kind) ? stall.new_prod_mama : stall.new_prod_zuni;
            (locked.Contains(kind) ? waiting : stall.IconsTagged(icon.Tag)!).Add(icon);
        }

        DoublePortions(stall);
    }

    /// <summary>
    /// Decides by tag alone, and whatever isn't Mama's counts as Zuni's.
    /// </summary>
    public static bool IsMamas(type_prod kind) =>
        Goods.TagOf(kind) is GoodTag.Bun or GoodTag.Additive or GoodTag.Sausage or GoodTag.Sauce;

    /// <summary>Hides a kitchen's good until it is unlocked. One that is on sale from the start stays.</summary>
    public static void AddUnlockable(this Playground_control stall, SceneObject good)
    {
        foreach (var (icons, goods) in new[]
        {
            (stall.new_prod_zuni, stall.new_kitchen_Zuni_prod), (stall.new_prod_mama, stall.new_kitchen_Mama_prod),
        })
        {
            // Icon and good are both named after their type_prod, which is what links them.
            // Without a waiting icon the good is left as it is.
            if (icons.Find(icon => icon.Name == good.Name) is { } icon)
            {
                goods.Add(good.Inactive());
                // This list and the next grow together, so the same index in both means the same
                // good.
                stall._newProducts.Add(good.Require<ProductTypeKitchen>());
                stall._newProductsMenu.Add(icon);
            }
        }
    }

    private static void DoublePortions(Playground_control stall)
    {
        // Both fields get the same icons, not two sets.
        stall.double_Sosisky_mama_to_inst = stall.double_Sosisky_mama =
        [
            Portion("Sosiska_double_long", Sosiska_long, Sosiska_long),
            Portion("Sosiska_double_short", Sosiska_short, Sosiska_short),
            Portion("Sosiska_long_and_short", Sosiska_long, Sosiska_short),
        ];
        stall.double_Sousy_mama =
        [
            Portion("Double_ketchup", Ketchup, Ketchup),
            Portion("Double_girchytsa", Girchytsa, Girchytsa),
            Portion("Girchytsa_Ketchup", Ketchup, Girchytsa),
            Portion("d_k_plus_g", Ketchup, Ketchup, Girchytsa),
            Portion("d_g_plus_k", Girchytsa, Girchytsa, Ketchup),
            Portion("d_k_plus_d_g", Ketchup, Ketchup, Girchytsa, Girchytsa),
        ];

        SceneObject Portion(string name, params type_prod[] goods)
        {
            // The pictures go on children, so the portion has a tag but no Sprite of its own. That
            // is how Kiosk.AddOrderCloud passes it over; otherwise it would try to parse the
            // portion's name as a type_prod.
            var icon = stall.menu_mama.Child(name).Tagged(Goods.TagOf(goods[0]));
            foreach (var (i, kind) in goods.Index())
            {
                // Centres the goods within a width of 1: two stand at -0.25 and 0.25, four at
                // -0.375, -0.125, 0.125 and 0.375.
                var x = (i + 0.5f) / goods.Length - 0.5f;
                icon.Prop(Goods.PictureOf(kind), x, 0, BeachOrder.Clouds + 1).Scaled(0.75f);
            }

            return icon.Inactive();
        }
    }

    private static (SceneObject Cloud, SceneObject Panel) Cloud(
        SceneObject beach, string name, float height, float aside)
    {
        const float Size = 0.68f;
        var cloud = beach.Child(name).Inactive();
        // Cloud and panel are inactive separately, so both must be activated before anything
        // shows. The pop overshoots a little and settles at Size.
        var panel = cloud.Child("Panel").Inactive().Add<IconRows>().Object
            .Play(new("Pop", 0.4f, (self, t) => self.SetScale(Size * Ease.OutBack.At(t))));
        panel.Prop("ui/clouds/speech", order: BeachOrder.Clouds).Scaled(1.08f, height * 0.98f);
        // Brings the trail back over the customer when the cloud stands aside. The panel's scale
        // is divided out: for Mama, 0.6 / 0.68 is about 0.88 in the panel, which is 0.6 on the
        // beach.
        var trail = panel.Child("Trail", -aside / Size, -1.4f * height);
        trail.Prop("ui/clouds/dot-large", -0.1f, -0.5f, BeachOrder.Clouds).Scaled(1.2f);
        trail.Prop("ui/clouds/dot-large", -0.2f, -1.2f, BeachOrder.Clouds).Scaled(0.9f);
        trail.Prop("ui/clouds/dot-small", -0.15f, -1.8f, BeachOrder.Clouds);
        return (cloud, panel);
    }
}
