using Enums;

/// <summary>A dish, with its products in the order in which the customer names them. Its name is its preference key.</summary>
public sealed record Reciepe(string name, ReciepeType type, Product[] products);
