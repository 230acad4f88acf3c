/// <summary>The goods of one stall.</summary>
public sealed class ProductsPack : Component
{
    [field: Authored]
    public Bazar_road_product_control[] MainProducts { get; set; } = [];
}
