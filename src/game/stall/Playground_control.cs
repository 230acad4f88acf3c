using Shell;

/// <summary>Runs the beach stall: its stations, orders, sales and market trips, one file for each topic.</summary>
public sealed partial class Playground_control : Component
{
    public const int ZuniCounter = 0;
    public const int MamaCounter = 1;

    /// <summary>For each of the two: the one at the beach counter, and the one in the kitchen.</summary>
    public Skeleton[] animation_zuni = new Skeleton[2];
    public Skeleton[] animation_mama = new Skeleton[2];

    public delegate void Playground_event();

    public delegate void Playground_event_to_obj(SceneObject obj);

    public delegate void Playground_event_to_obj_kick(SceneObject obj, Vector3 vec, float fl);

    public delegate void Playground_event_to_obj_kick_back_move(SceneObject obj, float fl);

    public static event Action? OnKitchenLoad;

    public static event Action? OnKitchenCompose;

    /// <summary>The beach is in view again, with the served tray on the counter.</summary>
    public event Playground_event? back_to_beach;

    /// <summary>The sale is over, and the desks are about to be hidden.</summary>
    public event Playground_event? vendet_is_true;

    public event Playground_event_to_obj? move_back_zakaz_obj;

    public event Playground_event_to_obj? move_cat_zakaz_obj;

    public event Playground_event_to_obj_kick? move_kick_menu_obj;

    public event Playground_event_to_obj_kick_back_move? move_back_kick_menu_obj;

    public static Playground_control? Instanse { get => field.Exists() ? field : null; private set; }

    public Station Station { get; private set; }

    /// <summary>The counter of the current customer.</summary>
    public int prilav_nmbr { get; set; }

    /// <summary>A market trip's cutscene is running, so no customer comes.</summary>
    public bool kat_scene_check { get; private set; }

    /// <summary>The kitchen accepts work on the tray.</summary>
    public bool kitchen_check { get; set; }

    /// <summary>The confirm menu or the clear menu is open.</summary>
    public bool kitch_menu_active { get; set; }

    /// <summary>The tray matches the order.</summary>
    public bool true_zakaz_check { get; set; }

    /// <summary>The price of what is on the tray.</summary>
    public int price_zakaz { get; set; }

    /// <summary>The first order of the very first play has not been accepted yet.</summary>
    public bool isFirstEnable { get; private set; } = true;

    public Clients_control client_cntrl { get; private set; } = null!;

    private Save_new_products Save_prod { get; set; } = null!;

    private Papa_control Papa_control { get; set; } = null!;

    private fenko_control fenko_cntrl { get; set; } = null!;

    private static SkipManager Skip => SkipManager.Instance!;

    public void checkRateModule(bool check)
    {
        if (!check)
        {
            startCheckRateModule();
        }
    }

    /// <summary>Zuni begins to talk at her beach counter, and goes on until she is told to rest.</summary>
    public void ZuniTalks()
    {
        animation_zuni[0].Play("Say");
        animation_zuni[0].Queue("SayCycle", loop: true);
    }

    public void ZuniRests() => animation_zuni[0].Play("Idle", loop: true);

    protected override void OnCreated() => Instanse = this;

    protected override void OnEnabled() => _wellDonePopup.OnButtonClick_OK_Event += Callback_WellDone_OK;

    protected override void OnDisabled() => _wellDonePopup.OnButtonClick_OK_Event -= Callback_WellDone_OK;

    protected override void OnFirstFrame()
    {
        AudioController.PlayMusic("Loopsong");
        cachingScripts();
        BufferManager.SetVar("isBeachStart", true);
        startCheckRateModule();
        initStartValues();
        CheckFirstActive();
        SceneLoader.OverrideBannerSettings(false, AdPosition.Undefined);
        UnlockAllCandidates();
    }

    /// <summary>Covering the screen also ends a voice, and the story must not run on behind the cover.</summary>
    private static IEnumerator Voice(params string[] lines)
    {
        yield return AudioController.PlaySound(lines, StreamGroup.VOICE);
        yield return Transitions.LoaderIsFree();
    }

    private void cachingScripts()
    {
        client_cntrl = Clients_control.Instanse!;
        Save_prod = Save_new_products.Instanse!;
        Papa_control = Papa_control.Instance!;
        fenko_cntrl = fenko_control.Instance!;
        AspectObject_check.Instance!.check_stats();
    }

    private void startCheckRateModule()
    {
        add_to_list_new_product();
        Run(Save_prod.bazar_check ? reverse_kat_scene() : start_check());
        Save_prod.bazar_check = false;
    }

    private void initStartValues()
    {
        client_cntrl.move_is_end += rand_zakaz;
        client_cntrl.zakaz_is_true += Kassa_active_check;
        Save_prod.prod_to_bazar.Clear();
        Save_prod.prod_to_bazar_obj.Clear();
    }

    private void CheckFirstActive() => isFirstEnable = Preferences.GetInt("isFirstActive", 0) != 1;

    private IEnumerator start_check()
    {
        const string greeting = "qv-2";
        ZuniTalks();
        AudioController.PlaySound(greeting, StreamGroup.VOICE).OnComplete(ZuniRests);
        var seconds = AudioController.LengthOf(greeting) + 2;
        yield return camera_Beach.Object.MoveX(standart_pos_cam.X, seconds).Eased(Ease.OutSine);
        AdsManager.ShowSmallBanner(AdPosition.BottomRight);
        Papa_control.rand_anim();
        client_cntrl.Client_check();
    }
}
