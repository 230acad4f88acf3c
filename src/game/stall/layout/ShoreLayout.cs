/*
 * Fills the beach's backdrop with sprites at fixed places. Add makes one child each for the sky,
 * the sea and the sand, and a method of the same name fills each of them. What covers what is set
 * by the order numbers, which are offsets from the values in BeachOrder, so a new piece needs an
 * order that fits between its neighbours. Tiles repeats a strip along the whole beach, and Palm
 * joins a trunk and a crown.
 */
using Shell;

/// <summary>The scenery of the beach, from the sky down to the nearest shells.</summary>
internal static class ShoreLayout
{
    private const float Horizon = 1;
    private const float Left = -14;
    private const float Right = 26;
    private const float TileWidth = 8;

    public static void Add(SceneObject beach)
    {
        Sky(beach.Child("Sky"));
        Sea(beach.Child("Sea"));
        Sand(beach.Child("Sand"));
    }

    private static void Sky(SceneObject sky)
    {
        Tiles(sky, "sky", Horizon + 3.25f, BeachOrder.Sky);
        sky.Prop("beach/shore/sun", 3.5f, 3.1f, BeachOrder.Sky + 1).Play(Motions.Pulse(0.05f, 5));
        foreach (var (x, y, size) in new[]
        {
            (-7f, 3.2f, 0.9f), (-0.6f, 3.55f, 0.7f), (5.8f, 2.5f, 1f),
            (10f, 3.3f, 0.75f), (14f, 2.4f, 0.9f), (19f, 3f, 1f),
        })
        {
            // The holder carries x and the mover, while the picture inside carries the height and
            // the scale, so the size does not stretch the path. The speed follows the size: 0.7
            // gives 0.07, and 1 gives 0.1.
            var holder = sky.Child("Cloud", x);
            holder.Add(new Clouds_move { speed = 0.1f * size, start_pos = 21, reload_pos = -11 });
            holder.Prop("beach/shore/cloud", 0, y, BeachOrder.Sky + 2).Scaled(size);
        }

        foreach (var (x, y) in new[] { (-2.2f, 3.45f), (11.8f, 2.8f) })
        {
            sky.Child("Gulls", x, y).Prop("beach/shore/gulls", order: BeachOrder.Sky + 3)
                .Play(Motions.Bob(0.4f, 0.1f, 9));
        }

        // At +3 the hills are drawn over the clouds at +2, which in turn are drawn over the sun at
        // +1.
        sky.Prop("beach/shore/hills", -7.5f, Horizon, BeachOrder.Sky + 3);
        sky.Prop("beach/shore/hills", 13.5f, Horizon, BeachOrder.Sky + 3).Scaled(-1.5f, 1.1f);
    }

    private static void Sea(SceneObject sea)
    {
        Tiles(sea, "sea", Horizon, BeachOrder.Sea);
        // The motion is on the group and not on the tiles, so the whole strip shifts as one and
        // its seams stay closed.
        Tiles(sea.Child("Ripples").Play(Motions.Bob(0.15f, 0.02f, 6)), "ripples", Horizon, BeachOrder.Sea + 1);
        Tiles(sea.Child("Foam").Play(Motions.Bob(0.1f, 0.05f, 4)), "foam", -0.3f, BeachOrder.Sea + 1);
        sea.Prop("beach/shore/lighthouse", 6.9f, Horizon, BeachOrder.Sea + 2).Scaled(0.85f);
        sea.Prop("beach/shore/boat", -8.9f, 0.55f, BeachOrder.Sea + 2).Scaled(0.6f).Play(Motions.Sway(4, 3));
        // A negative width mirrors the picture, so this boat faces the other way from the first
        // and keeps its proportions.
        sea.Prop("beach/shore/boat", 9.6f, 0.55f, BeachOrder.Sea + 2).Scaled(-0.8f, 0.8f).Play(Motions.Sway(3));
    }

    private static void Sand(SceneObject sand)
    {
        Tiles(sand, "sand", -0.45f, BeachOrder.Sand);
        sand.Prop("beach/shore/track", 8, -1.55f, BeachOrder.Sand + 1);

        Prop("lookout", -7.6f, -1.1f);
        Palm(sand, -5.9f, -1.5f, -1);
        Palm(sand, 8.1f, -0.95f, 0.9f);
        Palm(sand, 16.6f, -1, -1.05f);
        Prop("surfboards", -6.6f, -2.3f);
        Prop("parasol", 2.8f, -1.5f);
        Prop("signpost", 15.2f, -1);
        Prop("towel", 8.4f, -3.45f);
        Prop("ball", 9.3f, -3.4f);
        Prop("starfish", 7.4f, -2.55f);
        Prop("starfish", 13.2f, -3.3f).Turned(25);
        Prop("starfish", -7.3f, -3.3f).Turned(-15);
        Prop("shell", 0.4f, -3.8f);
        Prop("shell", 5, -3.75f).Turned(20);
        Prop("shell", 11, -2.7f).Turned(-20);
        Prop("castle", 15.4f, -3);
        sand.Child("Crab", 11.6f, -3.5f).Prop("beach/props/crab", order: BeachOrder.Props)
            .Play(Motions.Bob(0.5f, 0, 7));

        sand.Prop("beach/props/castle", -2.95f, -3.9f, BeachOrder.Near).Scaled(0.6f);
        sand.Prop("beach/props/bucket", -5.7f, -3.75f, BeachOrder.Near);
        // One step above the customers' order, so the tufts are drawn in front of anyone who
        // stands behind them.
        foreach (var x in new[] { -8.2f, 6.3f, 10.2f, 14.2f, 17.3f })
        {
            sand.Prop("beach/props/grass", x, -4.05f, BeachOrder.Customers + 1).Scaled(0.8f).Play(Motions.Sway(3, 3));
        }

        SceneObject Prop(string name, float x, float y) => sand.Prop("beach/props/" + name, x, y, BeachOrder.Props);
    }

    /// <summary>
    /// The sign of size only mirrors the tree; the height takes the absolute value, or the palm
    /// would stand on its head. The crown is a child of the trunk and shares its scale: at x 8.1
    /// with size 0.9 it sits at 8.1 + 0.4 * 0.9 = 8.46.
    /// </summary>
    private static void Palm(SceneObject sand, float x, float y, float size) =>
        sand.Prop("beach/props/palm-trunk", x, y, BeachOrder.Props).Scaled(size, Math.Abs(size))
            .Prop("beach/props/palm-crown", 0.4f, 3.7f, BeachOrder.Props + 1).Play(Motions.Sway(3, 5));

    private static void Tiles(SceneObject parent, string name, float top, int order)
    {
        // Right is exclusive: x takes -14, -6, 2, 10 and 18, and the loop ends at 26 without a
        // tile there.
        for (var x = Left; x < Right; x += TileWidth)
        {
            parent.Prop("beach/shore/" + name, x, top, order);
        }
    }
}
