using Enums;
using Shell;

/// <summary>
/// What the two kitchens have in common: a view from inside a kiosk out to the sea. A kitchen is laid out in units of
/// a tenth of the screen's height, around the middle of the screen.
/// </summary>
internal sealed class Kiosk(SceneObject kitchen, Playground_control stall)
{
    // From the back to the front. The brother walks at order 4, and goods lie on the tray from 7 up.
    public const int BehindFurniture = 0;
    public const int Furniture = 1;
    public const int OnFurniture = 2;
    public const int OnCounter = 6;
    public const int TrayMenu = 11;

    private const int Outdoors = -10;
    private const int Customer = -5;
    private const int Walls = -4;
    private const int Cook = 3;
    private const int Counter = 5;
    private const int Hanging = 6;
    private const int Marks = 40;
    private const int Cloud = 32;

    private const float Scale = 2;
    private const float HalfHeight = 5;
    private const float ListY = 3.72f;

    public SceneObject Object { get; } = kitchen.Scaled(Scale).Inactive();

    public Playground_control Stall => stall;

    /// <summary>How far the furniture at the sides moves outwards on a screen wider than 4:3.</summary>
    public static float Spread => Math.Clamp(HalfWidth - 6.7f, 0, 1.2f);

    private static float HalfWidth => HalfHeight * Display.Aspect;

    /// <summary>The room, in its colour, with its camera.</summary>
    public void Build(int counter, string colour, SubScene subScene)
    {
        stall.Kitchen[counter] = Object;
        stall.camera_Kitchen[counter] = Object.Parent!.Child(Object.Name + "Camera", Object.X, Object.Y).Inactive()
            .Add(new Camera { Size = HalfHeight * Scale, Background = Palette.Sky });
        Object.Add(new AnaliticsEvent { subScene = subScene });

        Object.Prop("kiosk/room/view", 0, 3.3f, Outdoors);
        Drifting("cloud", -8.6f, 3.2f, 0.5f, 0, 26);
        Drifting("cloud", 1.4f, 2.2f, 0.6f, 0, 31);
        Drifting("cloud", 4.8f, 3.6f, 0.4f, 0, 22);
        Drifting("boat", 0.6f, 1.1f, 0.9f, 0.02f, 40);
        foreach (var side in new[] { -1, 1 })
        {
            var wing = Object.Child("Wing").Scaled(side, 1);
            wing.Prop("kiosk/room/palm-trunk", 9.9f, -0.1f, Outdoors + 2);
            wing.Prop("kiosk/room/palm-crown", 9.7f, 2.45f, Outdoors + 2).Play(Motions.Sway(3, 5 + side));
            wing.Prop("kiosk/room/post", 8.3f, -1.75f, Walls + 1);
        }

        Object.Prop("kiosk/room/lifebuoy", -8.3f, 1.9f, Walls + 2).Play(Motions.Sway());
        Object.Prop("kiosk/room/parapet", 0, -0.3f, Walls);
        Object.Prop($"kiosk/room/awning-{colour}", 0, HalfHeight, Walls + 3);
        Object.Prop($"kiosk/room/counter-{colour}", 0, -1.7f, Counter);
        Object.Prop("kiosk/things/flowers", -9.7f, -2.9f, OnCounter);
        Object.Prop("kiosk/things/starfish", -8.4f, -3.3f, OnCounter);
        Object.Prop("kiosk/things/shell", 7.9f, -3.3f, OnCounter);
        Object.Prop("kiosk/things/flowers", 9.6f, -2.6f, OnCounter).Scaled(-1, 1);
    }

    /// <summary>Zuni at work, and her two places: there, and on the way out.</summary>
    public (Skeleton Cook, SceneObject[] Places) AddCook(int counter, float x)
    {
        var cook = stall.kitchen_pers[counter] = Object.Child("Cook", x, -2.45f).Scaled(1.05f);
        return (cook.Skeleton("zuni", "Idle", Cook), [Object.Child("AtWork", x), Object.Child("WayOut", x + 3.6f)]);
    }

    /// <summary>The adult and the child, who wait outside.</summary>
    public Skeleton[] AddCustomers(float x) =>
    [
        Object.Child("Adult", x, -1.05f).Scaled(-0.82f, 0.82f).Skeleton("adult", "Idle", Customer),
        Object.Child("Child", x, -0.7f).Scaled(-0.85f, 0.85f).Skeleton("child", "Idle", Customer),
    ];

