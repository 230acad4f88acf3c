namespace Kitchen;

/// <summary>Builds a dish, each product on the slot of its kind.</summary>
public sealed class CookingPlace : Component
{
    private readonly List<Product> _neededProducts = [];

    [field: Authored]
    public ProductPosition[] ProductPositions { get; set; } = [];

    /// <summary>Builds the current order.</summary>
    public void Generate() => Generate(Keepers.Buffer.activeReciepe);

    /// <summary>Adds to what it was asked for before, and builds all of that.</summary>
    public void Generate(Reciepe? reciepe)
    {
        _neededProducts.AddRange(reciepe?.products ?? []);
        foreach (var product in _neededProducts)
        {
            foreach (var slot in SlotsFor(product))
            {
                slot.Place(product.cookedPrefab);
            }
        }
    }

    public IEnumerable<ProductPosition> SlotsFor(Product product) =>
        ProductPositions.Where(slot => slot.Type == product.type);
}
