using Enums;
using Shell;

/// <summary>The clouds in which customers show their orders, with an icon for each good of the counter.</summary>
internal static class OrderCloudsLayout
{
    private const float AboveAdult = 1.75f;
    private const float AboveChild = 0.75f;

    public static void Add(Playground_control stall)
    {
        (stall.zuni_cloud, stall.menu_zuni) = Cloud(stall.Beach, "Zuni's order", 1);
        (stall.mama_cloud, stall.menu_mama) = Cloud(stall.Beach, "Mama's order", 1.3f);
        stall.menu_pos = [.. CountersLayout.Queue.Select(place => new[] { AboveAdult, AboveChild }
            .Select(y => stall.Beach.Child("Cloud's place", place.X + 1.1f, y)).ToArray())];

        var locked = TripRecord.ZunisCandidates.Concat(TripRecord.MamasCandidates);

        // The sauces come last, so that the icons of a hot dog line up in the order in which it is made.
        foreach (var kind in Goods.All.OrderBy(kind => Goods.TagOf(kind) == "Sousy"))
        {
            var icon = (IsMamas(kind) ? stall.menu_mama : stall.menu_zuni).Good(kind, order: BeachOrder.Clouds + 1).Inactive();
            var waiting = IsMamas(kind) ? stall.new_prod_mama : stall.new_prod_zuni;
            (locked.Contains(kind) ? waiting : stall.IconsTagged(icon.Tag)!).Add(icon);
        }
    }

    public static bool IsMamas(type_prod kind) => Goods.TagOf(kind) is "Bulky" or "Dobavky" or "Sosisky" or "Sousy";

    /// <summary>Hides a kitchen's good until it is unlocked. A good that is on sale from the start is left alone.</summary>
    public static void AddUnlockable(this Playground_control stall, SceneObject good)
    {
        foreach (var (icons, goods) in new[]
        {
            (stall.new_prod_zuni, stall.new_kitchen_Zuni_prod), (stall.new_prod_mama, stall.new_kitchen_Mama_prod),
        })
        {
            if (icons.Find(icon => icon.Name == good.Name) is { } icon)
            {
                goods.Add(good.Inactive());
                stall._newProducts.Add(good.Require<ProductTypeKitchen>());
                stall._newProductsMenu.Add(icon);
            }
        }
    }

    private static (SceneObject Cloud, SceneObject Panel) Cloud(SceneObject beach, string name, float height)
    {
        const float Size = 0.68f;
        var cloud = beach.Child(name).Inactive();
        var panel = cloud.Child("Panel").Inactive().Add<IconRows>().Object
            .Play(new("Pop", 0.4f, (self, t) => self.SetScale(Size * Ease.OutBack.At(t))));
        panel.Prop("ui/clouds/speech", order: BeachOrder.Clouds).Scaled(1.08f, height * 0.98f);
        panel.Prop("ui/clouds/dot-large", -0.9f, -1.4f * height - 0.25f, BeachOrder.Clouds);
        panel.Prop("ui/clouds/dot-small", -1.2f, -1.4f * height - 0.7f, BeachOrder.Clouds);
        return (cloud, panel);
    }
}
