using static Enums.type_prod;

// When the family goes to the market, and what Mama asks them to buy.
public sealed partial class Playground_control
{
    /// <summary>The last type of trip, which unlocks nothing.</summary>
    private const int RoutineTrip = 5;

    private static readonly Dictionary<string, string> prod_to_bazar_name = new()
    {
        [nameof(Bulka_Hot_Dog)] = "qw-15",
        [nameof(Bulka_Hot_Dog_rjana)] = "qw-15",
        [nameof(Bulka_ne_hot_dog)] = "qw-15",
        [nameof(Bulka_ne_hot_dog_rjana)] = "qw-15",
        [nameof(Girchytsa)] = "qw-17",
        [nameof(Ketchup)] = "qw-16",
        [nameof(Chease)] = "qw-18",
        [nameof(Tomat)] = "qw-19",
        [nameof(Zybulya)] = "qw-21",
        [nameof(Salat)] = "qw-20",
        [nameof(Sosiska_long)] = "qw-14",
        [nameof(Sosiska_short)] = "qw-14",
        [nameof(Citruse_fresh)] = "qw-5",
        [nameof(Coca_cola)] = "qw-4",
        [nameof(Lymonad)] = "qw-7",
        [nameof(mineral_water)] = "qw-6",
        [nameof(Chocolate_ice_cream)] = "qw-29",
        [nameof(ice_cream_creme_brulee)] = "qw-31",
        [nameof(ice_cream_fruit)] = "qw-28",
        [nameof(ice_creme_nut)] = "qw-30",
        [nameof(Popcorn_pikant)] = "qw-40",
        [nameof(Popcorn_sweet)] = "qw-38",
        [nameof(Popkorn_chease)] = "qw-41",
        [nameof(Popkorn_corned)] = "qw-39",
    };

    // How Mama says the counts from 1 to 4, for each line of the list.
    private static readonly string[] prod_to_bazar_value_1 = ["qw-9", "qw-10", "qw-11", "qw-12"];
    private static readonly string[] prod_to_bazar_value_2 = ["qw-23", "qw-24", "qw-25", "qw-26"];
    private static readonly string[] prod_to_bazar_value_3 = ["qw-33", "qw-34", "qw-35", "qw-36"];
    private static readonly string[] prod_to_bazar_value_4 = ["qw-42", "qw-43", "qw-44", "qw-45"];

    /// <summary>The sales at each counter since the scene began.</summary>
    public int zakaz_count_mama { get; set; }

    public int zakaz_count_zuni { get; set; }

    /// <summary>All sales since the scene began. A double order counts twice.</summary>
    public int true_zakaz_count { get; private set; }

    public void check_count_true_zakaz()
    {
        var both = client_cntrl.double_zakaz;
        true_zakaz_count += both ? 2 : 1;
        zakaz_count_zuni += both || prilav_nmbr == ZuniCounter ? 1 : 0;
        zakaz_count_mama += both || prilav_nmbr == MamaCounter ? 1 : 0;
    }

    /// <summary>Starts a trip when enough has been sold. The more trips were made, the more it takes.</summary>
    public void check_gener_new_prod()
    {
        var trips = Save_prod.shoping_count;
        if (trips > 0 || (zakaz_count_mama > 0 && zakaz_count_zuni > 0))
        {
            case_check(trips == 0 ? 1 : Math.Min(trips / 2 + 2, RoutineTrip));
        }
    }

    /// <summary>Starts a trip of a type when the sales exceed that type's number.</summary>
    public void case_check(int i)
    {
        if (true_zakaz_count > i && zakaz_count_mama + zakaz_count_zuni > i)
        {
            kat_scene_active(i);
        }
    }

    public string[] audio_travel_gener()
    {
        var (names, counts) = (Save_prod.prod_to_bazar, Save_prod.prod_to_bazar_value);
        return
        [
            "qw-3", prod_to_bazar_name[names[0]], "qw-8", prod_to_bazar_value_1[counts[0] - 1],
            "qw-13", prod_to_bazar_name[names[1]], "qw-22", prod_to_bazar_value_2[counts[1] - 1],
            "qw-27", prod_to_bazar_name[names[2]], "qw-32", prod_to_bazar_value_3[counts[2] - 1],
            "qw-37", prod_to_bazar_name[names[3]], prod_to_bazar_value_4[counts[3] - 1],
        ];
    }

    private void PrepareShoppingList(int type)
    {
        if (type >= RoutineTrip || !new_products(-1, -1))
        {
            gener_pokupky();
        }

        prodToBazarGener();
    }

    private void gener_pokupky() => WriteShoppingList();

    /// <summary>Writes four lines: the wanted products where they fit, and else random ones.</summary>
    private void WriteShoppingList(params SceneObject[] wanted)
    {
        List<SceneObject>[][] lines =
            [[drinks_zuni], [Sosisky_mama, Bulky_mama, Sousy_mama], [ice_zuni, popkorn_zuni], [Dobavky_mama]];
        Save_prod.prod_to_bazar.Clear();
        foreach (var kinds in lines)
        {
            var product = Array.Find(wanted, product => kinds.Contains(IconsTagged(product.Tag)));
            Save_prod.prod_to_bazar.Add((product ?? Chance.Pick(Chance.Pick(kinds))).Name);
        }

        Array.Fill(Save_prod.prod_to_bazar_value, 1);
    }

    private void prodToBazarGener() => Save_prod.prod_to_bazar.ForEach(Save_prod.AddProduct);
}
