/// <summary>One of two stretches of the street that leapfrog each other. Its sprite is half its length.</summary>
public sealed class RoadSegment_bazar : Component
{
    /// <summary>What holds the packs, and the stalls' places in it.</summary>
    public required SceneObject parent_obj;
    public required SceneObject[] pos;

    /// <summary>The templates of its packs, one for each stall.</summary>
    public List<ProductsPack> products { get; } = [];

    public List<ProductsPack> active_products { get; } = [];

    public float xPos => Object.X;

    public float SpriteSize_X => Object.Require<Sprite>().Bounds.Width;

    /// <summary>Stocks the stalls with fresh packs, in a new order.</summary>
    public void AddTovar()
    {
        List<ProductsPack> remaining = [.. products];
        foreach (var slot in pos.Take(products.Count))
        {
            var template = Chance.Pick(remaining);
            remaining.Remove(template);
            var pack = template.Copy(parent_obj);
            pack.Object.LocalPosition = slot.LocalPosition;
            active_products.Add(pack);
        }
    }

    public void Release()
    {
        active_products.ForEach(pack => pack.Object.Destroy());
        active_products.Clear();
    }
}
