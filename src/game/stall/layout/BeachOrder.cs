/// <summary>What lies above what in the beach view.</summary>
internal static class BeachOrder
{
    public const int Sky = -30;
    public const int Sea = -25;
    public const int Sand = -20;
    public const int Props = -10;
    public const int CounterBack = 1;
    public const int Pickup = 6;
    public const int Papa = 7;
    /// <summary>
    /// Cooks stand between a counter's back and its front, which covers their lower part. Signs and
    /// trays take CounterFront + 1, so 11 must stay below Near.
    /// </summary>
    public const int Cooks = 8;
    public const int CounterFront = 10;
    public const int Near = 14;
    public const int Customers = 20;
    public const int Served = 22;
    public const int Pelican = 25;
    public const int Clouds = 30;
}
