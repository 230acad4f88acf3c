namespace Workshop;

/// <summary>Counts the orders that the game itself takes as paid, at either stall.</summary>
internal sealed class PaidOrders
{
    private int clients = Keepers.Buffer.clientCount;
    private int beachSales = BeachSales;

    public PaidOrders(Headless run) => run.Stepped += Watch;

    public int Count { get; private set; }

    private static int BeachSales => Playground_control.Instanse?.true_zakaz_count ?? 0;

    private void Watch()
    {
        if (clients != Keepers.Buffer.clientCount || beachSales < BeachSales)
        {
            Count++;
        }

        (clients, beachSales) = (Keepers.Buffer.clientCount, BeachSales);
    }
}
