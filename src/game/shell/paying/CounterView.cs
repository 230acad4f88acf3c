namespace Shell;

/// <summary>The layout that every place to pay begins with: a counter from close by, under an awning.</summary>
public static class CounterView
{
    /// <summary>The height of the counter's far edge.</summary>
    public const float Edge = 0.9f;

    public const int PeopleOrder = 3;
    public const int FurnitureOrder = 10;
    public const int MoneyOrder = 20;

    private const float CameraSize = 5;
    private const int TopOrder = 5;

    private static readonly (float X, float Y, float Size)[] Clouds =
        [(-8.6f, 3.9f, 0.9f), (-3.6f, 3.75f, 0.7f), (3.9f, 3.9f, 0.8f), (7.6f, 3.6f, 1)];

    public static Camera AddCamera(SceneObject parent) =>
        parent.Child("Counter camera").Add(new Camera { Size = CameraSize, Background = Palette.Sky });

    public static void Add(SceneObject view, CounterPlace place)
    {
        var art = place.ToString().ToLowerInvariant();
        var awning = place == CounterPlace.Market ? "mint" : "coral";
        view.Prop("money/views/sky", 0, Edge);
        foreach (var (x, y, size) in Clouds)
        {
            view.Child("Cloud", x, y).Prop("money/views/cloud", order: 1).Scaled(size)
                .Play(Motions.Bob(0.6f, 0, 24 * size));
        }

        view.Prop("money/views/" + art, 0, Edge, order: 2);
        view.Prop("money/counters/awning-" + awning, 0, CameraSize + 0.05f, order: 2);
        view.Prop("money/counters/top-" + art, 0, Edge, TopOrder);

        // Only a wide screen reaches these.
        view.Prop("money/desk/flowers", -8, 0, TopOrder + 1);
        if (place == CounterPlace.Beach)
        {
            view.Prop("money/desk/napkins", -7.9f, -2.4f, TopOrder + 1);
        }
    }

    /// <summary>Somebody who stands behind the counter, seen from the waist up.</summary>
    public static Skeleton Behind(this SceneObject view, string rig, float x, float feet, float size)
    {
        var person = view.Child(rig, x, feet).Skeleton(rig, "Idle", PeopleOrder);
        person.Scale = size;
        person.Mirrored = x > 0;
        return person;
    }

    public static SceneObject Furniture(this SceneObject view, string picture, float x, float y) =>
        view.Prop("money/desk/" + picture, x, y, FurnitureOrder);
}
