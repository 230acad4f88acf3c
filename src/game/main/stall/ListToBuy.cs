namespace MainScene;

/// <summary>Mama's shopping list, which shows the goods of the order that was served last.</summary>
public sealed class ListToBuy : Component
{
    public required SceneObject[] _positions;
    public required Bazar_road_product_control[] _products;

    /// <summary>What fills the last line of a short list.</summary>
    public required Bazar_road_product_control _extra;

    /// <summary>The drawing order of the goods.</summary>
    public int Order;

    protected override void OnEnabled()
    {
        var products = Keepers.Buffer.activeReciepe?.products ?? [];
        foreach (var (product, position) in products.Zip(_positions))
        {
            foreach (var good in _products.Where(good => good.prod_type == product.bazarTmpRecognizer))
            {
                good.CopyAsPicture(position, Order);
            }
        }

        if (products.Length < Save_new_products.ListLength)
        {
            _extra.CopyAsPicture(_positions[Save_new_products.ListLength - 1], Order);
        }
    }
}
