// A visit to a kitchen: the way in, the cook, the popup for a finished order, and the way out.
public sealed partial class Playground_control
{
    /// <summary>
    /// Both arrays are indexed by counter number, the same number that prilav_nmbr holds.
    /// </summary>
    public SceneObject[] Kitchen = new SceneObject[2];
    public Camera[] camera_Kitchen = new Camera[2];

    /// <summary>The sliding panel of each kitchen, and its local y when it is shown.</summary>
    public SceneObject plKitchenZuni = null!;
    public SceneObject plKitchenMama = null!;
    public float showPosZuni = -1;
    public float showPosMama = 6;

    /// <summary>The cook of each kitchen.</summary>
    public SceneObject[] kitchen_pers = new SceneObject[2];

    /// <summary>The cook's place at work, and the one off to the side.</summary>
    public SceneObject[] kitchen_zuni_pos = [];
    public SceneObject[] kitchen_mama_pos = [];

    public WellDonePopup _wellDonePopup = null!;

    /// <summary>
    /// Both flags belong to one visit and are cleared together in kitchen_active. The first lets
    /// the praise through once, the second lets one answer through and tells apply_zakaz that it
    /// came too late.
    /// </summary>
    private bool popupWasShown;
    private bool popupWasAnswered;

    /// <summary>
    /// Indexed by counter, then by place: 0 is at work, 1 is off to the side. The two lists must
    /// stand in the order of the counter numbers.
    /// </summary>
    private SceneObject[][] kitchen_pers_pos => [kitchen_zuni_pos, kitchen_mama_pos];

    /// <summary>
    /// Looked up anew at each use, so it follows prilav_nmbr. Code that goes on after a wait or a
    /// callback may need to keep the skeleton it started with, as ExplainOrder does.
    /// </summary>
    private Skeleton Cook => (prilav_nmbr == ZuniCounter ? animation_zuni : animation_mama)[1];

    /// <summary>
    /// Animates the cook. With <paramref name="cycle"/> she goes on talking, and with <paramref name="fenkoCheck"/> as
    /// well she stops after <paramref name="waitSaying"/> seconds.
    /// </summary>
    public void active_anim_check(string anim, bool loop, bool cycle, float waitSaying, bool fenkoCheck)
    {
        // With a cycle the opening clip plays once even if loop is true, and SayCycle does the
        // looping. So "Say" with loop and cycle both true gives one "Say" and then endless
        // "SayCycle".
        Cook.Play(anim, loop && !cycle);
        if (cycle)
        {
            Cook.Queue("SayCycle", loop: true);
            if (fenkoCheck)
            {
                endSayCycle(Cook, waitSaying);
            }
        }
        else if (!loop)
        {
            Cook.Queue("Idle", loop: true);
        }
    }

    public void endSayCycle(Skeleton animController, float waitSaying) => Run(endSay(animController, waitSaying));

    public void KStart() => kitchen_check = true;

    public void CheckDefaultWeelDone() => DefaultWeelDone();

    /// <summary>Praises the finished order, once in a visit.</summary>
    public void DefaultWeelDone()
    {
        // The station is checked as well as the flag, so a finished order is ignored while the
        // screen is switching.
        if (Station != Station.Kitchen || popupWasShown)
        {
            return;
        }

        popupWasShown = true;
        AudioController.PlaySound("Pobeda").OnComplete(() => AudioController.PlaySound("qv-90", StreamGroup.VOICE));
        // The callback waits 1 before apply_zakaz, which does nothing if the popup has been
        // answered by then.
        _wellDonePopup.ShowPopup(() => this.Invoke(apply_zakaz, 1));
    }

    /// <summary>Carries the tray out to the customer.</summary>
    public void beach_active()
    {
        // Claims the way out, so a second call during the switch ends here and the tray is carried
        // out once.
        if (!Leave(Station.Kitchen))
        {
            return;
        }

        AdsManager.smallBannerLifecycle.OverrideSettings(true, AdPosition.BottomCenter);
        kitchen_check = false;
        kitch_menu_active = false;
        ApplyDisactive();
        Apply_podnos_menu.SetActive(false);
        finished_zakaz_to_podnos();
        menu_zuni.SetActive(false);
        menu_mama.SetActive(false);
        // Empties active_zakaz and destroys the copies on the list, so whatever needs the order's
        // icons has to run before it. It picks the cloud by prilav_nmbr, which must still name
        // this counter.
        zakaz_false();
        SwitchStation(() => Run(BeachStart()), HideBanner);
    }

