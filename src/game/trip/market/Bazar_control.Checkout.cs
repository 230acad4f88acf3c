using Shell;

// From the street to the belt, on to the payment view, and away through the barrier.
public sealed partial class Bazar_control
{
    /// <summary>The market's view and the payment view, each with its camera.</summary>
    public SceneObject Bazar = null!;
    public SceneObject camera_bazar = null!;
    public SceneObject kassa = null!;
    public SceneObject camera_kassa = null!;

    public Cover Fade_fon_cam = null!;
    public float fade_time;

    /// <summary>The card terminal beside the coins.</summary>
    public TerminalLock terminal = null!;

    public SceneObject go_to_kassa_button = null!;

    /// <summary>The countdown's plate.</summary>
    public SceneObject plashka = null!;

    /// <summary>The end of the street, where the checkout stands.</summary>
    public SceneObject kassa_obj = null!;

    /// <summary>The x of the camera and of the truck at the belt's start and at its end.</summary>
    public float[] camera_kassa_pos = [];
    public float[] picap_kassa_pos = [];
    public float move_to_kassa_time;

    /// <summary>The belt, what holds the goods on it, and where they land on it and leave it.</summary>
    public Animator lane = null!;
    public SceneObject kassa_parent = null!;
    public SceneObject[] kassa_obj_pos = [];

    public Skeleton animationController_Kasir = null!;

    /// <summary>The running total at the belt, and the amount due in the payment view.</summary>
    public WorldText text_mesh = null!;
    public WorldText money_value_Full = null!;

    /// <summary>The barrier's hinge. Its first child is the arm.</summary>
    public SceneObject Shlagbaum = null!;

    public WellDonePopup wellDone = null!;

    private bool rozplEnd;

    public int all_buy_price { get; set; }

    public void go_to_kassa()
    {
        if (!kassa_check)
        {
            kassa_check = true;
            ShutMenu();
            HideFinger();
            _countDown.FadeAway();
            Run(DriveToCheckout());
        }
    }

    public void SetStars(int stars) => wellDone.StarsCount = stars;

    /// <summary>The last good is back in the truck.</summary>
    public void kassa_active() => Run(ChangeSet(PayStart));

    public void rozplata_end()
    {
        if (!rozplEnd)
        {
            rozplEnd = true;
            terminal.Paid();
            Run(LeaveCounter());
        }
    }

    private IEnumerator ChangeSet(Action whileCovered)
    {
        yield return Fade_fon_cam.FadeTo(1, fade_time);
        plashka.SetActive(false);
        yield return Transitions.LoaderIsFree();
        Fade_fon_cam.SimulateTransition(whileCovered);
    }

    private IEnumerator DriveToCheckout() => ChangeSet(() =>
    {
        MarketCamera.Instance!.Enabled = false;
        roadSegments[0].Object.LocalX = -45;
        roadSegments[1].Object.LocalX = -17;
        Array.ForEach(roadSegments, segment => segment.Release());
        roadSegments[1].AddTovar();
        kassa_obj.SetActive(true);
        applyInProd.ForEach(tick => tick.SetActive(false));
        b_picap_cntrl.Object.Position = new Vector3(7.53f, -2.22f, -40.42f);
        camera_bazar.Position = new Vector3(7.5f, 1.11f, -55);
        go_to_kassa_button.SetActive(false);
        Fade_fon_cam.FadeTo(0, fade_time);
        Run(UnloadOntoBelt());
    });

    private IEnumerator UnloadOntoBelt()
    {
        yield return DriveToStop(0, move_to_kassa_time);
        if (picap_obj.Count == 0)
        {
            yield return DriveToStop(1, move_obj_time);
            yield return DriveOff();
            yield break;
        }

        picap_obj.ForEach(good => good.move_to_kassa_pos(kassa_obj_pos[0].Point, kassa_obj_pos[1].X));
        Tween.After(0.75f * move_obj_time, () => lane.Enabled = true);
        Tween.After(4.75f * move_obj_time, () => lane.Enabled = false);
        yield return Wait.Seconds(3 * move_obj_time);
        yield return DriveToStop(1, move_obj_time);
    }

    private IEnumerator DriveToStop(int stop, float seconds)
    {
        camera_bazar.MoveLocalX(camera_kassa_pos[stop], seconds).Linear();
        yield return Drive(picap_kassa_pos[stop], seconds);
        ShowStanding();
    }

    private Tween Drive(float x, float seconds)
    {
        ShowDriving((x - b_picap_cntrl.Object.LocalX) / seconds);
        return b_picap_cntrl.Object.MoveLocalX(x, seconds).Linear();
    }

    private void PayStart()
    {
        money_value_Full.Show(all_buy_price);
        AdsManager.SetBannerPosition(AdPosition.BottomLeft);
        Log.Info($"{AdsManager.GetBannerVisible()} - banner visibility controller");
        ShowPaymentView(true);
    }

    private IEnumerator LeaveCounter()
    {
        yield return Coins.InSight(kassa);
        AdsManager.SetBannerPosition(AdPosition.BottomCenter);
        Fade_fon_cam.KillTweens();
        yield return Fade_fon_cam.FadeTo(1, fade_time);
        ShowPaymentView(false);
        yield return DriveOff();
    }

    private void ShowPaymentView(bool paying)
    {
        kassa.SetActive(paying);
        camera_kassa.SetActive(paying);
        Bazar.SetActive(!paying);
        camera_bazar.SetActive(!paying);
        cloud_obj.SetActive(!paying);
        Fade_fon_cam.FadeTo(0, fade_time);
    }

    private IEnumerator DriveOff()
    {
        yield return Shlagbaum.RotateTo(-50, move_obj_time).Linear();
        Shlagbaum.Children[0].Require<Sprite>().Order = Bazar_road_product_control.TruckOrder;
        animationController_Papa.Play("Say", loop: true, FamilyTrack);
        yield return Say("qz-11");
        yield return Drive(picap_kassa_pos[1] + 16, 4 * move_obj_time);
        GoToScene();
    }
}
