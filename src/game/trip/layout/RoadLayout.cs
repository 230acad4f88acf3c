using CameraTools;
using Shell;

/// <summary>The two drives. A "way" is +1 to the market, which lies to the right, and -1 home.</summary>
public static class RoadLayout
{
    /// <summary>Where wheels meet the road, from the y of their lane.</summary>
    public const float Ground = -0.42f;

    /// <summary>The size of the vehicles and the cast, at which the whole repair fits a 4:3 screen.</summary>
    public const float RigScale = 0.3f;

    private const float CameraLead = 3.1f;
    private const float SegmentLength = 24;

    // Far enough for the foremost car to have left the widest view, and near enough for no slot to be filled in it.
    private const float ReloadDistance = 27;

    private const float LaneButtonSize = 168;

    public static void ToMarket(SceneObject root) => Build(root, 1, RoadScenery.Day);

    public static void Home(SceneObject root) => Build(root, -1, RoadScenery.Evening);

    private static void Build(SceneObject root, int way, RoadScenery.Light light)
    {
        var scenery = RoadScenery.Add(root, way, light);
        var truck = TruckLayout.Add(root, way, driveInEnd: -CameraLead * way);
        var repair = TruckLayout.AddRepair(root, way);

        // The scene opens in the sky, and sinks to the road while the truck drives in.
        var camera = root.Child("Camera", 0, 2.6f).Add(new Camera { Size = 4, Background = light.Zenith });
        camera.Object.Add(new CameraMove { _startPosition = camera.Object.Position, _timeToMove = 2 });
        camera.Object.Add<StepSmoothing>();

        var hud = root.Canvas("Hud", order: 1);
        var counter = hud.Ui("Counter", Anchor.TopLeft, 160, -70, 220, 84).Image("ui/panels/pill").Object;
        var counterPicture = hud.Ui("Box", Anchor.TopLeft, 72, -68, 104, 92).Image("road/things/box").Object;

        // On the side that the truck has passed, where they hide nothing that is coming.
        var (corner, inset) = (way > 0 ? Anchor.BottomLeft : Anchor.BottomRight, 100 * way);
        SceneObject LaneButton(string icon, float y, int move) =>
            hud.IconButton(icon, corner, inset, y, () => truck.move_car(move), LaneButtonSize).Object.Inactive();

        root.Child("Trip").Add(new Travel_control
        {
            save_pr = TripRecord.Add(root).Inactive(),
            picap_cntrl = truck,
            // A speed-up may hurry the truck only a little: a car comes into a 4:3 view some six units ahead of the
            // truck's nose, and must be there for two seconds before the truck reaches it.
            start_speed = 5,
            max_speed = 5.1f,

            // The first segment is due at once, so that the first things come soon after the drive-in.
            roadSegments =
            [
                Segment(root, 0, -(ReloadDistance + CameraLead) * way, way, light),
                Segment(root, 1, (SegmentLength - ReloadDistance - CameraLead) * way, way, light),
            ],
            reloadDistance = ReloadDistance,

            // The middle lane, where the truck starts and comes back after a repair, has two slots and the others one,
            // so that a child who never steers still collects enough soon. They are the first and the last, so that a
            // car in the first does not reach a thing in the last before the truck does.
            linesRoadObstacles_y = [-1, 0, -2, -1],
            randomKoef = 2,
            facilitationObjectPrefabs = RoadThings.Items(way),
            obstaclePrefabs = RoadThings.Traffic(),
            FX = [RoadThings.Hit(way), RoadThings.Splash()],

            // Every thing to collect is another stretch of road, so a short drive ends within a minute and a half even
            // with its repair.
            maxCountParts = 4,
            prod_pos = TruckLayout.GoodsPlaces(way),
            box_pos = TruckLayout.BoxPlaces(way),
            ice_pos = TruckLayout.FenkosSeat(way),
            box_move_time = 0.7f,

            cntrl_buttons = [LaneButton("up", 290, 1), LaneButton("down", 104, -1)],
            countPartsText = counter.Ui("Count", Anchor.Center, 32, 0, 140, 70).Label("", 56, Palette.Ink),
            up_ui_obj1 = counter,
            up_ui_obj2 = counterPicture,
            _hideOnEnd = [hud],
            _wellDonePopup = WellDoneOverlay.Add(root, PauseOverlay.Add(root)),

            travel_camera = camera,
            follower = camera.Object.Add(new CameraAttachingToPicap
            {
                picap = truck.Object,
                distanceDifference = -CameraLead,
                travelDiff = -way,
            }),
            Fade_fon_cam = camera.Object.Add(new Cover { Tint = Palette.Cream.WithAlpha(0), Order = 100 }),
            fade_time = 0.4f,
            smoke = TruckLayout.AddSmoke(truck.Object, way),
            bang = TruckLayout.AddDaze(truck.Object, way),
            roadside = scenery,
            picap_polom_pos = 1.42f,
            polomka_obj = repair.Object,
            trv_pers_cntrl = repair.Pumping,
            animation_picap_kat_scene = repair.Truck,
            animation_papa_kat_scene = repair.Pumping.animation_papa,
            animation_fenko_kat_scene = repair.Pumping.animation_fenko,
            anim_polomka_name = ["Tyre1", "Tyre2", "Tyre3"],
        });
    }

    private static RoadSegment Segment(SceneObject root, int number, float x, int way, RoadScenery.Light light)
    {
        var segment = root.Child($"Segment {number}", x);
        var flowers = segment.Child("Flowers", 0, 0.46f).Sprite("road/ground/flowers");
        flowers.Tint = light.Tint;

        // A segment lies a fixed stretch beyond the flowers of the one before, and brings its own for that stretch.
        segment.Child("Flowers between", SegmentLength / 2 * way, 0.46f).Sprite("road/ground/flowers-between").Tint =
            light.Tint;
        segment.Prop("road/ground/milestone", SegmentLength / 2, -3.4f).Require<Sprite>().Tint = light.Tint;
        return segment.Add(new RoadSegment { road_nmbr = number, spriteRendComponent = flowers });
    }
}
