/*
 * Plays the pickup's return as one chain of coroutines, in which reverse_kat_scene waits for each
 * part before it starts the next. The cargo is copied from the shopping list into the pickup's
 * bed, the actors are placed, and the drive, the walk and the talk follow. Both the full run and
 * the skip finish in end_reverse_kat_scene, which clears the stage under the cover, presents the
 * last two unlocked products and lets trade go on. kat_scene_check stays set from the start of the
 * return until start_beach_trade clears it. Papa has two figures, a walking one and one in the
 * chair, and the code swaps between them.
 */
using Shell;
using static Enums.type_prod;

// The cutscene in which the pickup comes back from the market, and the presentation of the new products.
public sealed partial class Playground_control
{
    /// <summary>
    /// Where BackIn stops the pickup and where ClearTheStage puts it, so a skipped return leaves it
    /// in the same place as a full one.
    /// </summary>
    public const float PickupParkedX = 11.5f;

    /// <summary>
    /// The reversing animation runs on this track beside the body's own animation. Playing another
    /// body animation does not end it, so the track has to be cleared separately.
    /// </summary>
    private const int WheelTrack = 1;

    /// <summary>
    /// Keyed by the product's object name. A product that is presented but has no entry here makes
    /// audio_show_gener throw.
    /// </summary>
    private static readonly Dictionary<string, string> Show_prod_name = new()
    {
        [nameof(Bulka_Hot_Dog_rjana)] = "qv-11",
        [nameof(Bulka_ne_hot_dog_rjana)] = "qv-10",
        [nameof(Girchytsa)] = "qv-77",
        [nameof(Chease)] = "qv-73",
        [nameof(Tomat)] = "qv-75",
        [nameof(Sosiska_short)] = "qv-71",
        [nameof(Citruse_fresh)] = "qv-5",
        [nameof(Coca_cola)] = "qv-4",
        [nameof(ice_cream_fruit)] = "qv-6",
        [nameof(ice_creme_nut)] = "qv-7",
        [nameof(Popcorn_pikant)] = "qv-9",
        [nameof(Popkorn_chease)] = "qv-8",
    };

    /// <summary>The pickup's bed, and the places for the cargo in it.</summary>
    public SceneObject picap_parent = null!;
    public SceneObject[] prod_pos = [];

    /// <summary>The cloud that presents two products, and their places on it.</summary>
    public SceneObject show_cloud = null!;
    public SceneObject[] List_show_obj_pos = [];

    /// <summary>
    /// Set as the ending begins, so that a skip cannot start the ending again.
    /// </summary>
    private bool returnHasEnded;

    public List<SceneObject> bagaj_obj { get; } = [];

    /// <summary>
    /// Evaluated at each use, in the order of unlocking: from A, B, C, D it gives C and D. With a
    /// single product First and Last are the same one, and with none First throws.
    /// </summary>
    private IEnumerable<SceneObject> LastUnlockedPair => Save_prod.New_product.TakeLast(2);

    public void skipReverseKatScene()
    {
        if (!returnHasEnded)
        {
            AudioController.Release(StreamGroup.VOICE);
            // Must come before the ending is run. If reverse_kat_scene went on, it would reach the
            // same ending a second time.
            StopCutscene();
            Run(end_reverse_kat_scene());
        }
    }

    public string[] audio_show_gener() =>
        ["qv-3", Show_prod_name[LastUnlockedPair.First().Name], "qv-40", Show_prod_name[LastUnlockedPair.Last().Name]];

    private IEnumerator reverse_kat_scene()
    {
        FadeUp();
        inst_bagaj_obj();
        kat_scene_check = true;
        // Counted before the first wait, so a skipped return counts too. check_gener_new_prod
        // takes its threshold from this number: after 1 trip more than 2 sales are needed (1 / 2 +
        // 2), after 2 trips more than 3, and from 6 trips on more than 5.
        Save_prod.shoping_count++;
        StageTheReturn();
        yield return Wait.Seconds(fade_time);
        FadeDown();
        yield return Wait.Seconds(fade_time);

        AdsManager.ShowSmallBanner(AdPosition.BottomRight);
        Skip.buttonActive(Skip.skipReverseKatSceneBtn);
        yield return BackIn();
        yield return revers_scene_go();
        yield return pre_dialog();
        yield return dialog();
        yield return end_reverse_kat_scene();
    }

