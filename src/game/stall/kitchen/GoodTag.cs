/// <summary>The tags by which the beach counters know the kind of a good.</summary>
public static class GoodTag
{
    public const string IceCream = "Ice-cream";
    public const string Popcorn = "Popcorn";
    public const string Drink = "Water";
    public const string Bun = "Bulky";
    public const string Additive = "Dobavky";
    public const string Sausage = "Sosisky";
    public const string Sauce = "Sousy";
}
