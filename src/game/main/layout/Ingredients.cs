/*
 * Lists the ingredients with their kind, sound, price and market good, and builds the three looks
 * that the kitchen uses. CloudProducts puts the first in the customer's cloud, CookingPlace puts
 * the cooked one on the dish, and PanelKitchen copies the icon. Each look carries the ingredient's
 * name, by which pictures, icons and goods are matched. The order of the list counts, because
 * KitchenLayout fills its rows from left to right by it.
 */
using Enums;
using Shell;
using static Enums.ProductType;
using static Enums.type_prod;

/// <summary>The 24 products of the main stall.</summary>
public static class Ingredients
{
    /// <summary>The side of an icon on the kitchen's panel, in canvas units.</summary>
    public const float IconSize = 96;

    /// <summary>Those of one kind follow each other.</summary>
    public static readonly Product[] All =
    [
        Make(ProductName.Bun, Bun, Bulka_ne_hot_dog, "qv-67", price: 2),
        Make(ProductName.BunDark, Bun, Bulka_ne_hot_dog_rjana, "qv-68", price: 4),
        Make(ProductName.BunLong, Bun, Bulka_Hot_Dog, "qv-69", price: 3),
        Make(ProductName.BunLongDark, Bun, Bulka_Hot_Dog_rjana, "qv-70", price: 5),
        Make(ProductName.SousageShort, Meat, Sosiska_short, "qv-71", price: 3),
        Make(ProductName.SousageLong, Meat, Sosiska_long, "qv-72", price: 6),
        Make(ProductName.Salad, Vegetables, Salat, "qv-74", price: 1),
        Make(ProductName.Tomato, Vegetables, Tomat, "qv-75", price: 2),
        Make(ProductName.Onion, Vegetables, Zybulya, "qv-76", price: 3),
        Make(ProductName.Cheese, Addons, Chease, "qv-73", price: 5),
        Make(ProductName.Ketchup, Sause, Ketchup, "qv-78", price: 1),
        Make(ProductName.Mustard, Sause, Girchytsa, "qv-77", price: 4),
        Make(ProductName.SweetPopcorn, Popcorn, Popcorn_sweet, "qv-46", price: 1),
        Make(ProductName.CinnamonPopcorn, Popcorn, Popkorn_corned, "qv-47", price: 3),
        Make(ProductName.SpicyPopcorn, Popcorn, Popcorn_pikant, "qv-48", price: 5),
        Make(ProductName.CheesePopcorn, Popcorn, Popkorn_chease, "qv-49", price: 4),
        Make(ProductName.StickStrawberryIcecream, Icecream, ice_cream_fruit, "qv-36", price: 2),
        Make(ProductName.StickChocolateIcecream, Icecream, Chocolate_ice_cream, "qv-37", price: 3),
        Make(ProductName.ConeIcecream, Icecream, ice_creme_nut, "qv-38", price: 4),
        Make(ProductName.CupIcecream, Icecream, ice_cream_creme_brulee, "qv-39", price: 5),
        Make(ProductName.Cola, Drink, Coca_cola, "qv-41", price: 4),
        Make(ProductName.OrangeJuice, Drink, Citruse_fresh, "qv-42", price: 3),
        Make(ProductName.Water, Drink, mineral_water, "qv-43", price: 1),
        Make(ProductName.Lemonade, Drink, Lymonad, "qv-44", price: 2),
    ];

    /// <summary>
    /// Throws when the list has no such name, so a new enum value needs an entry above before it is
    /// asked for.
    /// </summary>
    public static Product Of(ProductName name) => All.First(product => product.productName == name);

    private static Product Make(ProductName name, ProductType type, type_prod good, string sound, int price)
    {
        // Wraps one drawing in a template named after the ingredient, so that the three looks
        // differ only in what they draw.
        Kitchen.ProductName Look(Action<SceneObject> draw) => Template.Build(name.ToString(), root =>
        {
            draw(root);
            // The image is looked up after the drawing has run, and is found only if the drawing
            // added one, as the panel's icon does.
            return root.Add(new Kitchen.ProductName { productName = name, productImage = root.GetInTree<UiImage>() });
        });

        return new Product
        {
            productName = name,
            type = type,
            soundName = sound,
            price = price,
            bazarTmpRecognizer = good,
            cloudPrefab = Look(root => root.ShowGood(good)),
            cookedPrefab = Look(root => root.ShowInDish(good)),
            image = Look(root => Icon(root, Goods.PictureOf(good))),
        };
    }

    private static void Icon(SceneObject root, string picture)
    {
        const float GoodSize = 130;
        root.Rect().SizeDelta = new Vector2(IconSize);
        // Brings a picture of 130 units down to 96, a scale of about 0.74.
        root.Icon(picture).Scaled(IconSize / GoodSize);
    }
}