    private IEnumerator endSay(Skeleton animController, float time)
    {
        yield return Wait.Seconds(time);
        Product_control.saing = false;
        // The visit may have ended during the wait. Without this check a late "Idle" would replace
        // the cook's walk out, which starts after kitchen_check is cleared.
        if (kitchen_check)
        {
            animController.Play("Idle", loop: true);
        }
    }

    /// <summary>
    /// Prepares the visit before the screen is covered, then hands over to KitchenStart. The
    /// argument must equal prilav_nmbr, because Cook and KitchenStart read that field instead.
    /// </summary>
    private void kitchen_active(int i)
    {
        fenko_cntrl.InitPos();
        fenko_cntrl.saingValue = 0;
        kitch_menu_active = false;
        popupWasShown = popupWasAnswered = false;
        price_zakaz = 0;

        // It outlives the scene, which the child may have left in the middle of a complaint.
        Product_control.saing = false;
        Kitchen[i].SetActive(true);
        Cook.Play("Idle", loop: true);
        if (i == MamaCounter)
        {
            Product_control.souse_check = Product_control.bulkyCheck = Product_control.sausage_check = false;
        }

        // The last visit may have left her at place 1, where WalkOut sends her, so she is put back
        // to work.
        kitchen_pers[i].X = kitchen_pers_pos[i][0].X;
        SwitchStation(KitchenStart, () => SceneLoader.OverrideBannerSettings(true, AdPosition.BottomCenter));
    }

    private void KitchenStart()
    {
        podnos_disactive();
        ShowBeach(false, camera_Kitchen[prilav_nmbr]);
        // From here the visit can be finished or left, but kitchen_check stays as it is until the
        // panel has slid in, about two seconds later.
        Station = Station.Kitchen;
        kitchen_buy_list_active();
        fenko_cntrl.list_obj_gener(prilav_nmbr);
        OnKitchenLoad?.Invoke();
        AdsManager.smallBannerLifecycle.OverrideSettings(false, AdPosition.TopLeft);
        Run(SlidePanelIn());
        OnKitchenCompose?.Invoke();
        ExplainOrder();
    }

    private IEnumerator SlidePanelIn()
    {
        yield return Wait.Seconds(1);
        yield return prilav_nmbr == ZuniCounter
            ? plKitchenZuni.MoveLocalY(showPosZuni, 1)
            : plKitchenMama.MoveLocalY(showPosMama, 1);
        KStart();
        fenko_cntrl.pakost_check();
    }

    private void ExplainOrder()
    {
        // Kept for the callback below, which runs when the voice ends and must reach the cook who
        // was speaking, even if prilav_nmbr has changed.
        var cook = Cook;
        active_anim_check("Say", loop: true, cycle: true, 0, fenkoCheck: false);
        if (prilav_nmbr == MamaCounter)
        {
            // At the beach Mama's order got a single clip, so it is read out here before the
            // invitation. Zuni's was voiced there in full, so she goes straight to the invitation.
            AudioController.PlaySound(audio_zakaz_gener(), StreamGroup.VOICE).OnComplete(Invite);
        }
        else
        {
            Invite();
        }

        void Invite() =>
            AudioController.PlaySound("qv-86", StreamGroup.VOICE).OnComplete(() => cook.Play("Idle", loop: true));
    }

    private void apply_zakaz()
    {
        if (!popupWasAnswered)
        {
            kitchen_check = false;
            Cook.Play("Idle", loop: true);
        }
    }

    private void Callback_WellDone_OK()
    {
        if (popupWasShown && !popupWasAnswered)
        {
            popupWasAnswered = true;
            // Cleared before the walk begins, so that a pending endSay leaves the cook's animation
            // alone.
            kitchen_check = false;
            _wellDonePopup.HidePopup(WalkOut);
        }
    }

    private void WalkOut()
    {
        Cook.Play("Walk_Main", loop: true);
        if (!fenko_cntrl.tap_check && !fenko_cntrl.runAway)
        {
            fenko_cntrl.RunAway();
        }

        kitchen_pers[prilav_nmbr].MoveX(kitchen_pers_pos[prilav_nmbr][1].X, 1).Linear();
        // The delay equals the second that the walk takes, so the switch begins when she has
        // reached her place at the side.
        Run(EmergencyDelayedCall(1));
    }

    private IEnumerator EmergencyDelayedCall(float delay)
    {
        yield return Wait.Seconds(delay);
        beach_active();
    }
}
