using Enums;

/// <summary>The drive to the market or home: the truck rolls on until enough has been collected.</summary>
public sealed partial class Travel_control : Component
{
    /// <summary>The record that a scene started on its own falls back on.</summary>
    public required SceneObject save_pr;
    public required Pikap_control picap_cntrl;
    public required SceneObject[] cntrl_buttons;
    public required UiText countPartsText;
    public required WellDonePopup _wellDonePopup;
    public required SceneObject[] _hideOnEnd;

    /// <summary>Where the bought goods ride, in the space of the truck's cargo holder.</summary>
    public required Vector3[] prod_pos;
    public float start_speed;
    public int maxCountParts;

    private const string EngineLoop = "3_loop_car_tour";
    private const string StreetLoop = "street_noise2";
    private const float LoopVolume = 0.4f;
    private const float CargoScale = 0.6f;

    private Action? MainAction;
    private Save_new_products save_prod = null!;

    public static Travel_control? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>In units a second.</summary>
    public float speed { get; private set; }

    /// <summary>The way along x: +1 to the market, -1 home.</summary>
    public int roadsType { get; private set; }

    public bool win_check { get; private set; }
    public bool apply_press_check { get; private set; }

    /// <summary>The arrow keys work exactly when the lane buttons do.</summary>
    public bool CanSteer => !crash && cntrl_buttons[0].IsActiveInTree;

    public void StartGame()
    {
        Log.Info("StartGame");
        MainAction = Drive;
        speed = start_speed;
        picap_cntrl.StartMove();
        PlayRoadSounds();
        if (save_prod.bazar_check)
        {
            TrunkObjects();
        }
    }

    public void CheckStartGame() => StartGame();

    public void CheckRateModule(bool check)
    {
        if (!check)
        {
            StartGame();
        }
    }

    public void press_check() => apply_press_check = true;

    public void control_button_active(bool active)
    {
        foreach (var button in cntrl_buttons)
        {
            button.SetActive(active);
        }
    }

    public void AddParts()
    {
        countPartsText.Text = $"{box_value}/{maxCountParts}";
        if (box_value == maxCountParts)
        {
            win_check = true;
            check_time();
        }
    }

    public void check_time()
    {
        foreach (var thing in _hideOnEnd)
        {
            thing.SetActive(false);
        }

        _wellDonePopup.ShowPopup();
    }

    public void Callback_WellDone_OK()
    {
        _wellDonePopup.HidePopup();
        if (roadsType > 0)
        {
            SceneLoader.SwitchToScene(Scenes.Bazar);
        }
        else
        {
            save_prod.bazar_check = false;
            Keepers.Buffer.state = MainSceneState.ComeBack;
            SceneLoader.SwitchToScene(Scenes.MainRemake);
        }
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => _wellDonePopup.OnButtonClick_OK_Event += Callback_WellDone_OK;

    protected override void OnFirstFrame()
    {
        Display.KeepAwake = true;
        save_pr.SetActive(Save_new_products.Instanse is null);
        save_prod = Save_new_products.Instanse!;
        roadsType = SceneLoader.GetCurrentScene() == Scenes.Go_to_shop ? 1 : -1;

        // The record's flag is wrong after a trip that was given up or never begun.
        save_prod.bazar_check = roadsType < 0;
        (mainRoad, nextRoad) = (roadSegments[0], roadSegments[1]);
        AudioController.PlayMusic("Loopsong");
        AddParts();
        StartGame();
    }

    protected override void OnFixedStep() => MainAction?.Invoke();

    protected override void OnDisabled()
    {
        _wellDonePopup.OnButtonClick_OK_Event -= Callback_WellDone_OK;
        AudioController.ReleaseLeaveMusic();

        // Left set on the way to the menu, it would greet the beach stall as a return from the market.
        Save_new_products.Instanse?.bazar_check = false;
    }

    private static void PlayRoadSounds()
    {
        AudioController.PlaySound(EngineLoop, StreamGroup.FX, LoopVolume, loop: true);
        AudioController.PlaySound(StreetLoop, StreamGroup.FX, LoopVolume, loop: true);
    }

    private void TrunkObjects()
    {
        foreach (var (template, place) in save_prod.FullShoppingList().Zip(prod_pos))
        {
            var good = template.CopyAsPicture(picap_cntrl.box_parent, picap_cntrl.CargoOrder);
            good.Object.LocalPosition = place;
            good.Object.Scaled(CargoScale).SetActive(true);
            picap_cntrl.AddList(good.Object);
            picap_cntrl.BuyedProductsAdd(good);
        }
    }
}
