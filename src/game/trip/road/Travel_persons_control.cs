/// <summary>The repair: each tap makes Fenko jump on the pump, while Papa kicks the tyre now and then.</summary>
public sealed class Travel_persons_control : Component
{
    public required Skeleton animation_fenko;
    public required Skeleton animation_papa;
    public required Skeleton pompa_anim;
    public required SceneObject pompa;
    public required SceneObject finger;
    public required Animator anim_finger;
    public int need_tap_count;

    /// <summary>The numbers of pumps at which the tyre shows its next stage.</summary>
    public required int[] value_tap_count;

    /// <summary>Seconds from a pump until the hand shows again.</summary>
    public float finger_time_check;

    private const string Jump = "JumpNasos";
    private const float JumpPace = 1.3f;

    private Travel_control travel_cntrl = null!;
    private Tween? hint;
    /// <summary>
    /// Index of the next tyre stage, in value_tap_count and anim_polomka_name alike.
    /// </summary>
    private int tap_nmbr;

    public static Travel_persons_control? Instance { get => field.Exists() ? field : null; private set; }

    public int tap_count { get; private set; }

    /// <summary>Fenko is busy, and taps are ignored.</summary>
    public bool animation_check { get; private set; } = true;

    /// <summary>
    /// Call this once per repair: Finish takes the handler off again, and a second one would count
    /// each jump twice. The end of the GetOut animation then starts the pumping.
    /// </summary>
    public void start_kat_scene() => animation_fenko.Completed += State_Complete;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => travel_cntrl = Travel_control.Instance!;

    protected override void OnPressed(Gesture gesture) => On_TouchStart();

    /// <summary>
    /// animation_check stays true until the jump completes, so a tap in mid-jump is lost, not
    /// queued. After the last pump it is left true, which shuts out taps until the next repair.
    /// </summary>
    private void On_TouchStart()
    {
        if (animation_check)
        {
            return;
        }

        animation_check = true;
        ShowHand(false);
        animation_fenko.Play(Jump);
        pompa_anim.Play(Jump);
        pompa_anim.Queue("Idle", loop: true);
        AudioController.PlaySound("qk-2", StreamGroup.VOICE);
        AudioController.PlaySound("Koleso pump");
    }

    /// <summary>
    /// Moves the repair on by the animation that has ended. The count rises only for a Jump, as the
    /// name is tested first. With a need_tap_count of 10, jumps 1 to 9 go to CountPump and the
    /// tenth to Finish.
    /// </summary>
    private void State_Complete(Playback trackEntry)
    {
        if (trackEntry.Name == Travel_control.GetOut)
        {
            anim_reload();
        }
        else if (trackEntry.Name == Jump && ++tap_count < need_tap_count)
        {
            CountPump();
        }
        else if (trackEntry.Name == Jump)
        {
            Finish();
        }
    }

    private void anim_reload()
    {
        Run(rand_kick());
        animation_fenko.TimeScale = pompa_anim.TimeScale = JumpPace;
        pompa.SetActive(true);
        ShowHand(true);
        AwaitTap();
    }

    private void CountPump()
    {
        AwaitTap();
        hint = Tween.After(finger_time_check, () => ShowHand(true)).Of(this);
        // Just the next entry is compared, and for equality, so the numbers must rise and lie
        // below need_tap_count. With 3 and 6, pump 3 plays stage 0 and pump 6 stage 1.
        if (tap_nmbr < value_tap_count.Length && tap_count == value_tap_count[tap_nmbr])
        {
            travel_cntrl.animation_picap_kat_scene.Play(travel_cntrl.anim_polomka_name[tap_nmbr++]);
        }
    }

    // The truck's last stage is the beginning of the animation in which the family gets back in.
    private void Finish()
    {
        StopRoutines();
        (tap_count, tap_nmbr) = (0, 0);
        pompa.SetActive(false);
        // GetOut plays on this skeleton too, so the pumping pace must not outlast the repair.
        animation_fenko.TimeScale = 1;
        animation_fenko.Completed -= State_Complete;
        travel_cntrl.CrashSceneEnd();
    }

    private void AwaitTap()
    {
        animation_fenko.Play("AtPump", loop: true);
        animation_check = false;
    }

    /// <summary>
    /// Runs until Finish stops it. The wait starts along with the kick, and the queued loop lets
    /// the kick play out; a draw of 20 waits 2 seconds.
    /// </summary>
    private IEnumerator rand_kick()
    {
        while (true)
        {
            animation_papa.Queue("AtTyre", loop: true);
            yield return Wait.Seconds(Chance.Between(15, 44) * 0.1f);
            animation_papa.Play("kick");
        }
    }

    private void ShowHand(bool shown)
    {
        // A hint still pending would bring the hand back in mid-jump.
        hint?.Kill();
        finger.SetActive(shown);
        anim_finger.Enabled = shown;
    }
}
