// What Zuni says about an order.
public sealed partial class Playground_control
{
    private const string Twice = "qv-66";

    /// <summary>The clip that names each good.</summary>
    private static readonly Dictionary<string, string> prod_name = new()
    {
        ["Bulka_Hot_Dog"] = "qv-69",
        ["Bulka_Hot_Dog_rjana"] = "qv-70",
        ["Bulka_ne_hot_dog"] = "qv-67",
        ["Bulka_ne_hot_dog_rjana"] = "qv-68",
        ["Girchytsa"] = "qv-77",
        ["Ketchup"] = "qv-78",
        ["Chease"] = "qv-73",
        ["Tomat"] = "qv-75",
        ["Zybulya"] = "qv-76",
        ["Salat"] = "qv-74",
        ["Sosiska_long"] = "qv-72",
        ["Sosiska_short"] = "qv-71",
        ["Citruse_fresh"] = "qv-42",
        ["Coca_cola"] = "qv-41",
        ["Lymonad"] = "qv-44",
        ["mineral_water"] = "qv-43",
        ["Chocolate_ice_cream"] = "qv-37",
        ["ice_cream_creme_brulee"] = "qv-39",
        ["ice_cream_fruit"] = "qv-36",
        ["ice_creme_nut"] = "qv-38",
        ["Popcorn_pikant"] = "qv-48",
        ["Popcorn_sweet"] = "qv-46",
        ["Popkorn_chease"] = "qv-49",
        ["Popkorn_corned"] = "qv-47",
    };

    /// <summary>The clips that read out the order.</summary>
    public string[] audio_zakaz_gener()
    {
        var names = finished_zakaz_name;
        return prilav_nmbr == MamaCounter
            ? ["qv-54", "qv-65", .. names.SelectMany(ClipsOf)]
            :
            [
                client_cntrl.name_pers,
                "qv-35", prod_name[names[0]], "qv-40", prod_name[names[1]], "qv-45", prod_name[names[2]],
            ];
    }

    /// <summary>The cook says whether the order has such a good.</summary>
    public void CheckNeedProduct(SceneObject obj)
    {
        var isWanted = active_zakaz.Exists(icon => icon.Name == obj.Name);
        AudioController.PlaySound(isWanted ? rand_sound(54, 57) : rand_sound(87, 89), StreamGroup.VOICE);
        if (!isWanted && prilav_nmbr == MamaCounter)
        {
            there_is_trashcan();
        }
    }

    /// <summary>One of Zuni's lines, from the first number to the second.</summary>
    public static string rand_sound(int min, int max) => $"qv-{Chance.Between(min, max)}";

    /// <summary>The cook says a few words, and goes back to waiting.</summary>
    public void CookRemarks() => active_anim_check("Say", loop: false, cycle: false, 0, fenkoCheck: false);

    private static string[] ClipsOf(string name)
    {
        var (ketchup, mustard) = (prod_name["Ketchup"], prod_name["Girchytsa"]);
        return name switch
        {
            "Double_girchytsa" => [mustard, Twice],
            "Double_ketchup" => [ketchup, Twice],
            "Sosiska_double_short" => [prod_name["Sosiska_short"], Twice],
            "Sosiska_double_long" => [prod_name["Sosiska_long"], Twice],
            "Sosiska_long_and_short" => [prod_name["Sosiska_long"], prod_name["Sosiska_short"]],
            "Girchytsa_Ketchup" => [ketchup, mustard],
            "d_g_plus_k" => [mustard, Twice, ketchup],
            "d_k_plus_g" => [ketchup, Twice, mustard],
            "d_k_plus_d_g" => [ketchup, Twice, mustard, Twice],
            _ => [prod_name[name]],
        };
    }

    /// <summary>Voices the order at the beach. Mama's long ones are read out only in the kitchen.</summary>
    private IEnumerator zakaz_check()
    {
        ZuniTalks();
        Skip.buttonActive(Skip.skipZakazBtn);
        yield return Voice(prilav_nmbr == MamaCounter ? ["qv-64"] : audio_zakaz_gener());
        cameraZoom();
    }
}
