using Shell;

/// <summary>Brings the beach stall's customers one at a time, and lets them react to what they are served.</summary>
public sealed class Clients_control : Component
{
    private const int Adult = 0;
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>Draws the counter at random, rather than taking <see cref="nmbr_prilav"/>.</summary>
    public bool rand_prilav_nmbr = true;
    public int nmbr_prilav;

    /// <summary>The seconds of a walk to the stall or away, and of one between the counters.</summary>
    public int time_move_client;
    public int time_move_again;

    /// <summary>The clips of the customers' names, and the skin that goes with each.</summary>
    public string[] Parents_name = ["qv-31", "qv-32", "qv-26", "qv-18", "qv-19", "qv-27", "qv-28", "qv-21", "qv-22"];
    public string[] Parent_skins_name = Enum.GetNames<Enums.Skin>();
    public string[] Kids_name = ["qv-33", "qv-25", "qv-20", "qv-29", "qv-30", "qv-23", "qv-24"];
    public string[] Kids_skins_name =
    [
        "C_Mimi_Cat_SMALL", "D_Rex_Dog_SMALL", "E_Remy_Enot_SMALL", "J_Jojo_Juraf_SMALL", "J_Gigi_Juraf_SMALL",
        "P_Pip_Pig_SMALL", "P_Polly_Pig_SMALL",
    ];

    public Vector2 start_pos;

    /// <summary>Where a customer stands at each counter.</summary>
    public SceneObject[] prilavky_pos = [];

    /// <summary>The adult and the child: on the beach, in Mama's kitchen and in Zuni's.</summary>
    public Skeleton[] animationController = [];
    public Skeleton[] _doubles_Ma = [];
    public Skeleton[] _doubles_Zu = [];

    private Playground_control plgr_cntrl = null!;

    public delegate void Client_event();

    /// <summary>The customer has reached a counter.</summary>
    public event Client_event? move_is_end;

    /// <summary>The customer is served, and goes on to pay.</summary>
    public event Client_event? zakaz_is_true;

    public static Clients_control? Instanse { get => field.Exists() ? field : null; private set; }

    public SceneObject[] client_obj => [.. animationController.Select(customer => customer.Object)];

    /// <summary>0 for an adult, 1 for a child.</summary>
    public int rand_skeleton { get; private set; }

    public int prilav_nmbr { get; private set; }

    /// <summary>The customer has come to the other counter for a second order.</summary>
    public bool double_zakaz { get; private set; }

    /// <summary>The clip of the customer's name.</summary>
    public string name_pers { get; private set; } = "";

    private Skeleton Customer => animationController[rand_skeleton];

    /// <summary>Brings the next customer, unless a cutscene is running.</summary>
    public void Client_check()
    {
        if (plgr_cntrl.kat_scene_check)
        {
            return;
        }

        rand_skeleton = Chance.Below(animationController.Length);
        var (names, skins) = rand_skeleton == Adult ? (Parents_name, Parent_skins_name) : (Kids_name, Kids_skins_name);
        var rand_name = Chance.Below(skins.Length);
        name_pers = names[rand_name];
        Skeleton[][] pairs = [animationController, _doubles_Ma, _doubles_Zu];
        foreach (var (i, customer) in pairs.SelectMany(pair => pair.Index()))
        {
            customer.Object.SetActive(i == rand_skeleton);
            if (i == rand_skeleton)
            {
                customer.Skin = skins[rand_name];
            }
        }

        double_zakaz = false;
        Run(WalkToCounter(rand_prilav_nmbr ? Chance.Below(prilavky_pos.Length) : nmbr_prilav, time_move_client));
    }

    public void client_move_back() => Run(WalkAway());

    protected override void OnCreated() => Instanse = this;

    protected override void OnFirstFrame()
    {
        plgr_cntrl = Playground_control.Instanse!;
        plgr_cntrl.back_to_beach += zakaz_true_check;
        Array.ForEach(animationController, customer => customer.Completed += State_Complete);
    }

    /// <summary>The animations that end in 2 show the bag of food.</summary>
    private static string Carrying(bool bag, string animation) => bag ? animation + "2" : animation;

    private void zakaz_true_check() => Run(plgr_cntrl.true_zakaz_check ? BeHappy() : BeSad());

    private void State_Complete(Playback playback)
    {
        if (playback.Name.Contains("Sad"))
        {
            this.Invoke(client_move_back, 1.5f);
        }
    }

    private Tween Walk(Vector2 to, float seconds, bool withBag)
    {
        Customer.Object.SetScaleX(to.X < Customer.Object.X ? Left : Right);
        var pace = rand_skeleton == Adult ? Pace.Adult : Pace.Child;
        return Customer.Walk(Carrying(withBag, "Walk_Main"), to, seconds, pace);
    }

    private IEnumerator WalkToCounter(int counter, float seconds)
    {
        plgr_cntrl.prilav_nmbr = prilav_nmbr = counter;
        yield return Walk(prilavky_pos[counter].Point, seconds, double_zakaz);
        Customer.Object.SetScaleX(Left);
        Customer.Play(Carrying(double_zakaz, "Idle"), loop: true);
        move_is_end?.Invoke();
    }

    private IEnumerator BeHappy()
    {
        Customer.Play(Carrying(double_zakaz, "Happy"));
        Customer.Queue(Carrying(double_zakaz, "Happy"));
        Customer.Queue("Idle2", loop: true);
        yield return ZuniSays(Playground_control.rand_sound(61, 63), "ep-qv-27");
        plgr_cntrl.win_zakaz_check(prilav_nmbr);
        yield return Wait.Seconds(1);
        if (!double_zakaz && Chance.Below(3) == 1)
        {
            double_zakaz = true;
            yield return WalkToCounter(1 - prilav_nmbr, time_move_again);
        }
        else
        {
            zakaz_is_true?.Invoke();
        }
    }

    private IEnumerator BeSad()
    {
        // Slowly, so that the customer is still there when the pelican comes.
        Customer.Play(Carrying(double_zakaz, "Sad"))?.TimeScale = 0.5f;
        Customer.Queue(Carrying(double_zakaz, "Idle"), loop: true);
        yield return ZuniSays(Playground_control.rand_sound(58, 60));
        plgr_cntrl.failed_zakaz_check(prilav_nmbr);
    }

    /// <summary>Lasts as long as the first line.</summary>
    private IEnumerator ZuniSays(params string[] lines)
    {
        AudioController.PlaySound(lines, StreamGroup.VOICE);
        plgr_cntrl.ZuniTalks();
        yield return Wait.Seconds(AudioController.LengthOf(lines[0]));
        plgr_cntrl.ZuniRests();
    }

    private IEnumerator WalkAway()
    {
        yield return Walk(start_pos, time_move_client, plgr_cntrl.true_zakaz_check);
        if (!plgr_cntrl.true_zakaz_check && !plgr_cntrl.kat_scene_check)
        {
            plgr_cntrl.FadeUp();
            yield return Wait.Seconds(plgr_cntrl.fade_time);
            plgr_cntrl.FadeDown();
            plgr_cntrl.podnos_disactive();
            yield return Wait.Seconds(plgr_cntrl.fade_time);
        }

        Client_check();
    }
}
