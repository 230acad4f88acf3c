/// <summary>The zone that the little brother can reach. It tells the market which unlisted goods are in it.</summary>
public sealed class Rand_tovar : Component
{
    public required Bazar_control bazar_cntrl;

    protected override void OnContactBegan(Collider other)
    {
        if (GoodOnStall(other) is { } good && !bazar_cntrl.need_prod_type.Contains(good.Kind))
        {
            bazar_cntrl.active_rand_obj.Add(good);
        }
    }

    protected override void OnContactEnded(Collider other)
    {
        if (GoodOnStall(other) is { } good)
        {
            bazar_cntrl.active_rand_obj.Remove(good);
        }
    }

    private static Bazar_road_product_control? GoodOnStall(Collider other) =>
        other.Object.Tag == Bazar_road_product_control.TakenTag ? null : other.Object.Get<Bazar_road_product_control>();
}
