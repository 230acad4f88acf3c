using Enums;

// What the counters sell: the icons of the order clouds, and the products that are unlocked.
public sealed partial class Playground_control
{
    /// <summary>Each counter's order cloud, and the panel of icons inside it.</summary>
    public SceneObject zuni_cloud = null!;
    public SceneObject mama_cloud = null!;
    public SceneObject menu_zuni = null!;
    public SceneObject menu_mama = null!;

    /// <summary>For each counter, where the panel floats above an adult and above a child.</summary>
    public SceneObject[][] menu_pos = [];

    /// <summary>The icons of the goods on sale, by kind.</summary>
    public List<SceneObject> ice_zuni = [];
    public List<SceneObject> drinks_zuni = [];
    public List<SceneObject> popkorn_zuni = [];
    public List<SceneObject> Bulky_mama = [];
    public List<SceneObject> Dobavky_mama = [];
    public List<SceneObject> Sosisky_mama = [];
    public List<SceneObject> Sousy_mama = [];

    /// <summary>The icons of double portions.</summary>
    public List<SceneObject> double_Sousy_mama = [];
    public List<SceneObject> double_Sosisky_mama = [];
    public List<SceneObject> double_Sosisky_mama_to_inst = [];

    /// <summary>The kitchen goods that an unlock shows, and the icon of each.</summary>
    public List<ProductTypeKitchen> _newProducts = [];
    public List<SceneObject> _newProductsMenu = [];

    /// <summary>The icons of the goods that are not on sale yet, and their objects in the kitchens.</summary>
    public List<SceneObject> new_prod_zuni = [];
    public List<SceneObject> new_prod_mama = [];
    public List<SceneObject> new_kitchen_Zuni_prod = [];
    public List<SceneObject> new_kitchen_Mama_prod = [];

    /// <summary>
    /// Puts one candidate on each counter, a random one for a negative index, and writes a shopping list with both.
    /// False when there are no candidates left.
    /// </summary>
    public bool new_products(int zuniProd, int mamaProd)
    {
        if (Save_prod.new_Products_Zuni.Count == 0 || Save_prod.new_Products_Mama.Count == 0)
        {
            return false;
        }

        var zunis = Unlock(Save_prod.new_Products_Zuni, zuniProd, "ExtraSaveZuni");
        var mamas = Unlock(Save_prod.new_Products_Mama, mamaProd, "ExtraSaveMama");
        Preferences.Set("NewProductsCount", Save_prod.New_product.Count);
        Preferences.Save();
        Save_prod.New_product.ForEach(PutOnCounter);
        WriteShoppingList(zunis, mamas);
        return true;
    }

    /// <summary>The list of the goods on sale that carry the tag.</summary>
    public List<SceneObject>? IconsTagged(string tag) => IconsOf(tag switch
    {
        GoodTag.IceCream => Products.Ice,
        GoodTag.Drink => Products.Drink,
        GoodTag.Popcorn => Products.Popcorn,
        GoodTag.Bun => Products.Bun,
        GoodTag.Additive => Products.Additive,
        GoodTag.Sausage => Products.Sausage,
        GoodTag.Sauce => Products.Sause,
        _ => Products.None,
    });

    private static void persons_new_prod_list_check(
        List<SceneObject> list_obj, List<SceneObject>? add_list_obj, SceneObject obj_check)
    {
        if (add_list_obj is not null && list_obj.Find(icon => icon.Name == obj_check.Name) is { } icon)
        {
            list_obj.Remove(icon);
            add_list_obj.Add(icon);
        }
    }

    private List<SceneObject>? IconsOf(Products kind) => kind switch
    {
        Products.Ice => ice_zuni,
        Products.Drink => drinks_zuni,
        Products.Popcorn => popkorn_zuni,
        Products.Bun => Bulky_mama,
        Products.Additive => Dobavky_mama,
        Products.Sausage => Sosisky_mama,
        Products.Sause => Sousy_mama,
        _ => null,
    };

    private void UnlockAllCandidates()
    {
        for (var left = Save_prod.new_Products_Zuni.Count; left > 0; left--)
        {
            new_products(0, 0);
        }
    }

    private SceneObject Unlock(List<SceneObject> candidates, int index, string keyPrefix)
    {
        index = index < 0 ? Chance.Below(candidates.Count) : index;
        var product = candidates[index];
        candidates.RemoveAt(index);
        Save_prod.New_product.Add(product);
        Preferences.Set(keyPrefix + Save_prod.New_product.Count, index);
        return product;
    }

    private void PutOnCounter(SceneObject product)
    {
        var pairs = _newProducts.Zip(_newProductsMenu);
        foreach (var (good, icon) in pairs.Where(pair => pair.First.Object.Name == product.Name))
        {
            good.Object.SetActive(true);
            if (IconsOf(good.Prod) is { } icons && !icons.Contains(icon))
            {
                icons.Add(icon);
            }
        }
    }

    /// <summary>Puts back on the counters what an earlier visit to the beach has unlocked.</summary>
    private void add_to_list_new_product() => Save_prod.New_product.ForEach(add_new_prod);

    private void add_new_prod(SceneObject obj_check)
    {
        persons_new_prod_list_check(new_prod_zuni, IconsTagged(obj_check.Tag), obj_check);
        persons_new_prod_list_check(new_prod_mama, IconsTagged(obj_check.Tag), obj_check);
        var goods = new_kitchen_Zuni_prod.Concat(new_kitchen_Mama_prod);
        foreach (var good in goods.Where(good => good.Name == obj_check.Name))
        {
            good.SetActive(true);
        }
    }
}