    private void inst_bagaj_obj()
    {
        // The pairing stops at the shorter list, so goods beyond the number of places get no
        // picture. The copies are children of the bed and take local positions, which makes them
        // ride along with the pickup.
        foreach (var (good, place) in Save_prod.FullShoppingList().Zip(prod_pos))
        {
            var cargo = good.CopyAsPicture(picap_parent, order: 5).Object.Scaled(1.2f);
            cargo.LocalPosition = place.LocalPosition;
            bagaj_obj.Add(cargo);
        }
    }

    private void StageTheReturn()
    {
        picap_kat_scene.X = PickupAwayX;
        SeatPapaInCab(true);
        // The walking Papa waits at the spot where he gets out, and revers_scene_go shows him
        // there once the pickup has stopped.
        papa_kat_scene.Point = kat_scene_pos[PapaGetsOut].Point;
        camera_Beach.Object.X = RoadViewX;
        ShowWalkingMama(true);
        animation_mama_kat_scene.Play("Idle", loop: true);
        mama_kat_scene.SetScaleX(FamilyScale);
        mama_kat_scene.Point = kat_scene_pos[MamaSpeaks].Point;
        animation_papa.Play("Daddy_get_up");
        // The Papa in the chair keeps this skin while the other figure acts. SeatPapaInChair gives
        // him his usual one back.
        animation_papa.Skin = "Empty";
    }

    private IEnumerator BackIn()
    {
        AudioController.PlaySound("car_start");
        animation_picap_kat_scene.Play("CarMove", loop: true);
        animation_picap_kat_scene.Play("Reverse", loop: true, WheelTrack);
        smoke.SetActive(true);
        // Four seconds at an even speed to 14, then one more second to the parking place. Mama
        // starts to cough between the two moves.
        yield return picap_kat_scene.MoveX(14, 4).Linear();
        animation_mama_kat_scene.Play("Cough", loop: true);
        animation_mama_kat_scene.Queue("Angry");
        yield return picap_kat_scene.MoveX(PickupParkedX, 1);
    }

    private IEnumerator revers_scene_go()
    {
        smoke.SetActive(false);
        papa_kat_scene.SetActive(true);
        fenko_cat_scene.SetActive(true);
        // Queued and not played, so that the "Angry" from BackIn is not cut off.
        animation_mama_kat_scene.Queue("Idle", loop: true);
        animation_fenko_kat_scene.Play("REVERCEALL");
        animation_picap_kat_scene.ClearTrack(WheelTrack);
        animation_picap_kat_scene.Play("ReversAll");
        SeatPapaInCab(false);
        animation_papa_kat_scene.Play("GetOutCarDad");
        yield return Wait.Seconds(0.7f);

        AudioController.PlaySound("qk-1", StreamGroup.VOICE);
        // Neither the voice nor the camera is waited for. They run beside Papa's walk, and the end
        // of the walk ends this part.
        camera_Beach.Object.MoveX(7, 6).Eased(Ease.InSine);
        Tween.After(5, () => mama_kat_scene.SetScaleX(-FamilyScale));
        yield return animation_papa_kat_scene.Walk("Walk_MainTurn", kat_scene_pos[PapaStops].Point, 6, Pace.Papa);
    }

    private IEnumerator pre_dialog()
    {
        var papa = animation_papa_kat_scene;
        papa.Play("ShowBox");
        // The half second of delay matches the wait before the voice, so that mouth and sound
        // start together.
        papa.Queue("Say", delay: 0.5f);
        papa.Queue("SayCycle", loop: true);
        yield return Wait.Seconds(0.5f);
        yield return Voice("qz-12");
        // The walking figure is swapped for the one in the chair, and from here on animation_papa
        // plays his part.
        SeatPapaInChair();
        animation_papa.Play("Daddy_Seat");
        animation_papa.Queue("Daddy_Sleep", loop: true);
        yield return Wait.Seconds(2);
    }

