namespace Enums;

/// <summary>The kinds of goods on the beach counters.</summary>
public enum Products
{
    Ice,
    Drink,
    Popcorn,
    Bun,
    Additive,
    Sausage,
    Sause,
    None,
}
