/*
 * Paints the square around the stall, with fixed drawing orders that decide what covers what. Add
 * makes one parent and hands it to the helpers for distance, town and lawn; the stall gets a child
 * of its own, so its pictures are placed relative to that. Road and StallFront are public because
 * SquareLayout fits the truck, the cooks and the dish around them. Nothing is kept after the
 * build: motion comes from the tweens and components attached here.
 */
using Enums;
using Shell;

/// <summary>The green square by the sea, from the sky to the flower beds, and the stall that stands in it.</summary>
public static class SquareScenery
{
    /// <summary>The drawing order of whatever drives along the road behind the lawn.</summary>
    public const int Road = -10;

    /// <summary>The drawing order of the stall's front. The cooks and the whole lawn lie behind it.</summary>
    public const int StallFront = 20;

    /// <summary>
    /// The gaps leave room for offsets. The sky uses -30 to -28, the sea -25 and -24, the truck's
    /// load goes down to -12, and the lawn takes -6 to -3. An offset that crosses into the next
    /// band would change what covers what.
    /// </summary>
    private const int Sky = -30, Sea = -25, Town = -20, Lawn = -5, StallBack = 5, Foreground = 40;

    public static void Add(SceneObject root)
    {
        var square = root.Child("Square");
        AddDistance(square);
        AddTown(square);
        AddLawn(square);
        AddStall(square.Child("Stall", 0.4f, -3.4f));

        square.Prop("square/town/flower-bed", -8.2f, -5.3f, Foreground);
        // A negative X scale mirrors the picture, so one drawing serves for differing beds.
        square.Prop("square/town/flower-bed", -13.4f, -5.5f, Foreground).Scaled(-1.1f, 1.1f);
        square.Prop("square/town/flower-bed", 9.6f, -5.55f, Foreground).Scaled(-1, 1);
        square.Child("Cat", -2.2f, -4.9f).Skeleton("cat", "Idle", Foreground).Scale = 0.52f;
    }

    /// <summary>A butterfly that wanders around that place.</summary>
    public static void Butterfly(this SceneObject parent, float x, float y, float size, int order) => parent
        .Child("Butterfly", x, y).Scaled(size)
        .Child("Round").Play(Motions.Bob(0.9f, 0.3f, 7))
        .Child("Dip").Play(Motions.Bob(0.05f, 0.1f, 1.1f))
        .Prop("square/land/butterfly", order: order).Play(Motions.Flutter());

    private static void AddDistance(SceneObject square)
    {
        // Gives three tiles, at -18, -8 and 2; the next, 12, fails the test. The ground is drawn
        // one order above the sea, and the sea above the sky.
        for (var x = -18; x < 12; x += 10)
        {
            square.Prop("square/land/sky", x, 6, Sky);
            square.Prop("square/land/sea", x, 2, Sea);
            square.Prop("square/land/ground", x, 0, Sea + 1);
        }

        square.Prop("square/land/sun", -4.9f, 4.1f, Sky + 1);
        (float, float, float)[] clouds = [(-13, 5.4f, 1), (-6.2f, 3, 0.7f), (3.6f, 4.2f, 1), (9.5f, 4.7f, 0.75f)];
        foreach (var (x, y, size) in clouds)
        {
            var drift = square.Child("Cloud", x);
            // Smaller clouds drift more slowly, which makes them look farther off: size 1 moves at
            // 0.18 and size 0.7 at 0.126.
            drift.Add(new Clouds_move { speed = 0.18f * size, start_pos = 14, reload_pos = -20 });
            drift.Prop("square/land/cloud", 0, y, Sky + 2).Scaled(size);
        }

        square.Prop("square/land/headland", 5.1f, 1.96f, Sea + 1).Scaled(0.8f);
        // The scale sits on the parent and the sway on the picture, so the two do not meet on one
        // object.
        square.Child("Boat", -3.85f, 1.15f).Scaled(0.65f)
            .Prop("square/land/boat", order: Sea + 1).Play(Motions.Sway(4, 3.4f));
        square.Child("Gull", -6.4f, 3.7f).Prop("square/land/gull", order: Sea).Play(Motions.Bob(0.4f, 0.1f, 6));
        square.Child("Gull", 5.6f, 4.3f).Prop("square/land/gull", order: Sea).Play(Motions.Bob(0.3f, 0.15f, 7));
    }

