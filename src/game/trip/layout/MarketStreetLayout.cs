using Enums;
using static Enums.type_prod;

/// <summary>The market street: two stretches of six stalls, and the packs of goods that stock them.</summary>
internal static class MarketStreetLayout
{
    /// <summary>The road and the houses repeat at this distance, and a segment is two of them.</summary>
    public const float TileWidth = 14;

    /// <summary>The height of the line on the pavement on which things stand.</summary>
    public const float Pavement = 2.75f;

    // With this, the second segment ends at the checkout's corner once the market has moved it there.
    private const float OriginX = 15;

    private static readonly string[] Colors = ["coral", "teal", "sun", "blue", "pink", "mint"];

    private static readonly string[] Keepers =
        ["P_Ms_Pig", "D_Mr_Dog", "C_Ms_Cat", "E_Mr_Enot", "P_Mr_Pig", "E_Ms_Enot", "C_Mr_Cat"];

    // Each kind is in exactly one pack. So a list asks for four packs at most, and six stalls are kept for them.
    private static readonly ProductsPack[] Packs =
    [
        Pack("Bakery", Bulka_Hot_Dog, Bulka_ne_hot_dog, Bulka_ne_hot_dog_rjana, Bulka_Hot_Dog_rjana),
        Pack("Sausages", Ketchup, Girchytsa, Sosiska_long, Sosiska_short),
        Pack("Greens", Salat, Tomat, Zybulya, Chease),
        Pack("Drinks", Citruse_fresh, Coca_cola, mineral_water, Lymonad),
        Pack("Ices", Chocolate_ice_cream, ice_cream_creme_brulee, ice_cream_fruit, ice_creme_nut),
        Pack("Popcorn", Popcorn_pikant, Popcorn_sweet, Popkorn_chease, Popkorn_corned),
    ];

    public static void Add(Bazar_control market)
    {
        var street = market.Bazar.Child("Street", OriginX);
        market.roadSegments = [Segment(street, 0), Segment(street, 1)];

        // When the camera is over the middle of one segment, the other is out of sight on the widest screen.
        market.reloadDistance = -MarketLayout.Lookahead;
        street.Add(
            new RoadsManager { _allProducts = Packs, _roadSegments = market.roadSegments, _controller = market });
    }

    /// <summary>Shows the road and the houses for <see cref="TileWidth"/> to the left of the object.</summary>
    public static SceneObject ShowStreet(this SceneObject self)
    {
        self.Sprite("market/street/road", order: -19);
        self.Prop("market/street/houses", 0, 2.97f, order: -20);
        return self;
    }

    private static RoadSegment_bazar Segment(SceneObject street, int number)
    {
        var segment = street.Child("Segment", 2 * TileWidth * number - OriginX).ShowStreet();
        segment.Child("Second half", TileWidth).ShowStreet();
        return segment.Add(new RoadSegment_bazar
        {
            parent_obj = segment.Child("Goods"),
            pos = [.. Colors.Select((color, i) => Stall(segment, i, color, number * Colors.Length + i))],
        });
    }

    private static SceneObject Stall(SceneObject segment, int slot, string color, int number)
    {
        var stall = segment.Child("Stall", (slot - 2.5f) * TileWidth / 3, Pavement);
        stall.Prop("market/stall/shadow", order: -11);
        stall.Prop("market/stall/back", order: -10);
        stall.Child("Keeper", 0, 0.95f).Add(new Skeleton
        {
            RigName = "adult",
            Skin = Keepers[number % Keepers.Length],
            StartsWith = "Idle",
            TimeScale = 0.8f + 0.07f * (number % 5),
            Scale = 0.6f,
            Mirrored = true,
            Order = -9,
        });
        stall.Prop("market/stall/counter-" + color, order: -8);
        stall.Prop("market/stall/awning-" + color, order: -8);
        return stall;
    }

    /// <summary>Two goods on the shelves, and two on the counter.</summary>
    private static ProductsPack Pack(string name, params type_prod[] kinds) => Template.Build(name, pack =>
    {
        var goods = kinds.Select(kind => MarketGoods.Of(kind).Copy(pack)).ToArray();
        foreach (var (i, good) in goods.Index())
        {
            var shelf = i < 2 ? 2.99f : 1.49f;
            good.Object.LocalY = shelf - good.spr_rend.Bounds.Min.Y;
            good.Object.LocalX = i % 2 == 0 ? -1.28f : 1.28f;
        }

        return pack.Add(new ProductsPack { MainProducts = goods });
    });
}