    private IEnumerator dialog()
    {
        foreach (var (mamaSays, papaDoes, papaSays) in new[]
        {
            ("qw-46", "Daddy_Rocking_Chair3", "qz-13"),
            ("qw-47", "Daddy_Rocking_Chair4", "qz-14"),
        })
        {
            Talk(animation_mama_kat_scene);
            yield return Voice(mamaSays);
            animation_mama_kat_scene.Play("Idle", loop: true);
            animation_papa.Play(papaDoes);
            // Keeps him rocking after his reaction, while his answer is still being spoken.
            animation_papa.Queue("Daddy_Rocking_Chair", loop: true);
            yield return Voice(papaSays);
        }
    }

    private void SeatPapaInChair()
    {
        papa_kat_scene.SetActive(false);
        animation_papa.Skin = "H_Mr_Pombo";
    }

    private IEnumerator end_reverse_kat_scene()
    {
        // Set before the first wait, so that a skip during the fade finds the ending already under
        // way.
        returnHasEnded = true;
        Skip.buttonDisactive(Skip.skipReverseKatSceneBtn);
        FadeUp();
        yield return Wait.Seconds(fade_time);
        // Runs after the fade has had its full time, so the actors jump to their places behind the
        // cover.
        ClearTheStage();
        FadeDown();
        yield return Wait.Seconds(fade_time + 0.5f);
        yield return show_new_prod();
        SimulateBeachTrate();
    }

    /// <summary>Leaves everyone where the next departure expects them, whenever the return was skipped.</summary>
    private void ClearTheStage()
    {
        SeatPapaInChair();
        animation_papa.Play("Daddy_Rocking_Chair", loop: true);
        papa_kat_scene.Point = kat_scene_pos[PapaStops].Point;
        smoke.SetActive(false);
        picap_kat_scene.X = PickupParkedX;
        // A skip during BackIn leaves the reversing animation on its own track, where "CarIdle"
        // would not replace it.
        animation_picap_kat_scene.ClearTrack(WheelTrack);
        animation_picap_kat_scene.Play("CarIdle", loop: true);
        SeatPapaInCab(false);
        mama_kat_scene.Point = kat_scene_pos[MamaAtWork].Point;
        ShowWalkingMama(false);
        fenko_cat_scene.SetActive(false);
        clear_bagaj();
        camera_Beach.Object.X = 0;
    }

    private void clear_bagaj()
    {
        bagaj_obj.ForEach(cargo => cargo.Destroy());
        // The list is filled again at the next return, and without this it would still hold the
        // destroyed copies.
        bagaj_obj.Clear();
    }

    private IEnumerator show_new_prod()
    {
        foreach (var (product, place) in LastUnlockedPair.Zip(List_show_obj_pos))
        {
            // One step above the cloud in drawing order, or the cloud could hide the product.
            product.Copy(place).Require<Sprite>().Order = show_cloud.Require<Sprite>().Order + 1;
        }

        show_cloud.SetActive(true);
        AudioController.PlaySound("Pobeda");
        yield return show_cloud.ScaleTo(1.6f, 0.5f).Eased(Ease.OutBack);
        ZuniTalks();
        yield return Voice(audio_show_gener());
        ZuniRests();
    }

    private void SimulateBeachTrate() => Fade_fon_cam.SimulateTransition(start_beach_trade);

    private void start_beach_trade()
    {
        // Shrinks while trade already goes on. The cloud is switched off when the shrinking is
        // done, or it would vanish at once.
        show_cloud.ScaleTo(Vanished, 0.5f).Eased(Ease.InOutBack).WhenDone(() => show_cloud.SetActive(false));
        kat_scene_check = false;
        Papa_control.rand_anim();
        client_cntrl.Client_check();
    }
}
