namespace Shell;

/// <summary>Where a counter stands. Each place has its own view and its own wood.</summary>
public enum CounterPlace
{
    Square,
    Market,
    Beach,
}