    /// <summary>The brother's ways in, just out of sight on the right and on the left.</summary>
    public SceneObject[] AddDoors(float y) =>
        [Object.Child("RightDoor", HalfWidth + 1.5f, y), Object.Child("LeftDoor", -HalfWidth - 1.5f, y)];

    public void AddTray(string colour)
    {
        var tray = Object.Prop($"kiosk/things/tray-{colour}", 0, -2.78f, OnCounter);
        tray.TapArea(6.3f, 2.1f, y: -0.4f);
        tray.Add<Podnos_check>();
    }

    /// <summary>The apply button, which is let down on its rope once the order has been shown.</summary>
    public (SceneObject Panel, float ShownY) AddPanel(int counter)
    {
        var panel = Object.Child("Panel", -HalfWidth + 1.15f, 6.2f);
        panel.Add(new CheckProductPosition { _shouldBePosition = panel.LocalPosition });
        var rope = panel.Child("Rope", 0, 1.6f);
        stall.beachActiveButtonsAnimator[counter] = rope.Add(new Animator { Clips = [Motions.Sway(3, 2.6f)] });
        var button = rope.Prop("kiosk/things/hanger", 0, -1.6f, Hanging);
        button.Name = "Apply";
        button.Prop("ui/buttons/send", order: Hanging).Scaled(1.35f);
        button.TapArea(1.5f, 1.5f);
        button.Add<ApplyButton>();
        return (panel, 3.85f);
    }

    /// <summary>The board with a slot at each x, and a check mark at each slot's lower right.</summary>
    public (SceneObject[] Slots, SceneObject[] Marks) AddOrderList(params (float X, float MarkX)[] slots)
    {
        var board = Object.Prop($"kiosk/things/order-board-{slots.Length}", 0, ListY, Hanging);
        return (
            [.. slots.Select(slot => board.Child("Slot", slot.X))],
            [.. slots.Select(slot => Mark(board.Child("Mark", slot.MarkX, -0.5f)))]);
    }

    /// <summary>The customer's cloud, with a small picture for each good of the counter, in rows.</summary>
    public void AddOrderCloud(float x, SceneObject icons, SceneObject[] slots)
    {
        var holder = Object.Child("OrderCloud", x, 1.8f);
        var cloud = holder.Child("Cloud");
        cloud.Add(new IconRows { Spacing = new Vector2(0.8f, 0.72f) });
        cloud.Prop("ui/clouds/speech", order: Cloud).Scaled(0.68f, 0.74f);
        cloud.Prop("ui/clouds/dot-small", 1.6f, -0.8f, Cloud);
        SceneObject[] goods = [.. icons.Children.Where(icon => icon.Tag.Length > 0 && icon.Get<Sprite>() is not null)];
        var pictures = goods.Select(
            icon => cloud.Good(Enum.Parse<type_prod>(icon.Name), order: Cloud + 1).Scaled(0.56f));
        holder.Add(new MenuCloudKitchen
        {
            _originalProducts = goods,
            _productsToActivate = [.. pictures.Select(picture => picture.Require<Sprite>())],
            _goals = slots,
            _startPosition = holder,
            _startScale = new Vector3(0.85f),
            _cloud = cloud,
            _animationTime = 1.2f,
            _delay = 0.3f,
        });
    }

    /// <summary>A good that stands on the furniture at (x, y), and flies to those places on the tray.</summary>
    public Product_control AddGood(
        SceneObject furniture, type_prod kind, Products group, int price, float x, float y, params SceneObject[] places)
    {
        var halfHeight = Picture.Named(Goods.PictureOf(kind)).Box.Max.Y / Visual.PixelsPerUnit;
        var good = furniture.Child(kind.ToString(), x, y + halfHeight).Tagged(Goods.TagOf(kind));
        var look = good.Prop(Goods.PictureOf(kind), order: OnFurniture);
        good.TapArea(1.14f, 1.35f);
        good.Add(new ProductTypeKitchen { _products = group });
        stall.AddUnlockable(good);
        return good.Add(new Product_control
        {
            componentSR = [look.Require<Sprite>()],
            init_state = look,
            podnos_pos = places,
            price_product = price,
            move_to_pidnos_time = 0.55f,
            move_to_back_time = 1,
        });
    }

    private static SceneObject Mark(SceneObject place)
    {
        place.Prop("ui/marks/tick", order: Marks).Scaled(0.55f);
        return place.Inactive();
    }

    private void Drifting(string picture, float x, float y, float reachX, float reachY, float seconds) =>
        Object.Child("Drift", x, y).Prop("kiosk/room/" + picture, order: Outdoors + 1)
            .Play(Motions.Bob(reachX, reachY, seconds));
}
