/*
 * Moves the game between the beach, the kitchen and the desks. An action first claims the current
 * station with Leave, which sets Station to Switching, and then has SwitchStation cover the screen
 * and run a set-up method. That method shows the new place and assigns the new Station; without
 * the assignment later calls to Leave for that place would be refused. A sale goes from the beach
 * to the kitchen, back to the beach, on to a desk, and ends in TravelKatSceneStart, which counts
 * it and may start a trip to the market.
 */
using Shell;

// The beach, the desks, and the way from one station to the next.
public sealed partial class Playground_control
{
    /// <summary>
    /// These two are indexes into Kassa. The easy desk stands apart in Easy_kasa and has no number.
    /// </summary>
    public const int Drawer = 0;
    public const int CardTerminal = 1;

    private const float QuietBackground = 0.6f;

    public SceneObject Beach = null!;
    public Camera camera_Beach = null!;
    public Vector3 standart_pos_cam;
    public int standart_size_cam = 4;

    /// <summary>Where the camera zooms to for each counter, how far, and in what time.</summary>
    public SceneObject[] pos_move_to_target_cam = [];
    public float size_tartget_cam;
    public float time_move_to_target_cam;

    public Cover Fade_fon_cam = null!;
    /// <summary>
    /// Both the length of a fade and the time the coroutines wait for it, so a change here keeps
    /// the two in step.
    /// </summary>
    public float fade_time;

    /// <summary>The cash drawer and the card terminal.</summary>
    public SceneObject[] Kassa = [];
    public SceneObject Easy_kasa = null!;
    public Camera Kassa_camera = null!;

    /// <summary>The background sound, which steps back for the terminal's beeps.</summary>
    public SoundSource aud_cntrl = null!;

    /// <summary>The desk of the current sale.</summary>
    public int kassa_nmbr { get; private set; }

    /// <summary>
    /// Covers the screen and returns at once; a caller that needs it fully covered waits fade_time
    /// itself.
    /// </summary>
    public void FadeUp()
    {
        Log.Info("FadeDown");
        FadeCover(1);
        Log.Info("FadeDown2");
    }

    public void FadeDown() => FadeCover(0);

    /// <summary>Goes on from the voiced order to the kitchen.</summary>
    public void cameraZoom()
    {
        // Reached from the end of the voiced order and from the skip. Whichever comes first claims
        // the station, and the other does nothing.
        if (Leave(Station.Beach))
        {
            Run(ZoomToKitchen());
        }
    }

    public void skipWaitZakaz()
    {
        // The station is claimed before the voice is released, so if zakaz_check then goes on to
        // its own cameraZoom, that call has no effect.
        cameraZoom();
        AudioController.Release(StreamGroup.VOICE);
    }

    public void Kassa_active_check()
    {
        if (!Leave(Station.Beach))
        {
            return;
        }

        if (BufferManager.GetVar<bool>("IsInEasyMode"))
        {
            // The easy desk quiets the background before the switch. With the ordinary desks
            // PayStart does it, and just for the terminal.
            aud_cntrl.Volume = QuietBackground;
            Easy_kassa_active();
        }
        else
        {
            Kassa_active();
        }
    }

    /// <summary>Ends the sale at whichever desk is open.</summary>
    public void rozplata_end()
    {
        if (Leave(Station.Desk))
        {
            Run(Steps());
        }

        IEnumerator Steps()
        {
            yield return Coins.InSight(Kassa[Drawer]);
            // Undoes QuietBackground, and changes nothing that matters after the drawer, which
            // left the volume alone.
            aud_cntrl.Volume = 1;
            SwitchStation(() => Run(TravelKatSceneStart()));
        }
    }

    /// <summary>True for the first caller only, so that a switch runs once however often it is asked for.</summary>
    private bool Leave(Station station)
    {
        if (Station != station)
        {
            return false;
        }

        Station = Station.Switching;
        return true;
    }

    private void SwitchStation(Action setUp, Action? whenCovered = null)
    {
        Run(Steps());

        IEnumerator Steps()
        {
            FadeUp();
            yield return Wait.Seconds(fade_time);
            yield return Transitions.LoaderIsFree();
            // Runs behind the full cover and before setUp, so a banner can change without being
            // seen over the old place.
            whenCovered?.Invoke();
            Fade_fon_cam.SimulateTransition(setUp);
        }
    }

