using Enums;
using Shell;

/// <summary>The templates of the market's goods, one for each kind.</summary>
public static class MarketGoods
{
    public static readonly Bazar_road_product_control[] All = [.. Enum.GetValues<type_prod>().Select(Build)];

    public static Bazar_road_product_control Of(type_prod kind) => All[(int)kind];

    private static Bazar_road_product_control Build(type_prod kind) => Template.Build(kind.ToString(), root =>
    {
        root.TapArea(1.4f, 1.4f);
        return root.Add(new Bazar_road_product_control { prod_type = kind, spr_rend = root.ShowGood(kind) });
    });
}
