namespace Kitchen;

/// <summary>Says which ingredient a picture shows.</summary>
public sealed class ProductName : Component
{
    public Enums.ProductName productName;
}
