using Shell;
using static RoadLayout;

/// <summary>The truck on the road, and its double at the roadside. Their objects stand at the rear axle.</summary>
public static class TruckLayout
{
    // From the object to the origin of the rigs. It centres the repair in the roadside view.
    private const float RigOffset = 0.9f;

    // The cargo holder rides on the rear axle, and shrinks what it holds to the truck's size.
    private const float HolderScale = 0.62f;

    public static Pikap_control Add(SceneObject root, int way, float driveInEnd)
    {
        // Nearer than the traffic, so that its cargo covers a car in the lane above, whose order it shares.
        var truck = root.Child("Truck", -11.4f * way, -1, depth: -1).Tagged("Player");
        truck.Add<StepSmoothing>();
        var look = Rig(truck, "pickup", way, order: 4);
        look.StartsWith = "CarMove";
        var holder = truck.Child("Cargo").Scaled(HolderScale);
        holder.Add(new OnBone { Skeleton = look, Bone = "body" });
        return truck.Add(new Pikap_control
        {
            animationController = look,
            animation_name = new()
            {
                [Pikap_control.Driving] = "CarMove",
                [Pikap_control.Splash] = "Splash",
                [Pikap_control.Crash] = "Crash",
            },
            mainCollider = truck.Zone(1.9f, 0.4f, 1.25f * way),
            box_parent = holder,
            move_pos = [0, -1, -2],
            time_move = 0.4f,
            standart_pos_x = driveInEnd,
            start_time_move = 3,
        });
    }

    public static Vector3[] GoodsPlaces(int way) =>
        [.. Enumerable.Range(0, 4).Select(i => new Vector3((0.41f * i - 0.56f) * way, 1.02f, -0.2f - 0.01f * i))];

    /// <summary>Three rows of three. On the way home they stand behind the goods, and higher so as to show.</summary>
    public static Vector3[] BoxPlaces(int way) =>
    [
        .. Enumerable.Range(0, 9).Select(i =>
            new Vector3((0.6f - 0.55f * (i % 3)) * way, (way > 0 ? 0.93f : 1.3f) + 0.47f * (i / 3), -0.01f * i)),
    ];

    public static Vector3 FenkosSeat(int way) => new(1.45f * way, 1.2f, 0);

    public static SceneObject AddSmoke(SceneObject truck, int way) =>
        truck.Child("Smoke", 2.2f * way, 0.35f).Inactive().Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/puff")],
            Colors = [Color.FromHex(0xE6E3EE), Color.FromHex(0xC9C6D6)],
            Rate = 9,
            Speed = (0.6f, 1),
            Direction = (70, 110),
            Gravity = new Vector2(0.3f * way, 0.4f),
            Scale = (0.15f, 0.55f),
            Spin = 90,
            Order = 9,
        }).Object;

    public static SceneObject AddDaze(SceneObject truck, int way)
    {
        var daze = truck.Child("Daze", 1.3f * way, 1.4f).Scaled(1.1f, 0.6f).Inactive();
        daze.Prop("road/things/daze", order: 9)
            .Play(new("Circle", 1, (stars, t) => stars.LocalRotation = 360 * t) { Loops = true });
        return daze;
    }

    public static (SceneObject Object, Skeleton Truck, Travel_persons_control Pumping) AddRepair(
        SceneObject root, int way)
    {
        var repair = root.Child("Repair").Inactive();
        var truck = Rig(repair, "pickup", way, order: 3);
        var papa = Rig(repair, "papa", way, order: 2);
        papa.Skin = "on-foot";
        var pump = Rig(repair, "pump", way, order: 6);
        pump.StartsWith = "Idle";
        pump.Object.Inactive().Play(new("Pop", 0.3f, (self, t) => self.SetScale(Ease.OutBack.At(t))));
        var fenko = Rig(repair, "fenko", way, order: 7);

        // A small child aims at Fenko or the truck as often as at the pump, so all three answer.
        var pumping = repair.Child("Pumping", RigOffset * way, Ground);
        pumping.TapArea(2.6f, 1.5f, 0.1f * way, 0.35f);
        var hand = HintHand.Add(pumping, -0.03f * way, 0.08f, size: 0.3f);
        return (repair, truck, pumping.Add(new Travel_persons_control
        {
            animation_fenko = fenko,
            animation_papa = papa,
            pompa_anim = pump,
            pompa = pump.Object,
            finger = hand,
            anim_finger = hand.Add(new Animator { Clips = [Motions.Pulse()] }),
            // A pump for each stage of the tyre, the last of which ends the repair, and the hand soon back after each,
            // so that a repair holds up the drive no longer than it must.
            need_tap_count = 3,
            value_tap_count = [1, 2],
            finger_time_check = 0.5f,
        }));
    }

    private static Skeleton Rig(SceneObject parent, string rig, int way, int order) => parent
        .Child(rig, RigOffset * way, Ground)
        .Add(new Skeleton { RigName = rig, Scale = RigScale, Mirrored = way < 0, Order = order });
}
