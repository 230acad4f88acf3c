using Shell;

// From the hit to the roadside, and back onto the road once the tyre is full.
public sealed partial class Travel_control
{
    public required Cover Fade_fon_cam;
    public float fade_time;
    public required Camera travel_camera;
    public required CameraAttachingToPicap follower;
    public required SceneObject up_ui_obj1;
    public required SceneObject up_ui_obj2;
    public required SceneObject smoke;
    public required SceneObject bang;

    /// <summary>The y at which the broken truck stands.</summary>
    public float picap_polom_pos;

    /// <summary>The scenery around the lay-by, which is brought to where the truck will stop.</summary>
    public required SceneObject roadside;
    public required SceneObject polomka_obj;
    public required Travel_persons_control trv_pers_cntrl;
    public required Skeleton animation_papa_kat_scene;
    public required Skeleton animation_picap_kat_scene;
    public required Skeleton animation_fenko_kat_scene;

    /// <summary>The truck's animations as its tyre fills.</summary>
    public required string[] anim_polomka_name;

    internal const string GetOut = "1ALL";
    private const string GetIn = "1ALLBACK";
    private const string BrotherGetsIn = "BACKCAR";
    private const float additional_X_CameraOnKatScene = -1.3f;
    private const float RoadsideCameraY = 2;
    private const float RoadsideCameraSize = 1.5f;
    private const float RoadCameraSize = 4;

    // Pulling over takes the truck as far as this many seconds at its starting speed, and this much farther.
    private const float PullOverSeconds = 13f / 6;
    private const float PullOverCreep = 1f / 3;

    private const float CargoTilt = 3;
    private const int RoadsideOrder = 3;

    /// <summary>From the hit until the last pump.</summary>
    public bool polomka_check { get; private set; }

    /// <summary>From the hit until the truck moves off again.</summary>
    public bool crash { get; private set; }

    public void UpdateSpeedCrash(float val) => speed = val;

    public void KrashSceneStart()
    {
        polomka_check = crash = brokenDown = true;
        bang.SetActive(true);
        smoke.SetActive(true);
        picap_cntrl.PlayThenDrive(Pikap_control.Crash);
        Run(FadeUp());
    }

    /// <summary>The tyre is full: the family gets back in.</summary>
    public void CrashSceneEnd()
    {
        ShowCounter(true);
        polomka_check = false;
        animation_papa_kat_scene.Completed += State_Complete;
        animation_papa_kat_scene.EventRaised += SortChange;
        animation_papa_kat_scene.Play(GetIn);
        animation_picap_kat_scene.Play(GetIn);
        animation_fenko_kat_scene.Play(BrotherGetsIn);
    }

    public static void end_anim(Skeleton state)
    {
        if (state.Current()?.Name == BrotherGetsIn)
        {
            Log.Info("BACKCAR-END");
        }
    }

    private IEnumerator FadeUp()
    {
        yield return Wait.Seconds(0.4f);
        yield return Fade_fon_cam.FadeTo(1, fade_time);
        yield return Transitions.LoaderIsFree();
        Fade_fon_cam.SimulateTransition(FadeDown);
    }

    private void FadeDown()
    {
        foreach (var segment in roadSegments)
        {
            segment.Release();
        }

        LayRoadAround(picap_cntrl.xPos + (start_speed * PullOverSeconds + PullOverCreep) * roadsType);
        Fade_fon_cam.FadeTo(0, fade_time);
        KrashScene();
    }

    // A segment falls due just beyond the lay-by, so that the road is not empty for long after the repair.
    private void LayRoadAround(float stop)
    {
        roadside.X = stop - additional_X_CameraOnKatScene * roadsType;
        mainRoad.Object.X = roadside.X - reloadDistance * roadsType;
        nextRoad.Object.X = mainRoad.xPos + (mainRoad.SpriteSize_X + SegmentOverhang) * roadsType;
    }

    private void KrashScene()
    {
        // Covering the screen has silenced them.
        PlayRoadSounds();
        AudioController.PlaySound("skid");
        ShowCounter(false);
        control_button_active(false);
        speedChanger?.Kill();
        speed = start_speed;
        picap_cntrl.box_parent.LocalRotation = save_prod.bazar_check ? CargoTilt : 360 - CargoTilt;
        Run(PullOver());
    }

    private IEnumerator PullOver()
    {
        picap_cntrl.Object.MoveY(picap_polom_pos, 1).Linear();
        yield return CameraKatSceneState();
        bang.SetActive(false);
        yield return Tween.Value(() => speed, 1, 1, UpdateSpeedCrash).Eased(Ease.InQuad).Of(this);
        speed = 0;
        AudioController.StopSound(EngineLoop);
        PicapKatSceneState();
    }

    private IEnumerator CameraKatSceneState()
    {
        follower.ChangeDistanceDifference(Ease.OutSine, additional_X_CameraOnKatScene, 1);
        yield return Wait.Seconds(CameraAttachingToPicap.ChangeDelay);
        travel_camera.Object.MoveY(RoadsideCameraY, 1).Eased(Ease.OutSine);
        yield return travel_camera.ZoomTo(RoadsideCameraSize, 1).Linear();
    }

    private void PicapKatSceneState()
    {
        smoke.SetActive(false);
        picap_cntrl.sort_layer_change(RoadsideOrder);
        polomka_obj.Point = picap_cntrl.Object.Point;
        ShowRepair(true);
        animation_papa_kat_scene.EventRaised += SortChange;
        animation_papa_kat_scene.Play(GetOut);
        animation_picap_kat_scene.Play(GetOut);
        animation_fenko_kat_scene.Play(GetOut);
        trv_pers_cntrl.start_kat_scene();
    }

    private void SortChange(Playback trackEntry, string e)
    {
        if (e == "Sorting")
        {
            animation_papa_kat_scene.Order = polomka_check ? RoadsideOrder + 2 : RoadsideOrder - 1;
            animation_papa_kat_scene.EventRaised -= SortChange;
        }
    }

    private void State_Complete(Playback trackEntry)
    {
        if (trackEntry.Name == GetIn)
        {
            animation_papa_kat_scene.Completed -= State_Complete;
            InitRoadStatePicap();
        }
    }

    private void InitRoadStatePicap()
    {
        AudioController.PlaySound(EngineLoop, loop: true);
        crash = false;
        ChangeSpeed(start_speed, 5);
        follower.RevertDistanceDifference(Ease.InQuad, 2);
        ShowRepair(false);
        picap_cntrl.PlayDriving();
        travel_camera.Object.MoveY(0, 1).Linear();
        travel_camera.ZoomTo(RoadCameraSize, 1).Linear().WhenDone(picap_cntrl.InitRoadState);
    }

    // The repair has a truck of its own, which stands in for the one that drives.
    private void ShowRepair(bool shown)
    {
        polomka_obj.SetActive(shown);
        picap_cntrl.animationController.Object.SetActive(!shown);
        picap_cntrl.MainColliderActive(!shown);
    }

    private void ShowCounter(bool shown)
    {
        up_ui_obj1.SetActive(shown);
        up_ui_obj2.SetActive(shown);
    }
}
