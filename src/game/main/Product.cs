using Enums;

/// <summary>An ingredient: how it is called, what it costs and how it looks in each place.</summary>
public sealed class Product
{
    public required ProductName productName { get; init; }

    public required ProductType type { get; init; }

    /// <summary>The voice clip that names it.</summary>
    public required string soundName { get; init; }

    public required int price { get; init; }

    /// <summary>The market good that restocks it.</summary>
    public required type_prod bazarTmpRecognizer { get; init; }

    /// <summary>Its picture on the stall and in the customer's cloud.</summary>
    public required Kitchen.ProductName cloudPrefab { get; init; }

    /// <summary>Its share of the finished dish.</summary>
    public required Kitchen.ProductName cookedPrefab { get; init; }

    /// <summary>Its icon on the kitchen's panel.</summary>
    public required Kitchen.ProductName image { get; init; }
}
