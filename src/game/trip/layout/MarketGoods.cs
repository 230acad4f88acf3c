/*
 * Builds one template for each value of type_prod when the class is first used, and keeps them in
 * All. Of looks a template up by its kind, and MarketStreetLayout copies it into its packs.
 */
using Enums;
using Shell;

/// <summary>The templates of the market's goods, one for each kind.</summary>
public static class MarketGoods
{
    public static readonly Bazar_road_product_control[] All = [.. Enum.GetValues<type_prod>().Select(Build)];

    /// <summary>
    /// The kind is used as an index, so the enum's values must run from 0 without gaps or
    /// duplicates. With 0, 1 and 3, All[2] would hold kind 3, and Of would fail for it.
    /// </summary>
    public static Bazar_road_product_control Of(type_prod kind) => All[(int)kind];

    private static Bazar_road_product_control Build(type_prod kind) => Template.Build(kind.ToString(), root =>
    {
        // Large enough for a finger even when it has shrunk into the truck.
        root.TapArea(1.56f, 1.56f);
        return root.Add(new Bazar_road_product_control
        {
            prod_type = kind,
            spr_rend = root.ShowGood(kind),
            _particles = Sparkle(root),
        });
    });

    private static SceneObject Sparkle(SceneObject good)
    {
        // Halo and particles share this inactive parent, so one switch shows both.
        var sparkle = good.Child("Sparkle").Inactive();
        sparkle.Prop("market/stall/halo", order: -1).Play(Motions.Pulse(0.14f));
        sparkle.Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/sparkle")],
            Order = 1,
            Rate = 4,
            Area = new Vector2(1.3f),
            Speed = (0.1f, 0.4f),
            Scale = (0.55f, 0.2f),
            Spin = 90,
        });
        return sparkle;
    }
}
