/// <summary>One of two stretches of the street that leapfrog each other. Its sprite is half its length.</summary>
public sealed class RoadSegment_bazar : Component
{
    /// <summary>What holds the packs, and the stalls' places in it.</summary>
    public required SceneObject parent_obj;
    public required SceneObject[] pos;

    private ProductsPack? lastStall;

    /// <summary>The templates of its packs, one for each stall.</summary>
    public List<ProductsPack> products { get; } = [];

    public List<ProductsPack> active_products { get; } = [];

    public float xPos => Object.X;

    public float SpriteSize_X => Object.Require<Sprite>().Bounds.Width;

    /// <summary>Stocks the stalls with fresh packs, in a new order.</summary>
    public void AddTovar(RoadSegment_bazar? previous = null)
    {
        foreach (var (slot, template) in pos.Zip(Shuffled(previous?.lastStall)))
        {
            var pack = template.Copy(parent_obj);
            pack.Object.LocalPosition = slot.LocalPosition;
            active_products.Add(pack);
            lastStall = template;
        }
    }

    public void Release()
    {
        active_products.ForEach(pack => pack.Object.Destroy());
        active_products.Clear();
    }

    // Two stalls with the same goods stand side by side only when there are too many of them to keep apart.
    private List<ProductsPack> Shuffled(ProductsPack? neighbour)
    {
        List<ProductsPack> remaining = [.. products], order = [];
        while (remaining.Count > 0)
        {
            var others = remaining.FindAll(pack => pack != (order.LastOrDefault() ?? neighbour));
            var crowded = others.Find(pack => 2 * remaining.Count(each => each == pack) > remaining.Count);
            order.Add(crowded ?? Chance.Pick(others.Count > 0 ? others : remaining));
            remaining.Remove(order[^1]);
        }

        return order;
    }
}
