using Shell;

/// <summary>The market: stalls roll past the truck until the list is bought, and then comes the checkout.</summary>
public sealed partial class Bazar_control : Component
{
    public Scenes target;

    /// <summary>An inactive record, for a run that begins here.</summary>
    public SceneObject save_pr = null!;

    public RoadSegment_bazar[] roadSegments = [];

    /// <summary>How far past the main segment the truck is when the other one is laid ahead.</summary>
    public float reloadDistance;

    public float start_speed;

    /// <summary>How long a good flies. The checkout keeps its time by it too.</summary>
    public float move_obj_time;

    public Skeleton animationController_Picap = null!;
    public Skeleton animationController_Papa = null!;
    public Skeleton animationController_Brother = null!;

    /// <summary>The speed that the truck's wheels show when their animation plays at its own pace.</summary>
    public float wheel_speed;

    /// <summary>The hint hand, and its place at the truck.</summary>
    public SceneObject finger = null!;
    public SceneObject PointerPlace = null!;

    /// <summary>What is said about a tapped good. A new remark cuts off the last.</summary>
    public SoundSource aud_cntrl = null!;

    public WellDonePopup _wellDonePopup = null!;

    private const string FirstTapPreference = "BazProdTap";
    private const int FamilyTrack = 1;

    private Save_new_products save_prod = null!;
    private Bazar_picap_control b_picap_cntrl = null!;
    private RoadSegment_bazar mainRoad = null!;
    private RoadSegment_bazar nextRoad = null!;

    public static Bazar_control? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>The street stands still: it waits for the first tap ever, or the checkout has started.</summary>
    public bool kassa_check { get; private set; } = true;

    /// <summary>1 once a good has been tapped, on this visit or an earlier one.</summary>
    public int startProdTapCheck { get; private set; }

    public float speed { get; private set; }

    /// <summary>Shows a child who has never been here which good to tap.</summary>
    public void PointAtFirstGood(Bazar_road_product_control good)
    {
        if (startProdTapCheck == 0)
        {
            FingerOperator(good.Object, active: true);
        }
    }

    public void endStartTap()
    {
        Preferences.Set(FirstTapPreference, startProdTapCheck = 1);
        HideFinger();
        StartShopping();
    }

    public void FingerOperator(SceneObject where, bool active)
    {
        finger.SetParent(where);
        finger.Position = where.Position;
        finger.Rotation = 0;
        finger.SetActive(active);
    }

    /// <summary>The hand goes back to the truck, so that it is not destroyed with a good that it pointed at.</summary>
    public void HideFinger() => FingerOperator(PointerPlace, active: false);

    public IEnumerator Rolling()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            if (!kassa_check)
            {
                b_picap_cntrl.Rollin(Clock.FixedStep * speed);
                RoadCheck();
            }
        }
    }

    public void RoadCheck()
    {
        const float Overlap = 0.05f;
        if (b_picap_cntrl.xPos - mainRoad.xPos >= reloadDistance)
        {
            nextRoad.Object.X = mainRoad.xPos + 2 * mainRoad.SpriteSize_X - Overlap;
            GeneratorRoads();
            (mainRoad, nextRoad) = (nextRoad, mainRoad);
        }
    }

    public void GeneratorRoads()
    {
        nextRoad.Release();
        nextRoad.AddTovar(mainRoad);
    }

    public void checkRateModule(bool check)
    {
        if (!check)
        {
            kassa_check = false;
            if (startProdTapCheck != 0)
            {
                rand_tovar();
            }
        }
    }

    public void GoToScene()
    {
        save_prod.bazar_check = true;
        _wellDonePopup.HidePopup(() => Run(Transitions.LeaveFor(target)));
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => _wellDonePopup.OnButtonClick_OK_Event += GoToScene;

    protected override void OnDisabled() => _wellDonePopup.OnButtonClick_OK_Event -= GoToScene;

    protected override void OnFirstFrame()
    {
        Display.KeepAwake = true;
        save_pr.SetActive(Save_new_products.Instanse is null);
        save_prod = Save_new_products.Instanse!;
        b_picap_cntrl = Bazar_picap_control.Instance!;
        (mainRoad, nextRoad) = (roadSegments[0], roadSegments[1]);
        speed = start_speed;
        AudioController.PlayMusic("Loopsong");
        ShowShoppingList();
        startProdTapCheck = Preferences.GetInt(FirstTapPreference, 0);
        startBagActiveCheck = Preferences.GetInt(FirstOpeningPreference, 0);
        if (startProdTapCheck == 0)
        {
            ShowStanding();
        }
        else
        {
            StartShopping();
        }
    }

    private void StartShopping()
    {
        kassa_check = false;
        MarketCamera.Instance!.StartMoveOnX();
        ShowDriving(start_speed);
        rand_tovar();
    }

    private void ShowStanding() => Animate(truck: "0", father: "Idle", brother: "Idle");

    private void ShowDriving(float pace)
    {
        Animate(truck: "animation", father: "tachka", brother: "Run1");
        animationController_Picap.Current(FamilyTrack)!.TimeScale = pace / wheel_speed;
    }

    private void Animate(string truck, string father, string brother)
    {
        animationController_Picap.Play(truck, loop: true, FamilyTrack);
        animationController_Papa.Play(father, loop: true, FamilyTrack);
        animationController_Brother.Play(brother, loop: true, FamilyTrack);
    }
}
