/// <summary>
/// The little brother. Once the stall has made two sales he sneaks into the kitchen now and then, and knocks a good
/// that nobody ordered onto the tray. In Mama's kitchen a tap in time shoos him away.
/// </summary>
public sealed partial class fenko_control : Component
{
    private const float KitchenScale = 2.6f;
    private const int KitchenOrder = 4;
    private const float UsualRunTime = 2;

    public required Skeleton animationController;

    /// <summary>The seconds before each prank, and those for which he can be caught in Mama's kitchen.</summary>
    public int time_vait_rand;
    public float vait_tap;

    /// <summary>Where he enters each kitchen from the right, and from the left.</summary>
    public SceneObject[] zuni_kitchen_pos = [];
    public SceneObject[] mama_kitchen_pos = [];

    /// <summary>The goods of each counter.</summary>
    public Product_control[] zuni_kitchen_prod = [];
    public Product_control[] mama_kitchen_prod = [];

    /// <summary>His place on the beach, and how he shows there.</summary>
    public required SceneObject beach_pos;
    public float beach_scale;
    public int beach_order;

    private Routine? prank;
    private float vait_say = UsualRunTime;
    private int rand_pos;

    public static fenko_control? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>The goods that he may knock over in this visit.</summary>
    public List<Product_control> list_obj { get; } = [];

    public bool IsInKitchen { get; private set; }

    /// <summary>A tap would not stop him now.</summary>
    public bool kozl_check { get; private set; } = true;

    /// <summary>The child has caught him at this prank.</summary>
    public bool tap_check { get; private set; }

    public bool runAway { get; private set; }

    /// <summary>The cook is talking about him.</summary>
    public bool saing { get; private set; }

    /// <summary>How often the cook has warned of him in this visit.</summary>
    public int saingValue { get; set; }

    private static Playground_control Stall => Playground_control.Instanse!;

    private static bool IsAtMamas => Stall.prilav_nmbr == Playground_control.MamaCounter;

    private SceneObject[] kitchen_pos => IsAtMamas ? mama_kitchen_pos : zuni_kitchen_pos;

    /// <summary>Lists the counter's goods that are on sale and not in the order.</summary>
    public void list_obj_gener(int prilav_nmbr)
    {
        var goods = prilav_nmbr == Playground_control.MamaCounter ? mama_kitchen_prod : zuni_kitchen_prod;
        list_obj.Clear();
        list_obj.AddRange(
            goods.Where(good => good.Object.IsActive && !Stall.finished_zakaz_name.Contains(good.Object.Name)));
    }

    /// <summary>Arms his next prank.</summary>
    public void pakost_check()
    {
        if (Stall.zakaz_count_mama + Stall.zakaz_count_zuni > 1 && Stall.kitchen_check && list_obj.Count > 0)
        {
            Begin(Prank());
        }
    }

    /// <summary>Has him leave the kitchen, whatever he is doing there.</summary>
    public void RunAway()
    {
        if (IsInKitchen)
        {
            Begin(RunOut());
        }
    }

    /// <summary>Puts him back on the beach, with nothing in mind.</summary>
    public void InitPos()
    {
        Stop();
        IsInKitchen = runAway = tap_check = false;
        Object.Scaled(beach_scale).Point = beach_pos.Point;
        animationController.Order = beach_order;
        Play("Idle");
    }

    protected override void OnCreated()
    {
        Instance = this;
        InitPos();
    }

    protected override void OnPressed(Gesture gesture)
    {
        if (Stall.kitchen_check && !kozl_check)
        {
            Begin(GetCaught());
        }
    }

    private void Begin(IEnumerator steps)
    {
        Stop();
        prank = Run(steps);
    }

    private void Stop()
    {
        prank?.Stop();
        Object.KillTweens();
        kozl_check = true;
        EndTalk();
    }

    private void Play(string animation, bool loop = true, float speed = 1)
    {
        animationController.TimeScale = speed;
        animationController.Play(animation, loop);
    }

    private void Talk(string line)
    {
        saing = true;
        AudioController.PlaySound(line, StreamGroup.VOICE);
        Stall.active_anim_check("Say", loop: true, cycle: true, 0, fenkoCheck: false);
    }

    private void EndTalk()
    {
        if (saing && Stall.kitchen_check)
        {
            Stall.active_anim_check("Idle", loop: true, cycle: false, 0, fenkoCheck: false);
        }

        saing = false;
    }
}
