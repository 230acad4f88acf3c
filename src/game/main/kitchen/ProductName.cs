namespace Kitchen;

/// <summary>Says which ingredient a picture shows.</summary>
public sealed class ProductName : Component
{
    public Enums.ProductName productName;

    /// <summary>Only an icon of the kitchen's panel has one.</summary>
    public UiImage? productImage;
}
