// The kitchen's menus: the close look at Zuni's tray, clearing Mama's, and serving a tray that is not finished.
public sealed partial class Playground_control
{
    private const float OpenMenuScale = 2;

    /// <summary>Asks whether to serve an unfinished tray.</summary>
    public SceneObject Apply_podnos_menu = null!;

    /// <summary>Asks whether to clear Mama's tray.</summary>
    public SceneObject Reset_podnos_menu = null!;

    /// <summary>What draws the eye to each kitchen's apply button.</summary>
    public Animator[] beachActiveButtonsAnimator = new Animator[2];

    /// <summary>The tray menu, which only Zuni's counter has, and its places when open and when shut.</summary>
    public SceneObject kick_menu = null!;
    public SceneObject[] kick_zuni_menu_pos = [];

    /// <summary>Where the tray's goods stand in the open menu.</summary>
    public SceneObject[] kick_zuni_menu_obj_pos = [];
    public float kick_menu_active_time;

    public bool kick_menu_is_active { get; private set; }

    /// <summary>The tray menu is opening or closing.</summary>
    public bool kick_menu_active_proces { get; private set; }

    public bool TrayMenuIsInUse => kick_menu_is_active || kick_menu_active_proces;

    /// <summary>The kitchen is open, and no menu stands between the counter and the tray.</summary>
    public bool TrayTakesGoods => kitchen_check && !kitch_menu_active && !TrayMenuIsInUse;

    private bool TrayIsStill => value_obj_is_move == 0 && !kick_menu_active_proces;

    public void kick_menu_active()
    {
        if (!TrayIsStill || true_zakaz_check)
        {
            return;
        }

        kick_menu_active_proces = true;
        kick_menu.SetActive(true);
        kick_menu.ScaleTo(OpenMenuScale, kick_menu_active_time).Eased(Ease.OutBack);
        kick_menu.MoveTo(kick_zuni_menu_pos[0].Point, kick_menu_active_time).Eased(Ease.OutBack)
            .WhenDone(() => (kick_menu_is_active, kick_menu_active_proces) = (true, false));
        foreach (var (item, place) in finished_zakaz.Zip(kick_zuni_menu_obj_pos))
        {
            move_kick_menu_obj?.Invoke(item, place.Position, kick_menu_active_time);
        }
    }

    public void kick_menu_disactive()
    {
        if (!TrayIsStill || !kick_menu_is_active)
        {
            return;
        }

        kick_menu_active_proces = true;
        kick_menu.ScaleTo(Vanished, kick_menu_active_time);
        kick_menu.MoveTo(kick_zuni_menu_pos[1].Point, kick_menu_active_time).WhenDone(ShutTrayMenu);
        finished_zakaz.ForEach(item => move_back_kick_menu_obj?.Invoke(item, kick_menu_active_time));
    }

    public void reset_podnos_menu_active()
    {
        if (kitchen_check && TrayIsStill && finished_zakaz.Count > 0)
        {
            Ask(Reset_podnos_menu, "qv-17");
        }
    }

    public void podpos_clear()
    {
        EmptyTray(move_back_zakaz_obj);
        reset_zakaz_values();
    }

    public void reset_podnos_cancel() => Close(Reset_podnos_menu);

    public void podpos_clear_to_cat()
    {
        if (kitchen_check && TrayIsStill)
        {
            EmptyTray(move_cat_zakaz_obj);
            reset_zakaz_values();
        }
    }

    /// <summary>Offers to serve the tray as it is. On the very first play it is praised, whatever it holds.</summary>
    public void applyZakaz()
    {
        if (!kitchen_check || kitch_menu_active)
        {
            return;
        }

        if (isFirstEnable)
        {
            CheckFirstTrueZakaz();
            beachActiveButtonsAnimator[prilav_nmbr].Enabled = false;
            kitchen_check = false;
            DefaultWeelDone();
        }
        else if (finished_zakaz.Count > 0)
        {
            apply_podnos_menu_active();
        }
    }

    /// <summary>Carries the unfinished tray out to the customer.</summary>
    public void apply_zakaz_false()
    {
        const float walkTime = 2;
        if (!kitchen_check)
        {
            return;
        }

        kitchen_check = false;
        Close(Apply_podnos_menu);
        Cook.Play("Walk_Main", loop: true);
        kitchen_pers[prilav_nmbr].MoveX(kitchen_pers_pos[prilav_nmbr][1].X, walkTime).Linear().WhenDone(() =>
        {
            Cook.Play("Idle", loop: true);
            beach_active();
        });
    }

    public void apply_podnos_cancel() => Close(Apply_podnos_menu);

    private void apply_podnos_menu_active() => Ask(Apply_podnos_menu, "qv-16");

    private void CheckFirstTrueZakaz()
    {
        Preferences.Set("isFirstActive", 1);
        isFirstEnable = false;
    }

    private void Ask(SceneObject menu, string question)
    {
        kitch_menu_active = true;
        menu.SetActive(true);
        CookRemarks();
        AudioController.PlaySound(question, StreamGroup.VOICE);
    }

    private void Close(SceneObject menu)
    {
        menu.SetActive(false);
        kitch_menu_active = false;
    }

    private void ShutTrayMenu()
    {
        kick_menu_is_active = kick_menu_active_proces = false;
        kick_menu.Scaled(Vanished).Inactive().Point = kick_zuni_menu_pos[1].Point;
    }
}
