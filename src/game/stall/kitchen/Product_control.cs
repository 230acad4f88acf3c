/// <summary>
/// A good of the beach stall. The one on the counter stays there: a tap sends a copy of it to the tray, and a tap on
/// that copy kicks it off again.
/// </summary>
public sealed partial class Product_control : Component
{
    private const int MostAdditives = 16;

    /// <summary>The sprites whose order changes as it moves.</summary>
    public Sprite[] componentSR = [];

    /// <summary>Its place on the tray. For a sausage three more follow, each with two children, for pairs.</summary>
    public SceneObject[] podnos_pos = [];

    /// <summary>How it looks on the counter and, if that differs, in the dish.</summary>
    public SceneObject init_state = null!;
    public SceneObject? podnos_state;

    /// <summary>What answers a tap while it lies in the dish.</summary>
    public Box podnos_area;

    public float move_to_pidnos_time;
    public float move_to_back_time;
    public int price_product;

    /// <summary>An additive's index in <see cref="additions_check"/>.</summary>
    public int productType;

    /// <summary>The cook is complaining about a prank.</summary>
    public static bool saing { get; set; }

    // What has been sent in this order. Mama's tray takes one bun, one sauce, one sausage and each additive once.
    public static bool bulkyCheck { get; set; }

    public static bool souse_check { get; set; }

    public static bool sausage_check { get; set; }

    public static bool[] additions_check { get; } = new bool[MostAdditives];

    /// <summary>It is a copy, which is on the tray or on its way there or back.</summary>
    public bool IsCopy { get; private set; }

    private static Playground_control Stall => Playground_control.Instanse!;

    private bool IsSpent
    {
        get => Object.Tag switch
        {
            GoodTag.Bun => bulkyCheck,
            GoodTag.Sauce => souse_check,
            GoodTag.Sausage => sausage_check,
            _ => productType >= MostAdditives || (Object.Tag == GoodTag.Additive && additions_check[productType]),
        };
        set
        {
            switch (Object.Tag)
            {
                case GoodTag.Bun:
                    bulkyCheck = value;
                    break;
                case GoodTag.Sauce:
                    souse_check = value;
                    break;
                case GoodTag.Sausage:
                    sausage_check = value;
                    break;
                case GoodTag.Additive:
                    additions_check[productType] = value;
                    break;
            }
        }
    }

    /// <summary>The brother knocks it onto the tray.</summary>
    public void fenko_prokaz() => move(byPrank: true);

    public void sort_order_change(int value)
    {
        foreach (var sprite in componentSR)
        {
            sprite.Order = value;
        }
    }

    protected override void OnPressed(Gesture gesture)
    {
        if (!Stall.TrayTakesGoods)
        {
            return;
        }

        if (IsCopy)
        {
            kick_obj_move();
        }
        else
        {
            move(byPrank: false);
        }
    }

    private void move(bool byPrank)
    {
        if (Stall.value_obj_is_move > 0 || IsSpent)
        {
            return;
        }

        IsSpent = true;
        inst_check(pos_type_check());
        if (byPrank)
        {
            Complain();
        }
        else if (!saing && !fenko_control.Instance!.saing)
        {
            Stall.CheckNeedProduct(Object);
            Stall.CookRemarks();
        }
    }

    private void inst_check(Vector2 pos)
    {
        var copy = Object.Copy(Object.Parent).Require<Product_control>();
        copy.IsCopy = true;
        copy.move_amplitude(pos, this);
    }

    /// <summary>Its place on the tray. Where a sausage lies depends on how many the order has.</summary>
    private Vector2 pos_type_check()
    {
        if (Object.Tag != GoodTag.Sausage)
        {
            return podnos_pos[0].Point;
        }

        var sent = Math.Min(Stall.sosisky_zakaz_count, 1);
        var place = Stall.sosisky_name switch
        {
            "Sosiska_double_long" => podnos_pos[1].Children[sent],
            "Sosiska_double_short" => podnos_pos[2].Children[sent],
            "Sosiska_long_and_short" => podnos_pos[3].Children[sent],
            _ => sent == 0 ? podnos_pos[0] : podnos_pos[1].Children[0],
        };
        return place.Point;
    }

    private static void Complain()
    {
        var line = Stall.prilav_nmbr == Playground_control.MamaCounter
            ? Playground_control.rand_sound(83, 85)
            : Playground_control.rand_sound(50, 53);
        saing = true;
        AudioController.PlaySound(line, StreamGroup.VOICE);
        Stall.active_anim_check("Say", loop: true, cycle: true, AudioController.LengthOf(line), fenkoCheck: true);
    }
}
