using Enums;

/// <summary>The kind of a kitchen's good, which says among which icons it goes when it is unlocked.</summary>
public sealed class ProductTypeKitchen : Component
{
    public Products _products;

    public Products Prod => _products;
}
