/*
 * Order picks a recipe, stores it in the shared buffer for the customer and the shopping list, and
 * switches on the matching pictures. The pictures are made once, on the first frame, and
 * afterwards only shown or hidden.
 */
using Keepers;
using Buffer = Keepers.Buffer;

namespace MainScene;

/// <summary>Chooses the next order, and shows its products.</summary>
public sealed class ProductsInitialization : Component
{
    public required Product[] _products;
    public required ProductPosition[] _positionsForProducts;

    /// <summary>Where the order that was served last is built.</summary>
    public required Kitchen.CookingPlace _ordered;

    private readonly List<(Product Product, SceneObject Picture)> display = [];
    private Reciepe? _activeReciepe;

    public void Order()
    {
        // Runs while the buffer still holds the previous order.
        _ordered.Generate();
        Buffer.activeReciepe = _activeReciepe = Choose(SaveKeeper.Instanse?.ActiveReciepes ?? [], Buffer.activeReciepe);
        CheckActiveProducts();
    }

    public void CheckActiveProducts()
    {
        foreach (var (product, picture) in display)
        {
            picture.SetActive(_activeReciepe?.products.Any(each => each.productName == product.productName) ?? false);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var product in _products)
        {
            foreach (var slot in _positionsForProducts.Where(slot => slot.Type == product.type))
            {
                display.Add((product, slot.Place(product.cloudPrefab).Object));
            }
        }

        // Order may have run before the pictures existed, so the choice is applied again here.
        CheckActiveProducts();
    }

    // The kinds take turns; failing that, at least the dish changes.
    private static Reciepe? Choose(List<Reciepe> reciepes, Reciepe? previous)
    {
        // With no previous order every named recipe passes both filters; with an empty list the
        // previous one comes back.
        var others = reciepes.FindAll(each => each.name != previous?.name);
        var ofOtherKind = others.FindAll(each => each.type != previous?.type);
        return ofOtherKind.Count > 0 ? Chance.Pick(ofOtherKind) : others.Count > 0 ? Chance.Pick(others) : previous;
    }
}
