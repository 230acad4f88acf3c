/*
 * Plays the family's departure as one chain of coroutines and then loads the target scene.
 * kat_scene_active raises kat_scene_check and runs Departure, which waits for each step in turn:
 * Mama's walk and talk, the shopping list, Papa getting up, the walk to the pickup and the drive.
 * skipKatScene halts all that and goes straight to LeaveForMarket, where both ways end. The deck
 * chair, the walking figure and the pickup's cab each have their own picture of Papa, so the steps
 * must swap them in order.
 */
using Shell;

// The cutscene in which Papa and Fenko leave for the market.
public sealed partial class Playground_control
{
    /// <summary>
    /// The sign given to SetScaleX sets which way Mama faces; the size stays the same.
    /// </summary>
    public const float FamilyScale = 0.6f;

    private const float PickupAwayX = 24;
    private const float RoadViewX = 9;
    /// <summary>
    /// Scale of a closed board, which the tray menu uses too.
    /// </summary>
    private const float Vanished = 0.001f;

    // The places of kat_scene_pos.
    private const int MamaSpeaks = 0;
    private const int PickupDoor = 1;
    private const int PapaStops = 2;
    private const int PapaGetsOut = 3;
    private const int MamaAtWork = 4;

    /// <summary>The scene that the family drives to.</summary>
    public Scenes target;

    public SceneObject[] kat_scene_pos = [];
    public Skeleton animation_mama_kat_scene = null!;
    public Skeleton animation_papa_kat_scene = null!;
    public Skeleton animation_fenko_kat_scene = null!;
    public Skeleton animation_picap_kat_scene = null!;

    /// <summary>Papa in his deck chair.</summary>
    public Skeleton animation_papa = null!;
    public SceneObject smoke = null!;

    /// <summary>The list board, with a slot and a label for each line.</summary>
    public SceneObject List = null!;
    public SceneObject[] List_obj_pos = [];
    public WorldText[] value_text_cloud = [];

    private bool isLeaving;

    private SceneObject mama_kat_scene => animation_mama_kat_scene.Object;

    private SceneObject papa_kat_scene => animation_papa_kat_scene.Object;

    private SceneObject fenko_cat_scene => animation_fenko_kat_scene.Object;

    private SceneObject picap_kat_scene => animation_picap_kat_scene.Object;

    /// <summary>
    /// The flag goes up before the opening wait, so from then on Papa neither falls asleep nor
    /// answers a tap.
    /// </summary>
    public void kat_scene_active(int type)
    {
        kat_scene_check = true;
        Run(Departure(type));
    }

    public void skipKatScene()
    {
        // Once the leaving has begun, a skip must not stop it and start it again.
        if (!isLeaving)
        {
            // Has to come before Run, or it would halt the new routine too.
            StopCutscene();
            Run(LeaveForMarket());
        }
    }

    public void GoToScene() => SceneLoader.SwitchToScene(target);

    private static void Talk(Skeleton speaker) => speaker.Play("SayCycle", loop: true);

    /// <summary>
    /// Tweens need stopping as well as routines, because moves started without a yield run on by
    /// themselves.
    /// </summary>
    private void StopCutscene()
    {
        Tweens.KillAll();
        CoroutineHandler.StopAllOnScene();
        StopRoutines();
    }

    /// <summary>There is one Mama: while she is out on the sand, her place at the counter is empty.</summary>
    private void ShowWalkingMama(bool shown)
    {
        mama_kat_scene.SetActive(shown);
        animation_mama[0].Object.SetActive(!shown);
    }

    /// <summary>
    /// Papa in the cab is three attachments on the pickup's own skeleton; null empties a slot.
    /// </summary>
    private void SeatPapaInCab(bool seated)
    {
        animation_picap_kat_scene.SetAttachment("smile", seated ? "smile" : null);
        animation_picap_kat_scene.SetAttachment("eye", seated ? "eye" : null);
        animation_picap_kat_scene.SetAttachment("DadHead", seated ? "Mr_Pombo/Mr_Pombo_Head" : null);
    }

    private IEnumerator Departure(int type)
    {
        yield return Wait.Seconds(client_cntrl.time_move_client);
        // Comes well before inst_new_prod, which reads the goods and amounts from Save_prod.
        PrepareShoppingList(type);
        Array.ForEach(client_cntrl.client_obj, customer => customer.SetActive(false));
        mama_kat_scene.SetScaleX(FamilyScale);
        animation_papa.Play("Daddy_Sleep", loop: true);
        camera_Beach.ZoomTo(3, 4);
        // Waiting for the move covers the zoom as well, as both take 4 seconds.
        yield return camera_Beach.Object.MoveX(5.8f, 4);

        Skip.buttonActive(Skip.skipKatSceneBtn);
        ShowWalkingMama(true);
        yield return animation_mama_kat_scene.Walk("Walk_Main", kat_scene_pos[MamaSpeaks].Point, 4, Pace.Adult);
        yield return mama_say_kat_scene();
        yield return mama_say_list();
        yield return PapaGetsUp();
        go_to_picap_in_cat_scene();
        yield return move_to_car();
        yield return DriveOff();
        kat_scene_check = false;
        yield return LeaveForMarket();
    }

