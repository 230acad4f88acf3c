namespace Shell;

/// <summary>The three texts of a till, as they read from left to right.</summary>
public sealed record SumDisplay(WorldText Paid, WorldText Sign, WorldText Due);
