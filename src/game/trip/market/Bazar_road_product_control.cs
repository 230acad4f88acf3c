using Enums;

/// <summary>A good of the market. With the component disabled, a copy is only a picture of it.</summary>
public sealed partial class Bazar_road_product_control : Component
{
    /// <summary>The tag of a good that has left its stall.</summary>
    public const string TakenTag = "tovar";

    public const float TruckScale = 0.65f;
    public const int TruckOrder = 7;
    public const int MenuOrder = 8;

    public type_prod prod_type;
    public Sprite spr_rend = null!;

    /// <summary>The sparkle on a good that the list still needs.</summary>
    public SceneObject _particles = null!;

    private Bazar_control bazar_cntrl = null!;
    private bool _huntedProduct;

    /// <summary>Raised with the good that has won its kind a place in the truck.</summary>
    public static event Action<Bazar_road_product_control>? sparcleCheck;

    /// <summary>The name by which the list and the truck know its kind.</summary>
    public string Kind => prod_type.ToString();

    /// <summary>It was tapped or taken.</summary>
    public bool picked_check { get; private set; }

    /// <summary>It shows in the truck for a line that is complete.</summary>
    public bool need_true_value_check { get; private set; }

    /// <summary>It was needed when it appeared, and since then its kind has been loaded.</summary>
    public bool HasLostSparkle => _huntedProduct && !_particles.IsActive;

    public static string rand_sound(int min, int max) => $"qv-{Chance.Between(min, max)}";

    /// <summary>Makes a copy that only shows the good and answers no tap.</summary>
    public Bazar_road_product_control CopyAsPicture(SceneObject parent, int order)
    {
        var picture = this.Copy(parent);
        picture.Enabled = false;
        picture.Object.Require<Collider>().Enabled = false;
        picture.spr_rend.Order = order;
        return picture;
    }

    public void SparcleRight(bool active)
    {
        if (!active)
        {
            _particles.SetActive(false);
            sparcleCheck?.Invoke(this);
        }
        else if (bazar_cntrl.Exists() && bazar_cntrl.left_prod_type.Contains(Kind))
        {
            _huntedProduct = true;
            _particles.SetActive(true);
        }
    }

    public void SparcleCheck(Bazar_road_product_control target)
    {
        if (target.prod_type == prod_type)
        {
            _particles.SetActive(false);
        }
    }

    public void startTapCheck()
    {
        pick_check();
        bazar_cntrl.endStartTap();
    }

    public void pick_check()
    {
        if (!bazar_cntrl.bagaj_menu_active_check)
        {
            picked_check = true;
            move_to_picap();
        }
    }

    /// <summary>The brother takes it.</summary>
    public void kozyol_move_check()
    {
        kozl_check = !bazar_cntrl.bagaj_menu_active_check;
        pick_check();
    }

    protected override void OnEnabled()
    {
        sparcleCheck += SparcleCheck;
        SparcleRight(true);
    }

    protected override void OnDisabled() => sparcleCheck -= SparcleCheck;

    protected override void OnFirstFrame()
    {
        bazar_cntrl = Bazar_control.Instance!;
        SparcleRight(true);
    }

    protected override void OnPressed(Gesture gesture)
    {
        var isMenuOpen = bazar_cntrl.bagaj_menu_active_check;
        if (HasLostSparkle)
        {
            if (!isMenuOpen && need_true_value_check)
            {
                bazar_cntrl.bagaj_menu_check();
            }
        }
        else if (bazar_cntrl.startProdTapCheck == 0)
        {
            startTapCheck();
        }
        else if (bazar_cntrl.kassa_check)
        {
            return;
        }
        else if (!picked_check)
        {
            pick_check();
        }
        else if (isMenuOpen && !need_true_value_check && bazar_cntrl.picap_obj.Contains(this))
        {
            move_naxer();
        }
        else
        {
            bazar_cntrl.bagaj_menu_check();
        }
    }
}
