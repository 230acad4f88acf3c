/*
 * Gives recipes, table goods and panel icons one set of keys to be matched by; Ingredients.All
 * holds one entry for each.
 */
namespace Enums;

/// <summary>The ingredients of the main stall.</summary>
public enum ProductName
{
    Bun,
    BunDark,
    BunLong,
    BunLongDark,
    Cheese,
    CheesePopcorn,
    CinnamonPopcorn,
    Cola,
    ConeIcecream,
    CupIcecream,
    Ketchup,
    Lemonade,
    Mustard,
    Onion,
    OrangeJuice,
    Salad,
    SousageLong,
    SousageShort,
    SpicyPopcorn,
    StickChocolateIcecream,
    StickStrawberryIcecream,
    SweetPopcorn,
    Tomato,
    Water,
}
