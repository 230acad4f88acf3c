using Enums;

/// <summary>A dish, with its products as the customer names them. Its name is its preference key.</summary>
public sealed record Reciepe(string name, ReciepeType type, Product[] products);
