using Enums;

/// <summary>Marks the place for products of one kind.</summary>
public sealed class ProductPosition : Component
{
    /// <summary>The drawing order of whatever is placed here.</summary>
    public int Order;

    [field: Authored]
    public ProductType Type { get; set; }

    /// <summary>Puts a copy of a product's picture here.</summary>
    public Kitchen.ProductName Place(Kitchen.ProductName picture)
    {
        var copy = picture.Copy(Object);
        foreach (var visual in copy.Object.AllInTree<Visual>())
        {
            visual.Order = Order;
        }

        return copy;
    }
}
