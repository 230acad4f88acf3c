using Enums;
using Keepers;
using static Enums.ProductName;

/// <summary>What the customers of the main stall order. A name is a preference key, and must not change.</summary>
public static class Recipes
{
    /// <summary>A bun, a sausage, one topping and a sauce; or popcorn, ice cream and a drink.</summary>
    public static readonly Reciepe[] All =
    [
        Burger("ClassicHotDog", BunLong, SousageLong, Salad, Ketchup),
        Sweets("PinkTreat", SweetPopcorn, StickStrawberryIcecream, Water),
        Burger("GardenBurger", Bun, SousageShort, Salad, Ketchup),
        Sweets("SunnyTreat", CinnamonPopcorn, StickChocolateIcecream, Lemonade),
        Burger("CheeseHotDog", BunLongDark, SousageLong, Cheese, Mustard),
        Sweets("FieryTreat", SpicyPopcorn, CupIcecream, Cola),
        Burger("CheeseBurger", BunDark, SousageShort, Cheese, Ketchup),
        Sweets("NuttyTreat", CheesePopcorn, ConeIcecream, OrangeJuice),
        Burger("OnionHotDog", BunLong, SousageLong, Onion, Mustard),
        Sweets("LittleTreat", SweetPopcorn, StickChocolateIcecream, Lemonade),
        Burger("TomatoBurger", Bun, SousageShort, Tomato, Mustard),
        Sweets("CinnamonTreat", CinnamonPopcorn, ConeIcecream, Water),
    ];

    /// <summary>The order of a scene that was started on its own.</summary>
    public static Reciepe Seed => All[0];

    /// <summary>Gives a scene a keeper. It gives way when an earlier scene has left one.</summary>
    public static SaveKeeper AddKeeper(SceneObject root) =>
        root.Child("SaveKeeper").Add(new SaveKeeper { _basicReciepes = All[..4], _allReciepes = All });

    private static Reciepe Burger(string name, params ProductName[] products) =>
        new(name, ReciepeType.Burger, [.. products.Select(Ingredients.Of)]);

    private static Reciepe Sweets(string name, params ProductName[] products) =>
        new(name, ReciepeType.Sweets, [.. products.Select(Ingredients.Of)]);
}
