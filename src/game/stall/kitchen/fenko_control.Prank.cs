// The course of a prank.
public sealed partial class fenko_control
{
    private const string Warning = "qv-79";
    private const int MostWarnings = 2;
    private const int FromRight = 0;
    private const int FromLeft = 1;

    // The counter hides his legs, so only the bob of his head tells that he is in a hurry.
    private const float SneakingSpeed = 1.8f;

    /// <summary>His x scale for each way in.</summary>
    private static readonly float[] scale_value = [-KitchenScale, KitchenScale];

    private IEnumerator Prank()
    {
        do
        {
            yield return Wait.Seconds(time_vait_rand);
        }
        while (Stall.kitchen_check && !Stall.TrayTakesGoods);

        if (!Stall.kitchen_check)
        {
            yield break;
        }

        var kozl_obj = Chance.Pick(list_obj);
        pakost_start(kozl_obj.Object);
        yield return check_move_x(kozl_obj.Object);
        if (Stall.TrayTakesGoods)
        {
            yield return IsAtMamas ? pakost_mami(kozl_obj) : pakost_zuni(kozl_obj);
        }

        yield return RunOut();
    }

    private void pakost_start(SceneObject good)
    {
        rand_pos = good.Tag is GoodTag.Popcorn or GoodTag.Bun or GoodTag.Sauce ? FromLeft : FromRight;
        (IsInKitchen, tap_check) = (true, false);
        animationController.Order = KitchenOrder;
        Object.Scaled(scale_value[rand_pos], KitchenScale);
        Object.Point = kitchen_pos[rand_pos].Point;
    }

    private IEnumerator check_move_x(SceneObject good)
    {
        if (saingValue < MostWarnings)
        {
            saingValue++;
            Talk(Warning);
        }

        var distance = good.Tag == GoodTag.Popcorn ? 4 : 3;
        var stop = good.X + (rand_pos == FromLeft ? -distance : distance);
        Play("Walk_Main", speed: SneakingSpeed);
        yield return Object.MoveX(stop, AudioController.LengthOf(Warning)).Linear();
        EndTalk();
    }

    /// <summary>At Zuni's counter he jumps at once, and cannot be caught.</summary>
    private IEnumerator pakost_zuni(Product_control good) => JumpAt(good);

    /// <summary>He comes up from behind the counter and looks about, which gives the child time to catch him.</summary>
    private IEnumerator pakost_mami(Product_control good)
    {
        kozl_check = false;
        Play("Evil", speed: 1.3f);
        var line = Playground_control.rand_sound(80, 82);
        Talk(line);
        vait_say = AudioController.LengthOf(line);
        Tween.After(vait_say, EndTalk).Of(Object);
        yield return Object.MoveY(Object.Y + 1.4f, 1).Delayed(0.3f).Linear();
        Play("Evil2");
        yield return Wait.Seconds(vait_tap);
        kozl_check = true;
        if (Stall.TrayTakesGoods)
        {
            yield return JumpAt(good);
        }
    }

    private IEnumerator JumpAt(Product_control good)
    {
        var floor = Object.Y;
        var (top, time) = good.Object switch
        {
            { Tag: GoodTag.IceCream or GoodTag.Additive or GoodTag.Bun } => (floor + 3, 0.5f),
            { Name: "Popcorn_sweet" or "Popkorn_corned" } => (floor + 2, 0.4f),
            _ => (good.Object.Y, 0.5f),
        };
        Play("Attempt", loop: false);
        yield return Object.MoveY(top, time).Linear();
        if (Stall.TrayTakesGoods)
        {
            good.fenko_prokaz();
        }

        yield return Object.MoveY(floor, time).Linear();
    }

    private IEnumerator GetCaught()
    {
        tap_check = true;
        Play("Jump2", loop: false);
        AudioController.PlaySound("qk-2", StreamGroup.VOICE);
        yield return Wait.Seconds(0.9f);
        yield return RunOut();
    }

    private IEnumerator RunOut()
    {
        const float dropTime = 0.3f;
        var exit = kitchen_pos[1 - rand_pos];
        runAway = true;
        Play("Run");

        // He may be sent away in the middle of a jump, and must not run off through the air.
        Object.MoveY(exit.Y, dropTime).Eased(Ease.InQuad);
        yield return Object.MoveX(exit.X, vait_say).Linear();
        IsInKitchen = runAway = false;
        pakost_check();
    }
}
