/// <summary>The coast that the road runs along, from the sky to the nearest flowers.</summary>
public static class RoadScenery
{
    public static readonly Light Day = new("sky", Color.FromHex(0x6EC6F2), Color.White, new(2.4f, 3.35f), 1);
    /// <summary>
    /// The sun stands lower than by day, 2.62 against 3.35 and so just above the horizon at 2.4,
    /// and is drawn half as large again.
    /// </summary>
    public static readonly Light Evening =
        new("evening-sky", Color.FromHex(0x9DA6E6), Color.FromHex(0xFFEBDF), new(-1.9f, 2.62f), 1.5f);

    private const int FarOrder = -1;
    private const int LayByOrder = 1;
    /// <summary>
    /// Above the truck and the repair, whose rigs go up to order 7, and below the smoke and the hit
    /// effects at 9.
    /// </summary>
    private const int NearOrder = 8;
    private const float Horizon = 2.4f;
    /// <summary>
    /// One period for the whole village, so that its pieces keep their distances when they come
    /// round again. They span 28.3 units, from -5.7 to 22.6, and a piece placed further out must
    /// still fit into the 34.
    /// </summary>
    private const float VillageLength = 34;
    private const float MeadowLength = 23;
    /// <summary>
    /// The beach shares this pace with the houses and trees, which would otherwise slide over the
    /// sand.
    /// </summary>
    private const float VillagePace = 0.75f;
    private const float MillX = 13.5f;

    /// <summary>Its origin is the middle of the repair's view, which lies far behind until a breakdown.</summary>
    public static SceneObject Add(SceneObject root, int way, Light light)
    {
        // On the side the truck comes from: x is -40 on the way to the market and 40 on the way
        // home, while the truck starts at -11.4 or 11.4.
        var scenery = root.Child("Scenery", -40 * way);

        // Of one order, what is added later lies on top.
        PassingScenery Layer(string picture, float x, float y, float period, float pace, float scale = 1) =>
            scenery.Child(picture, x, y).Add(new PassingScenery
            {
                Picture = Picture.Named("road/" + picture),
                Period = period,
                Pace = pace,
                Scale = scale,
                Tint = light.Tint,
                Order = pace > 1 ? NearOrder : FarOrder,
            });

        // The sky has a picture for each time of day, so it is spared the tint that the other
        // layers take from the light.
        Layer("far/" + light.Sky, 0, Horizon - 0.05f, 2, 0).Tint = Color.White;
        Layer("far/sun", light.Sun.X, light.Sun.Y, 100, 0, light.SunScale);
        Layer("far/cloud", -1.5f, 3.2f, 9, 0.04f, 0.9f).Drift = -0.05f;
        Layer("far/cloud", 4.2f, 2.9f, 13, 0.025f, 0.55f).Drift = -0.03f;
        Layer("far/cloud", 2, 4.5f, 7, 0.06f, 1.3f);
        Layer("far/cloud", -2, 5.5f, 8, 0.06f);
        Layer("far/gulls", 0.6f, 3.3f, 15, 0.1f).Drift = 0.2f;
        Layer("far/island", -1.75f, Horizon - 0.02f, 17, 0.06f);
        Layer("far/sea", 0, Horizon - 0.9f, 4, 0.12f).Drift = 0.06f;
        Layer("far/boat", 1.2f, 2.2f, 11, 0.14f, 0.7f).Drift = 0.1f;
        Layer("far/hills", 1, 1.76f, 16, 0.35f);
        Layer("far/beach", 0, 1.5f, 4, VillagePace);

        (string Picture, float X, float Scale)[] village =
        [
            ("villa", -5.7f, 1), ("cottage", -3.75f, 1), ("apple-tree", -2.7f, 0.95f), ("palm", 2.85f, 0.95f),
            ("cabins", 4.6f, 1), ("palm", 8.5f, 0.85f), ("palm", 9.5f, 1.05f), ("mill", MillX, 1),
            ("apple-tree", 15.4f, 0.8f), ("villa", 19.6f, 0.9f), ("apple-tree", 21, 1.05f), ("cottage", 22.6f, 0.9f),
        ];
        foreach (var (picture, x, scale) in village)
        {
            Layer("wayside/" + picture, x, 1.62f, VillageLength, VillagePace, scale);
        }

        // Same x, period and pace as the mill, or the sails would part from it. Added after the
        // village, they turn in front of it.
        Layer("wayside/sails", MillX, 2.98f, VillageLength, VillagePace).Spin = 24;
        Layer("ground/meadow", 0, 1.6f, 4, 1);
        Layer("ground/fence", 0, 1.52f, 6, 1);
        Layer("wayside/flock", 8.5f, 0.88f, MeadowLength, 1, 1.1f);
        Layer("wayside/sunflowers", -5, 1.25f, MeadowLength, 1);
        Layer("wayside/sunflowers", 5.6f, 1.28f, MeadowLength, 1, 0.9f);
        Layer("wayside/hay", 12.5f, 0.95f, MeadowLength, 1);
        // Mirrored on the way home, like the rigs of the repair: the sign at -1.72 then stands at
        // 1.72. The passing layers keep their x both ways.
        AddLayBy(scenery.Child("Lay-by", 0, 1).Scaled(way, 1), light);
        Layer("ground/verge", 0, -2.88f, 4, 1);
        Layer("ground/asphalt", 0, 0.41f, 4, 1);
        // A pace above 1 also puts the layer in the near order, so bushes and daisies pass in
        // front of the truck.
        Layer("ground/bush", -3, -4.04f, 11, 1.35f);
        Layer("ground/daisies", 1, -4.06f, 7, 1.35f);
        return scenery;
    }

    private static void AddLayBy(SceneObject layBy, Light light)
    {
        (string Picture, float X, float Y)[] props =
            [("gravel", 0, 0), ("sign", -1.72f, 0.3f), ("tyres", -2.65f, 0.14f), ("picnic", 2.55f, 0.2f)];
        foreach (var (picture, x, y) in props)
        {
            layBy.Prop("road/lay-by/" + picture, x, y, LayByOrder).Require<Sprite>().Tint = light.Tint;
        }

        layBy.Butterfly(1.6f, 1.75f, 0.5f, LayByOrder);
    }

    /// <summary>A time of day: its sky, the colour above that picture, the tint of the land, and the sun.</summary>
    public sealed record Light(string Sky, Color Zenith, Color Tint, Vector2 Sun, float SunScale);
}
