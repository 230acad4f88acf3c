namespace Enums;

/// <summary>The kind of slot that an ingredient goes into.</summary>
public enum ProductType
{
    Vegetables,
    Sause,
    Bun,
    Meat,
    Addons,
    Popcorn,
    Icecream,
    Drink,
}
