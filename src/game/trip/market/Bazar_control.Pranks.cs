// The little brother sneaks wrong goods into the truck, and the father asks the child to take them out.
public sealed partial class Bazar_control
{
    /// <summary>The seconds between two pranks.</summary>
    public int wait_rand_tovar;

    private Tween? jy_tween;
    private bool openedTruck;
    private bool check_kick;
    private bool caught;

    /// <summary>The unlisted goods within the brother's reach.</summary>
    public List<Bazar_road_product_control> active_rand_obj { get; } = [];

    /// <summary>The goods in the truck that the brother has put there or added to.</summary>
    public HashSet<Bazar_road_product_control> kozl_obj { get; } = [];

    private bool djy_trick_proces => jy_tween is { IsAlive: true };

    private bool HasFreePlace => prod_type_count < PlaceCount;

    /// <summary>The father notices a prank, and says what to do about it.</summary>
    public void rand_sound(int min, int max) => Run(Scold($"qz-{Chance.Between(min, max)}"));

    /// <summary>Points at the truck, once, while it holds something of the brother's.</summary>
    public void startHelp()
    {
        if (!openedTruck && !bagaj_menu_active_check && kozl_obj.Count > 0 && !kassa_check)
        {
            openedTruck = true;
            PointAtTruck();
        }
    }

    public void PointAtTruck()
    {
        if (!kassa_check)
        {
            FingerOperator(PointerPlace, active: true);
        }
    }

    /// <summary>Reminds a child who has heard that the truck is full and has not opened it.</summary>
    public void stupit_check()
    {
        check_kick = true;
        Tween.After(AudioController.LengthOf("qz-8") + 2, () =>
        {
            if (check_kick)
            {
                Say("qz-9");
            }
        });
    }

    // The wait goes by the clip's length, because a voice that is cut off never completes.
    private static Wait Say(string line)
    {
        AudioController.PlaySound(line, StreamGroup.VOICE);
        return Wait.Seconds(AudioController.LengthOf(line));
    }

    private IEnumerator Scold(string line)
    {
        var explains = HasFreePlace;
        yield return Say(line);
        if (explains && !kassa_check)
        {
            yield return Say("qz-7");
            startHelp();
        }
    }

    /// <summary>The child has loaded a good, so the brother may prank again.</summary>
    public void LoadedByChild() => caught = false;

    /// <summary>
    /// The brother's good is thrown out, so he pranks again only once the child has loaded a good. Else he could fill
    /// the freed place again before the listed good that bounced off it comes by once more, and again after that.
    /// </summary>
    private void CaughtPrank() => caught = true;

    /// <summary>Lets the timer of the next prank run: the paused one, or else a new one.</summary>
    private void rand_tovar()
    {
        if (djy_trick_proces)
        {
            jy_tween!.Resume();
        }
        else if (!bagaj_menu_active_check && !true_zakaz)
        {
            jy_tween = Tween.After(wait_rand_tovar, PlayPrank);
        }
    }

    private void PlayPrank()
    {
        jy_tween = null;
        active_rand_obj.RemoveAll(good => !good.Exists());
        if (!kassa_check && !bagaj_menu_active_check && !true_zakaz && !caught && HasFreePlace
            && active_rand_obj.Count > 0)
        {
            Chance.Pick(active_rand_obj).kozyol_move_check();
            animationController_Brother.Play("Evil", loop: false, FamilyTrack);
            animationController_Brother.Queue("Run1", loop: true, track: FamilyTrack);
            if (startBagActiveCheck == 0)
            {
                PointAtTruck();
            }
        }

        rand_tovar();
    }
}
