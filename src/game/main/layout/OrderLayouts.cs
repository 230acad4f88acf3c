using Enums;
using Kitchen;
using MainScene;
using static Enums.ProductType;

/// <summary>The two ways in which an order is shown: as a finished dish, and product by product in a cloud.</summary>
public static class OrderLayouts
{
    /// <summary>An empty dish 3 units wide and 1.8 high, which rests on (x, y).</summary>
    public static CookingPlace Dish(this SceneObject parent, float x, float y, int order)
    {
        var dish = parent.Child("Dish", x, y);
        ProductType[] layers = [Bun, Meat, Vegetables, Addons, Sause];
        return dish.Add(new CookingPlace
        {
            ProductPositions =
            [
                .. layers.Select(layer => dish.Slot(layer, 0, 0.55f, order)),
                dish.Slot(Popcorn, -0.98f, 0.64f, order),
                dish.Slot(Icecream, 0.05f, 0.64f, order),
                dish.Slot(Drink, 1.02f, 0.64f, order),
            ],
        });
    }

    /// <summary>
    /// A closed cloud 5.6 by 3.2 units around (x, y), with dots that trail towards <paramref name="speaker"/>, a point
    /// measured from its middle. Inside it has a slot for each kind of product, one order above it.
    /// </summary>
    public static CloudAnimation SpeechCloud(this SceneObject parent, float x, float y, Vector2 speaker, int order)
    {
        var cloud = parent.Child("Speech cloud", x, y);
        var rim = speaker / (speaker / new Vector2(2.7f, 1.55f)).Length();
        var near = Vector2.Lerp(rim, speaker, 0.42f);
        var small = cloud.Prop("ui/clouds/dot-small", speaker.X, speaker.Y, order);
        var large = cloud.Prop("ui/clouds/dot-large", near.X, near.Y, order);
        var body = cloud.Prop("ui/clouds/speech", order: order);

        // No recipe has both a vegetable and cheese, so the two share a place.
        (ProductType Type, float X, float Scale)[] row =
        [
            (Bun, -1.6f, 0.82f), (Meat, -0.45f, 0.82f), (Vegetables, 0.72f, 0.82f), (Addons, 0.72f, 0.82f),
            (Sause, 1.75f, 0.85f), (Popcorn, -1.4f, 1.05f), (Icecream, 0.05f, 1.05f), (Drink, 1.45f, 1.05f),
        ];
        foreach (var place in row)
        {
            body.Slot(place.Type, place.X, 0, order + 1).Object.Scaled(place.Scale);
        }

        return cloud.Add(new CloudAnimation { _cloudParts = [small, large, body] });
    }

    /// <summary>The slots inside a <see cref="SpeechCloud"/>.</summary>
    public static ProductPosition[] Slots(this CloudAnimation cloud) => [.. cloud.Object.AllInTree<ProductPosition>()];

    private static ProductPosition Slot(this SceneObject parent, ProductType type, float x, float y, int order) =>
        parent.Child(type.ToString(), x, y).Add(new ProductPosition { Type = type, Order = order });
}
