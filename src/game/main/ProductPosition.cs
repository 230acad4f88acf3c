using Enums;

/// <summary>Marks the place for products of one kind.</summary>
public sealed class ProductPosition : Component
{
    [field: Authored]
    public ProductType Type { get; set; }
}
