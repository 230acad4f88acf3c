// The trunk menu, in which the truck's goods show large and can be thrown out. The street waits while it is open.
public sealed partial class Bazar_control
{
    public SceneObject bagaj_menu = null!;
    public SceneObject bagaj_active_pos = null!;
    public SceneObject bagaj_not_active_pos = null!;
    public float bagaj_active_time;

    /// <summary>Where, and how large, each place's good shows in the open menu, and its count there.</summary>
    public SceneObject[] bagaj_menu_pos = [];
    public WorldText[] value_bagaj_menu = [];

    /// <summary>The tap areas that open and close the menu.</summary>
    public Collider bagaj = null!;
    public Collider close = null!;

    private const string FirstOpeningPreference = "BazbagajTap";

    private int startBagActiveCheck;
    private Routine? menuMotion;

    public bool bagaj_menu_active_check { get; private set; }

    /// <summary>The menu is opening or closing.</summary>
    public bool kick_menu_active_proces => menuMotion is { IsRunning: true };

    /// <summary>Opens or closes the menu, unless something is still on its way.</summary>
    public void bagaj_menu_check()
    {
        if (is_move_tovar_cout == 0 && !kick_menu_active_proces && !kassa_check)
        {
            menuMotion = Run(bagaj_menu_active_check ? CloseMenu() : OpenMenu());
        }
    }

    private IEnumerator OpenMenu()
    {
        bagaj.Enabled = false;
        check_kick = false;
        jy_tween?.Pause();
        if (startBagActiveCheck == 0)
        {
            Preferences.Set(FirstOpeningPreference, startBagActiveCheck = 1);
        }

        SetMenuOpen(true);
        startProductsHelp();
        Unfold(bagaj_menu, bagaj_active_pos);
        foreach (var good in picap_obj)
        {
            good.spr_rend.Order = Bazar_road_product_control.MenuOrder;
            Unfold(good.Object, bagaj_menu_pos[good.pos_nmbr]);
        }

        yield return Wait.Seconds(0.3f * bagaj_active_time);
        Array.ForEach(value_text, label => label.Object.SetActive(false));
        picap_obj.ForEach(good => value_bagaj_menu[good.text_nmbr].Reveal(value_text[good.text_nmbr].Text));

        yield return Wait.Seconds(0.7f * bagaj_active_time);
        close.Enabled = true;
    }

    private IEnumerator CloseMenu()
    {
        SetMenuOpen(false);
        rand_tovar();
        Array.ForEach(value_bagaj_menu, label => label.Object.SetActive(false));
        Fold(bagaj_menu, bagaj_not_active_pos, scale: 0);
        foreach (var good in picap_obj)
        {
            Fold(good.Object, picap_pos[good.pos_nmbr], Bazar_road_product_control.TruckScale);
        }

        yield return Wait.Seconds(0.5f * bagaj_active_time);
        bagaj.Enabled = true;
        foreach (var (place, good) in picap_obj.Index())
        {
            good.spr_rend.Order = Bazar_road_product_control.TruckOrder;
            good.text_nmbr = place;
            value_text[place].RevealCount(prod_type_value[place]);
        }
    }

    /// <summary>Closes an open menu, even one that is still unfolding.</summary>
    private void ShutMenu()
    {
        if (bagaj_menu_active_check)
        {
            menuMotion?.Stop();
            menuMotion = Run(CloseMenu());
        }
    }

    private void SetMenuOpen(bool open)
    {
        HideFinger();
        bagaj_menu_active_check = open;
        speed = open ? 0 : start_speed;
        animationController_Picap.TimeScale = animationController_Papa.TimeScale =
            animationController_Brother.TimeScale = open ? 0 : 1;
    }

    // A tap on the truck would only close the menu again, so the hand goes to what must be thrown out.
    private void startProductsHelp()
    {
        if (picap_obj.Find(kozl_obj.Contains) is { } prank)
        {
            FingerOperator(bagaj_menu_pos[prank.pos_nmbr], active: true);
        }
    }

    private void Unfold(SceneObject piece, SceneObject place)
    {
        piece.KillTweens();
        piece.MoveLocalTo(place.LocalPosition, bagaj_active_time).Eased(Ease.OutBack);
        piece.ScaleTo(place.LocalScale, bagaj_active_time).Eased(Ease.OutBack);
    }

    private void Fold(SceneObject piece, SceneObject place, float scale)
    {
        piece.KillTweens();
        piece.MoveLocalTo(place.LocalPosition, 0.5f * bagaj_active_time);
        piece.ScaleTo(scale, 0.5f * bagaj_active_time);
    }
}