    private void FadeCover(float alpha)
    {
        // A fade that is still running would otherwise pull the cover towards its own target at
        // the same time as the new one.
        Fade_fon_cam.KillTweens();
        Fade_fon_cam.FadeTo(alpha, fade_time);
    }

    private static void HideBanner() => SceneLoader.OverrideBannerSettings(false, AdPosition.Undefined);

    /// <summary>
    /// Swaps the beach and its camera for the other camera, or back, and then uncovers the screen.
    /// Objects that should be in place when the picture returns are best set up in the same step.
    /// </summary>
    private void ShowBeach(bool shown, Camera otherCamera)
    {
        Beach.SetActive(shown);
        camera_Beach.Object.SetActive(shown);
        otherCamera.Object.SetActive(!shown);
        FadeDown();
    }

    private IEnumerator ZoomToKitchen()
    {
        Skip.buttonDisactive(Skip.skipZakazBtn);
        ZuniRests();
        yield return Wait.Seconds(0.5f);
        yield return camera_move_to_target(prilav_nmbr);
        kitchen_active(prilav_nmbr);
    }

    private Tween camera_move_to_target(int i)
    {
        AdsManager.HideSmallBanner();
        // Point gives x and y, and -50 is the camera's z.
        return MoveCamera(new Vector3(pos_move_to_target_cam[i].Point, -50), size_tartget_cam);
    }

    private Tween camera_recovery() => MoveCamera(standart_pos_cam, standart_size_cam);

    private Tween MoveCamera(Vector3 position, float size)
    {
        camera_Beach.ZoomTo(size, time_move_to_target_cam).Linear();
        // The zoom takes the same time as the move, so waiting for the returned tween covers both.
        return camera_Beach.Object.MoveTo(position, time_move_to_target_cam).Linear();
    }

    private IEnumerator BeachStart()
    {
        Cook.Play("Idle", loop: true);
        kitchen_reset();
        Kitchen[prilav_nmbr].SetActive(false);
        ShowBeach(true, camera_Kitchen[prilav_nmbr]);

        // While the screen is still covered, or he would appear out of thin air.
        fenko_cntrl.InitPos();
        // Set before the waits, so the beach can already be left while the camera is still drawing
        // back.
        Station = Station.Beach;
        yield return Wait.Seconds(fade_time);
        // The camera is still close to the counter when the cover lifts, so the player sees it
        // draw back.
        yield return camera_recovery();
        Papa_control.rand_anim();
        back_to_beach?.Invoke();
        AdsManager.ShowSmallBanner(AdPosition.BottomRight);
    }

    private void Kassa_active()
    {
        kassa_nmbr = Chance.Below(Kassa.Length);
        // The banner is hidden under the cover for the drawer, and PayStart then shows it at the
        // top right.
        SwitchStation(PayStart, kassa_nmbr == Drawer ? HideBanner : null);
    }

    private void Easy_kassa_active()
    {
        Log.Info("ESEA KASSA");
        SwitchStation(EasyPayStart);
    }

    private void PayStart()
    {
        OpenDesk(Kassa[kassa_nmbr]);
        if (kassa_nmbr == Drawer)
        {
            SceneLoader.OverrideBannerSettings(true, AdPosition.TopRight);
        }
        else
        {
            aud_cntrl.Volume = QuietBackground;
        }

        WriteDeskTexts();
    }

    private void EasyPayStart() => OpenDesk(Easy_kasa);

    private void OpenDesk(SceneObject desk)
    {
        podnos_disactive();
        ShowBeach(false, Kassa_camera);
        desk.SetActive(true);
        Station = Station.Desk;
    }

    private IEnumerator TravelKatSceneStart()
    {
        vendet_is_true?.Invoke();
        // Closes all the desks, so it need not know which one was open.
        Array.ForEach([.. Kassa, Easy_kasa], desk => desk.SetActive(false));
        ShowBeach(true, Kassa_camera);
        Station = Station.Beach;
        yield return Wait.Seconds(fade_time);
        // Must come before the check below, so that the sale just made counts. Before the first
        // trip, one sale at each counter is enough: 2 in all exceeds the 1 that case_check is
        // given. A double order reaches that by itself.
        check_count_true_zakaz();
        check_gener_new_prod();
        client_cntrl.client_move_back();
    }
}
