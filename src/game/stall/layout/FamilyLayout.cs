/*
 * Puts Papa, the pickup and the props of the market trip on the beach, and hands each to a field
 * of Playground_control. Add does it all in one pass: first Papa and the pickup with its load,
 * then the actors and marks of the cutscenes, and last the list board and the presentation cloud.
 * It reads stall.Beach and stall.animation_mama[0], so both have to be set before it runs. The
 * extra actors, the exhaust, the board and the cloud start inactive.
 */
using Shell;

/// <summary>Papa's deck chair and the pickup, with all that the market trip's two cutscenes show.</summary>
internal static class FamilyLayout
{
    private const float Size = Playground_control.FamilyScale;

    private static readonly Vector2 Chair = new(4.45f, -1.72f);
    private static readonly Vector2 Parking = new(Playground_control.PickupParkedX, -1.55f);
    /// <summary>
    /// The offset is measured on the unscaled pickup, hence the factor Size. Static fields are
    /// initialised from top to bottom, so this one has to stay below Parking, or it would start
    /// from a zero vector.
    /// </summary>
    private static readonly Vector2 Door = Parking + new Vector2(1.1f, -0.24f) * Size;
    private static readonly Vector2 MamaSpeaks = new(6.1f, -2.75f);

    public static void Add(Playground_control stall)
    {
        var beach = stall.Beach;
        stall.animation_papa = Actor("papa-beach", "Daddy_Rocking_Chair", Chair, BeachOrder.Papa);
        stall.animation_papa.Object.TapArea(3.4f, 3.8f, -1.1f, 1.9f);
        stall.animation_papa.Object.Add(new Papa_control
        {
            animationController = stall.animation_papa,
            time_vait_rand = 6,
            animation = ["Daddy_Rocking_Chair", "Daddy_Rocking_Chair4", "Daddy_Rocking_Chair2", "Daddy_Sleep"],
        });

        stall.animation_picap_kat_scene = Actor("pickup", "CarIdle", Parking, BeachOrder.Pickup);
        stall.animation_picap_kat_scene.Skin = "parked";
        Load(stall, stall.animation_picap_kat_scene.Object);

        stall.animation_fenko_kat_scene = Extra("fenko", Parking, BeachOrder.Pickup);
        stall.animation_papa_kat_scene = Extra("papa", Chair, BeachOrder.Papa);
        stall.animation_papa_kat_scene.Skin = "on-foot";
        stall.animation_mama_kat_scene = Extra("mama", CountersLayout.MamaAtWork, BeachOrder.Cooks);
        // Overrides the family scale that Actor has set, so that this Mama matches the one already
        // at the counter.
        stall.animation_mama_kat_scene.Scale = stall.animation_mama[0].Scale;
        // The order here is the index in kat_scene_pos: 0 is where Mama speaks, 1 and 3 the
        // pickup's door, 2 the chair, 4 Mama's workplace. The door is listed twice and becomes two
        // separate marks.
        Vector2[] marks = [MamaSpeaks, Door, Chair, Door, CountersLayout.MamaAtWork];
        stall.kat_scene_pos = [.. marks.Select(at => beach.Child("Mark", at.X, at.Y))];

        ListBoard(stall);
        Presentation(stall);

        Skeleton Actor(string rig, string animation, Vector2 at, int order) =>
            beach.Child(rig, at.X, at.Y).Scaled(Size).Skeleton(rig, animation, order);

        Skeleton Extra(string rig, Vector2 at, int order)
        {
            var extra = Actor(rig, "Idle", at, order);
            extra.Object.SetActive(false);
            return extra;
        }
    }

    private static void Load(Playground_control stall, SceneObject pickup)
    {
        // A child of the pickup, so the cargo travels with it and takes on both scales: places 1.2
        // apart here are 0.84 apart in the pickup's own units.
        stall.picap_parent = pickup.Child("Bed", -2.62f, 2.72f).Scaled(0.7f);
        stall.prod_pos =
            [.. new[] { -1.8f, -0.6f, 0.6f, 1.8f }.Select(x => stall.picap_parent.Child("Cargo place", x))];
        stall.smoke = pickup.Child("Exhaust", -4.7f, 0.7f).Inactive();
        stall.smoke.Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/puff")],
            Colors = [Color.FromHex(0xD5D9E0), Color.FromHex(0xB9BFCA)],
            Order = BeachOrder.Cooks + 1,
            Rate = 9,
            Life = 1.6f,
            Speed = (1.8f, 3.4f),
            Direction = (160, 182),
            Gravity = new Vector2(0, 0.9f),
            Scale = (0.4f, 1.8f),
            Spin = 40,
        });
    }

    private static void ListBoard(Playground_control stall)
    {
        // Slots and counts are both made from these heights, so the same index in List_obj_pos and
        // value_text_cloud means the same row.
        float[] lines = [1.35f, 0.35f, -0.65f, -1.65f];
        // Inactive and shrunk to a thousandth, so showing the board takes both activating it and
        // scaling it up.
        var board = stall.Beach.Prop("beach/props/list", 8.25f, 0.22f, BeachOrder.Cooks).Scaled(0.001f).Inactive();
        stall.List = board;
        stall.List_obj_pos = [.. lines.Select(y => board.Child("Slot", -0.55f, y))];
        stall.value_text_cloud =
        [
            .. lines.Select(y => board.Child("Count", 0.65f, y).Inactive())
                .Select(label => label.Text("", 0.6f, Palette.Ink, BeachOrder.Cooks + 1)),
        ];
    }

    private static void Presentation(Playground_control stall)
    {
        // The size of the whole presentation is kept on this parent, which leaves the cloud free
        // to grow from 0.001 to a plain 1 and still appear at 0.66.
        var aboveTheFaces = stall.Beach.Child("Presentation", 0, 2.35f).Scaled(0.66f);
        var cloud = aboveTheFaces.Prop("ui/clouds/speech", order: BeachOrder.Clouds).Scaled(0.001f).Inactive();
        // One pass of t from 0 to 1 is exactly one full turn, so the loop restarts at the angle
        // where it ended, without a jump.
        cloud.Child("Rays").Add(new Rays { Radius = 440, Order = BeachOrder.CounterBack - 1 }).Object
            .Play(new("Turn", 24, (rays, t) => rays.LocalRotation = -360 * t) { Loops = true });
        stall.show_cloud = cloud;
        stall.List_show_obj_pos =
            [.. new[] { -0.95f, 0.95f }.Select(x => cloud.Child("Place", x).Scaled(1.35f).Play(Motions.Sway(5, 2)))];
    }
}
