using Enums;

namespace Shell;

/// <summary>How each good looks. Every scene asks here, so that a good is the same wherever it appears.</summary>
public static class Goods
{
    // From the cut face of a bun's lower half, where the fillings lie, down to the middle of its foot.
    private const float BunHeight = 0.3f;

    /// <summary>The 24 goods that can be sold, which is all but the rubbish.</summary>
    public static readonly type_prod[] All = [.. Enum.GetValues<type_prod>().Where(kind => kind != type_prod.Musor)];

    // The layers of a dish between the back and the front of its bun, from the bottom up.
    private static readonly type_prod[] Fillings =
    [
        type_prod.Salat, type_prod.Chease, type_prod.Tomat, type_prod.Zybulya,
        type_prod.Sosiska_long, type_prod.Sosiska_short, type_prod.Ketchup, type_prod.Girchytsa,
    ];

    /// <summary>The name of its picture, which is about 1.3 units each way around its middle.</summary>
    public static string PictureOf(type_prod kind) => "goods/food/" + Describe(kind).Art;

    /// <summary>The tag by which the beach counters know its kind.</summary>
    public static string TagOf(type_prod kind) => Describe(kind).Tag;

    /// <summary>A child that shows the good, and carries its name and tag.</summary>
    public static SceneObject Good(this SceneObject parent, type_prod kind, float x = 0, float y = 0, int order = 0) =>
        parent.Child(kind.ToString(), x, y).ShowGood(kind, order).Object;

    public static Sprite ShowGood(this SceneObject self, type_prod kind, int order = 0) =>
        self.Tagged(TagOf(kind)).Sprite(PictureOf(kind), order);

    /// <summary>
    /// Shows the good as it lies in a dish. Goods shown so at one point and one order stack up by their depth into a
    /// hot dog or a burger about 2.6 units wide; without a bun the fillings lie on the plate. What does not go into a
    /// bun looks as it always does.
    /// </summary>
    public static SceneObject ShowInDish(this SceneObject self, type_prod kind, int order = 0)
    {
        SceneObject Layer(string art, int level)
        {
            var layer = self.Child(art, depth: -0.01f * level);
            layer.Sprite("goods/dish/" + art, order);
            return layer;
        }

        var (art, tag) = Describe(kind);
        if (tag == "Bulky")
        {
            Layer(art + "-back", 0).Add<BunBack>();
            Layer(art + "-front", Fillings.Length + 1);
        }
        else if (Fillings.Contains(kind))
        {
            Layer(art, Array.IndexOf(Fillings, kind) + 1).Add(new Filling { sinks = BunHeight });
        }
        else
        {
            self.Prop(PictureOf(kind), order: order);
        }

        return self;
    }

    private static (string Art, string Tag) Describe(type_prod kind) => kind switch
    {
        type_prod.Bulka_Hot_Dog => ("bun-long", "Bulky"),
        type_prod.Bulka_Hot_Dog_rjana => ("bun-long-dark", "Bulky"),
        type_prod.Bulka_ne_hot_dog => ("bun", "Bulky"),
        type_prod.Bulka_ne_hot_dog_rjana => ("bun-dark", "Bulky"),
        type_prod.Girchytsa => ("mustard", "Sousy"),
        type_prod.Ketchup => ("ketchup", "Sousy"),
        type_prod.Chease => ("cheese", "Dobavky"),
        type_prod.Tomat => ("tomato", "Dobavky"),
        type_prod.Zybulya => ("onion", "Dobavky"),
        type_prod.Salat => ("lettuce", "Dobavky"),
        type_prod.Sosiska_long => ("sausage-long", "Sosisky"),
        type_prod.Sosiska_short => ("sausage-short", "Sosisky"),
        type_prod.Citruse_fresh => ("orange-juice", "Water"),
        type_prod.Coca_cola => ("cola", "Water"),
        type_prod.Lymonad => ("lemonade", "Water"),
        type_prod.mineral_water => ("water", "Water"),
        type_prod.Chocolate_ice_cream => ("ice-chocolate", "Ice-cream"),
        type_prod.ice_cream_creme_brulee => ("ice-caramel", "Ice-cream"),
        type_prod.ice_cream_fruit => ("ice-strawberry", "Ice-cream"),
        type_prod.ice_creme_nut => ("ice-nut", "Ice-cream"),
        type_prod.Popcorn_pikant => ("popcorn-spicy", "Popcorn"),
        type_prod.Popcorn_sweet => ("popcorn-sweet", "Popcorn"),
        type_prod.Popkorn_chease => ("popcorn-cheese", "Popcorn"),
        type_prod.Popkorn_corned => ("popcorn-cinnamon", "Popcorn"),
        _ => ("rubbish", ""),
    };
}
