/// <summary>The record of the shopping trip, and of the beach stall's products. One lives for the whole run.</summary>
public sealed class Save_new_products : Component
{
    /// <summary>The market and the truck show this many lines of the shopping list.</summary>
    public const int ListLength = 4;

    /// <summary>How many of each line are needed.</summary>
    public int[] prod_to_bazar_value = new int[ListLength];

    /// <summary>The catalogue of the market's goods.</summary>
    public Bazar_road_product_control[] prod_to_inst = [];

    /// <summary>The goods that make up for a list that is too short.</summary>
    public List<Bazar_road_product_control> test_inst_obj = [];

    /// <summary>The products that are still to be unlocked at each beach counter.</summary>
    public List<SceneObject> new_Products_Zuni = [];
    public List<SceneObject> new_Products_Mama = [];

    public static Save_new_products? Instanse { get => field.Exists() ? field : null; private set; }

    /// <summary>The beach stall's unlocked products, in pairs: one of Zuni's, then one of Mama's.</summary>
    public List<SceneObject> New_product { get; } = [];

    /// <summary>The names on the beach stall's shopping list.</summary>
    public List<string> prod_to_bazar { get; } = [];

    /// <summary>The shopping list.</summary>
    public List<Bazar_road_product_control> prod_to_bazar_obj { get; } = [];

    /// <summary>How many trips the beach stall has made.</summary>
    public int shoping_count { get; set; }

    /// <summary>The goods are bought, so the next drive leads home.</summary>
    public bool bazar_check { get; set; }

    /// <summary>The trip began at the beach.</summary>
    public bool beach_check { get; set; }

    public void AddProduct(string productName) =>
        prod_to_bazar_obj.AddRange(prod_to_inst.Where(good => good.prod_type.ToString() == productName));

    /// <summary>The four goods to show and to buy. A shorter list is first filled up with others.</summary>
    public List<Bazar_road_product_control> FullShoppingList()
    {
        var others = test_inst_obj.Except(prod_to_bazar_obj).ToList();
        prod_to_bazar_obj.AddRange(others.Take(ListLength - prod_to_bazar_obj.Count));
        return [.. prod_to_bazar_obj.Take(ListLength)];
    }

    public void Clear()
    {
        if (!bazar_check)
        {
            clearNewProd();
        }
    }

    /// <summary>Keeps one unlocked pair for each trip that was made.</summary>
    public void clearNewProd()
    {
        var kept = Math.Min(New_product.Count, 2 * shoping_count);
        New_product.RemoveRange(kept, New_product.Count - kept);
    }

    /// <summary>Unlocks the candidate of that name, if there is one.</summary>
    public void checkProductIsSave(string savindProdName, List<SceneObject> listNewProd)
    {
        if (listNewProd.Find(product => product.Name == savindProdName) is { } found)
        {
            New_product.Add(found);
            listNewProd.Remove(found);
        }
    }

    protected override void OnCreated()
    {
        if (Instanse is null)
        {
            Instanse = this;
            Object.KeepAcrossScenes();
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnAppQuit() => Preferences.Save();
}
