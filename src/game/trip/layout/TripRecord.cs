using Enums;
using Shell;
using static Enums.type_prod;

/// <summary>The object that carries the record of the shopping trip, as it is at the start of a run.</summary>
public static class TripRecord
{
    /// <summary>The products that are unlocked at each beach counter, in order.</summary>
    public static readonly type_prod[] ZunisCandidates =
        [Coca_cola, ice_creme_nut, Popcorn_pikant, Citruse_fresh, Popkorn_chease, ice_cream_fruit];

    public static readonly type_prod[] MamasCandidates =
        [Bulka_Hot_Dog_rjana, Girchytsa, Tomat, Sosiska_short, Bulka_ne_hot_dog_rjana, Chease];

    /// <summary>Gives a scene a record. It gives way when an earlier scene has left one.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var record = root.Child("Save_new_products");
        Build(record);
        return record;
    }

    public static void Build(SceneObject root) => root.Add(new Save_new_products
    {
        prod_to_bazar_value = [1, 1, 1, 1],
        prod_to_inst = MarketGoods.All,
        test_inst_obj = [.. new[] { Lymonad, Sosiska_long, Popcorn_sweet, Tomat }.Select(MarketGoods.Of)],
        new_Products_Zuni = Icons(ZunisCandidates),
        new_Products_Mama = Icons(MamasCandidates),
    });

    private static List<SceneObject> Icons(type_prod[] kinds) =>
        [.. kinds.Select(kind => Template.Build(kind.ToString(), icon => { icon.ShowGood(kind); }))];
}