    private static void AddTown(SceneObject square)
    {
        (string Colour, float X)[] houses =
            [("mint", -17.3f), ("blue", -14.6f), ("pink", -11.9f), ("yellow", -9.2f), ("blue", 8.3f), ("pink", 11)];
        // Each colour completes a picture name, such as "square/town/house-mint". The houses leave
        // a gap from -9.2 to 8.3, where the stall stands.
        foreach (var (colour, x) in houses)
        {
            square.Prop("square/town/house-" + colour, x, -0.06f, Town).Scaled(0.9f);
        }
    }

    private static void AddLawn(SceneObject square)
    {
        foreach (var (x, y, size) in new[] { (-15.2f, -1.5f, 0.95f), (-10.7f, -1.45f, 1.05f), (11.2f, -1.5f, 1f) })
        {
            var tree = square.Prop("square/town/trunk", x, y, Lawn).Scaled(size);
            // The crown hangs on the trunk and takes its scale. The period grows with the size, to
            // 4.75, 5.25 and 5 s, so the trees sway out of step.
            tree.Prop("square/town/crown", 0, 2.3f, Lawn).Play(Motions.Sway(1.2f, 5 * size));
        }

        square.Prop("square/town/lamp", -8.05f, -1.25f, Lawn).Scaled(1.15f);
        square.Prop("square/town/bunting", -8.05f, 2.66f, Lawn - 1).Scaled(1.07f, 0.9f);
        square.Prop("square/town/bunting", 3.7f, 2.5f, Lawn - 1).Scaled(1.3f, 1.1f).Turned(-3);
        square.Prop("square/town/bench", -12.9f, -1.9f, Lawn + 1);
        square.Prop("square/town/bush", -9.6f, -1.55f, Lawn + 1).Scaled(0.8f);
        square.Prop("square/town/bush", 4.5f, -1.6f, Lawn).Scaled(0.9f);
        square.Prop("square/town/ball", -9.4f, -2.55f, Lawn + 2);
        square.Butterfly(-8.3f, 0.3f, 0.8f, Lawn + 2);

        var fountain = square.Prop("square/town/fountain", 8.6f, -2.35f, Lawn + 1);
        // Dots leave within 26 degrees of straight up, as 64 to 116 is centred on 90. At 16 a
        // second and 1.25 s of life about 20 are in the air. The fastest, at 2.4, climbs 2.4² / (2
        // × 5.4), about 0.53 units, before it falls back.
        fountain.Child("Spray", 0, 2.6f).Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/dot")],
            Colors = [Color.White, Color.FromHex(0xBFF0F7)],
            Order = Lawn + 2,
            Rate = 16,
            Life = 1.25f,
            Speed = (1.8f, 2.4f),
            Direction = (64, 116),
            Gravity = new Vector2(0, -5.4f),
            Scale = (0.35f, 0.25f),
        });
    }

    private static void AddStall(SceneObject stall)
    {
        // Back at 5 and front at 20 are separate pictures, so the cooks, at 8 and 9, can stand
        // between them.
        stall.Prop("square/stall/back", order: StallBack);
        stall.Prop("square/stall/front", order: StallFront);

        // Order 21 puts the goods on the front yet behind the dish at 22. Places count from the
        // stall at (0.4, -3.4), so a sign at 7.22 hangs at 3.82 in the square.
        void Paint(type_prod good, float x, float y, float size) => stall.Good(good, x, y, StallFront + 1).Scaled(size);

        // The sign on the roof.
        Paint(type_prod.Popcorn_sweet, -1.45f, 7.22f, 0.66f);
        Paint(type_prod.Bulka_ne_hot_dog, -0.6f, 7.22f, 0.74f);
        Paint(type_prod.ice_creme_nut, 0.22f, 7.22f, 0.66f);

        // The board on the wall.
        Paint(type_prod.Bulka_Hot_Dog, -2.46f, 3.77f, 0.5f);
        Paint(type_prod.Lymonad, -1.68f, 3.77f, 0.52f);
        Paint(type_prod.ice_cream_fruit, -2.46f, 2.91f, 0.52f);
        Paint(type_prod.Popkorn_chease, -1.7f, 2.91f, 0.52f);
    }
}
