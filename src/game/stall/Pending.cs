/*
 * Holds the tray state that the kitchen menus and the delivery share, with flags and hooks for the
 * kitchens and Fenko. The goods in finished_zakaz are matched by name when the beach tray is
 * filled, while sausages and sauces are chosen from the counts. The methods here have no effect,
 * and audio_zakaz_gener gives an empty array.
 */
#pragma warning disable
// Stands in for the kitchens and the desks until they are built.
public sealed partial class Playground_control
{
    public SceneObject Apply_podnos_menu;
    public List<SceneObject> finished_zakaz = [];
    /// <summary>
    /// With two sauces on sale, ketch_count 2 and girch_count 1 pick index 3 of double_Sousy_mama.
    /// </summary>
    public int sosisky_zakaz_count, long_sos_count, short_sos_count, sousy_zakaz_count, ketch_count, girch_count;

    private void rand_zakaz() { }
    private string[] audio_zakaz_gener() => [];
    private void kitchen_buy_list_active() { }
    private void ApplyDisactive() { }
    private void zakaz_false() { }
    private void kitchen_reset() { }
    private void RaiseTrayEvents() => _ = (move_back_zakaz_obj, move_cat_zakaz_obj, move_kick_menu_obj, move_back_kick_menu_obj);
}

public sealed class Product_control : Component
{
    public static bool saing, souse_check, bulkyCheck, sausage_check;
}

public sealed class ProductTypeKitchen : Component
{
    public Enums.Products Prod;
}

public sealed class fenko_control : Component
{
    public static fenko_control Instance = new();
    public bool tap_check, runAway;
    public int saingValue;

    public void InitPos() { }
    public void RunAway() { }
    public void pakost_check() { }
    public void list_obj_gener(int counter) { }
}