    private IEnumerator mama_say_kat_scene()
    {
        var mama = animation_mama_kat_scene;
        mama_kat_scene.SetScaleX(-FamilyScale);
        mama.Play("Say", loop: true);
        yield return Voice("qw-1");
        // Queue lets the gesture that is playing finish, where Play would cut it short.
        mama.Queue("Idle", loop: true);
        animation_papa.Play("Daddy_Rocking_Chair5");
        animation_papa.Queue("Daddy_Rocking_Chair", loop: true);
        yield return Voice("qz-1");
        mama.Play("Say", loop: true);
        yield return Voice("qw-2");
        mama.Queue("Idle", loop: true);
        List.SetActive(true);
        yield return List.ScaleTo(0.8f, 0.5f).Eased(Ease.OutBack);
    }

    private IEnumerator mama_say_list()
    {
        // The board has reached its full size by now, so the slots are read where they will stay.
        inst_new_prod();
        Talk(animation_mama_kat_scene);
        yield return Voice(audio_travel_gener());
        List.ScaleTo(Vanished, 0.5f);
        Array.ForEach(value_text_cloud, label => label.Object.SetActive(false));
        animation_mama_kat_scene.Queue("Idle", loop: true);
    }

    /// <summary>
    /// One index ties good, amount, slot and label together, so there must be a slot and a label
    /// for every good. An amount of 3 is written as "x 3".
    /// </summary>
    private void inst_new_prod()
    {
        foreach (var (i, good) in Save_prod.prod_to_bazar_obj.Index())
        {
            good.CopyAsPicture(List, order: 9).Object.Turned(-20.34f).Scaled(0.8f).Point = List_obj_pos[i].Point;
            value_text_cloud[i].Text = $"x {Save_prod.prod_to_bazar_value[i]}";
            value_text_cloud[i].Object.SetActive(true);
        }
    }

    private IEnumerator PapaGetsUp()
    {
        camera_Beach.ZoomTo(standart_size_cam, 1);
        // Not waited for: the camera needs 2.5 seconds with its delay, and Papa gets up meanwhile.
        camera_Beach.Object.MoveX(RoadViewX, 2).Delayed(0.5f).Eased(Ease.InSine);
        animation_papa.Play("Daddy_get_up");
        yield return Wait.Seconds(1.2f);
        // The empty skin clears the deck chair's Papa just as the walking one appears, so he is
        // not seen twice.
        animation_papa.Skin = "Empty";
        papa_kat_scene.SetActive(true);
        mama_kat_scene.SetScaleX(FamilyScale);
        animation_papa_kat_scene.Play("Say", loop: true);
        yield return Voice("qz-2");
    }

    /// <summary>
    /// Starts Fenko and the door without waiting, so that they move while Papa walks to the pickup.
    /// </summary>
    private void go_to_picap_in_cat_scene()
    {
        fenko_cat_scene.SetActive(true);
        animation_fenko_kat_scene.TimeScale = animation_picap_kat_scene.TimeScale = 1.5f;
        animation_fenko_kat_scene.Play("GetInCarBoy");
        animation_picap_kat_scene.Play("GetInCarDoor");
        AudioController.PlaySound("qk-1", StreamGroup.VOICE);
    }

    private IEnumerator move_to_car()
    {
        yield return animation_papa_kat_scene.Walk("Walk_Main", kat_scene_pos[PickupDoor].Point, 6, Pace.Papa);
        animation_papa_kat_scene.Play("GetInCarDad");
        // Papa's climb is cut after 0.7 seconds, when his head in the cab takes over from the
        // walking figure.
        yield return Wait.Seconds(0.7f);
        SeatPapaInCab(true);
        papa_kat_scene.SetActive(false);
    }

    private IEnumerator DriveOff()
    {
        // Undoes the 1.5 speed that the door animation was given.
        animation_picap_kat_scene.TimeScale = 1;
        AudioController.PlaySound("car_start");
        smoke.SetActive(true);
        // Kept so that it can be waited for at the end. It lasts 5 seconds with its delay; the
        // cough takes up 3.2 of them, starting a second after the pickup sets off, and the last
        // yield waits out the other 1.8.
        var drive = picap_kat_scene.MoveX(PickupAwayX, 4).Delayed(1).Eased(Ease.InSine);
        yield return Wait.Seconds(2);
        animation_mama_kat_scene.Play("Cough");
        yield return Wait.Seconds(1.2f);
        animation_mama_kat_scene.Play("Idle");
        yield return drive;
    }

    private IEnumerator LeaveForMarket()
    {
        // Set before the wait for the loader, so that a skip pressed during it is ignored.
        isLeaving = true;
        yield return Transitions.LoaderIsFree();
        Save_prod.beach_check = true;
        GoToScene();
    }
}
