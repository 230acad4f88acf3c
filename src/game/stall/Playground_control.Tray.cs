// The tray in the kitchen: what lies on it, what it costs, and whether it matches the order.
public sealed partial class Playground_control
{
    /// <summary>The check marks of each order list, one for each slot.</summary>
    public SceneObject[] apply_zuni = [];
    public SceneObject[] apply_mama = [];

    /// <summary>The seconds of each step of a check mark's pulse.</summary>
    public float apply_scale_time;

    /// <summary>The squeezed bottle, and the stripes of ketchup and of mustard that it leaves.</summary>
    public Skeleton sousy_anim = null!;
    public SceneObject[] sousy_briz = [];

    public SceneObject trashCan = null!;
    public SceneObject cat_pos = null!;

    /// <summary>The goods on the tray, and those on their way to it.</summary>
    public List<SceneObject> finished_zakaz { get; } = [];

    /// <summary>The goods on their way to the tray or off it. No other goes meanwhile, and no menu opens.</summary>
    public int value_obj_is_move =>
        Kitchen[prilav_nmbr].AllInTree<Product_control>().Count(good => good.IsOnTheWay);

    // The portions on the tray.
    public int long_sos_count { get; private set; }

    public int short_sos_count { get; private set; }

    public int ketch_count { get; private set; }

    public int girch_count { get; private set; }

    public int sosisky_zakaz_count => long_sos_count + short_sos_count;

    public int sousy_zakaz_count => ketch_count + girch_count;

    private SceneObject[] Marks => prilav_nmbr == MamaCounter ? apply_mama : apply_zuni;

    /// <summary>Takes in a good that will lie on the tray after that many seconds.</summary>
    public void podnos_check(SceneObject obj, int price_product, float timeVaitPolit)
    {
        if (prilav_nmbr == ZuniCounter)
        {
            kick_obj_check(obj);
        }

        price_zakaz += price_product;
        finished_zakaz.Add(obj);
        CountPortion(obj, 1);
        CloudApplyCheck(obj);
        zakaz_true_check(timeVaitPolit);
    }

    /// <summary>Lets go of a good that was kicked off. What is left may be just what was ordered.</summary>
    public void TakeOffTray(Product_control good, float flightTime)
    {
        Unlist(good);
        if (prilav_nmbr == MamaCounter)
        {
            CheckMamaApplyCloud(good.Object);
        }
        else
        {
            CheckDisableZuniApply(good.Object);
        }

        zakaz_true_check(flightTime);
    }

    /// <summary>The stripe that a sauce leaves on the dish.</summary>
    public SceneObject StripeOf(SceneObject sauce) => sousy_briz[sauce.Name == "Ketchup" ? 0 : 1];

    public void there_is_trashcan()
    {
        // A shake that began in the middle of another would leave the bin out of shape.
        trashCan.CompleteTweens();
        trashCan.ShakeScale(seconds: 1, strength: 1, wobbles: 5);
    }

    /// <summary>Zuni's tray holds one good of each kind, so a second one sends the first back.</summary>
    private void kick_obj_check(SceneObject obj)
    {
        if (finished_zakaz.Find(item => item.Tag == obj.Tag) is { } old)
        {
            move_back_zakaz_obj?.Invoke(old);
            Unlist(old.Require<Product_control>());
        }
    }

    private void Unlist(Product_control good)
    {
        finished_zakaz.Remove(good.Object);
        price_zakaz -= good.price_product;
        CountPortion(good.Object, -1);
    }

    private void CountPortion(SceneObject good, int change)
    {
        long_sos_count += good.Name == "Sosiska_long" ? change : 0;
        short_sos_count += good.Name == "Sosiska_short" ? change : 0;
        ketch_count += good.Name == "Ketchup" ? change : 0;
        girch_count += good.Name == "Girchytsa" ? change : 0;
    }

    private void ResetPortions() => long_sos_count = short_sos_count = ketch_count = girch_count = 0;

    private void zakaz_true_check(float wait)
    {
        if (WeelDoneCheck())
        {
            kitchen_check = false;
            true_zakaz_check = true;
            this.Invoke(DefaultWeelDone, wait);
        }
    }

    private bool WeelDoneCheck() => AreSameGoods(active_zakaz, finished_zakaz);

    private static bool AreSameGoods(List<SceneObject> some, List<SceneObject> others) =>
        some.Select(good => good.Name).Order().SequenceEqual(others.Select(good => good.Name).Order());

    /// <summary>Ticks the slot of the good's kind if the tray has just what it lists, and else unticks it.</summary>
    private void CloudApplyCheck(SceneObject obj)
    {
        if (prilav_nmbr == MamaCounter)
        {
            CheckMamaApplyCloud(obj);
        }
        else
        {
            CheckZuniApplyCloud(obj);
        }
    }

    private int ZuniSlotOf(SceneObject good) => active_zakaz.FindIndex(icon => icon.Tag == good.Tag);

    private void CheckZuniApplyCloud(SceneObject obj) => ShowMark(ZuniSlotOf(obj), TrayHasOrdered(obj.Tag));

    private void CheckDisableZuniApply(SceneObject obj) => ShowMark(ZuniSlotOf(obj), false);

    private void CheckMamaApplyCloud(SceneObject obj)
    {
        var (slot, isRight) = obj.Tag switch
        {
            GoodTag.Sausage => (SausageSlot, CheckSosisky()),
            GoodTag.Sauce => (SauceSlot, CheckSousy()),
            GoodTag.Additive => (AdditiveSlot, CheckDobavky()),
            _ => (BunSlot, TrayHasOrdered(GoodTag.Bun)),
        };
        ShowMark(slot, isRight);
    }

    private bool CheckSosisky() => (long_sos_count, short_sos_count) == (long_sos_count_zakaz, short_sos_count_zakaz);

    private bool CheckSousy() => (ketch_count, girch_count) == (ketch_count_zakaz, girch_count_zakaz);

    private bool CheckDobavky() => TrayHasOrdered(GoodTag.Additive);

    private bool TrayHasOrdered(string tag) =>
        AreSameGoods(Ordered(tag), finished_zakaz.FindAll(item => item.Tag == tag));

    private void ShowMark(int slot, bool isRight)
    {
        if (isRight && !Marks[slot].IsActive)
        {
            ApplyScale(Marks[slot], OrderSlots[slot]);
        }

        Marks[slot].SetActive(isRight);
    }

    private void ApplyScale(SceneObject mark, SceneObject slot) => new Sequence()
        .Then(mark.ScaleTo(1.6f, apply_scale_time))
        .Then(mark.ScaleTo(1.2f, apply_scale_time))
        .With(slot.ScaleTo(1.1f, apply_scale_time))
        .Then(slot.ScaleTo(1, apply_scale_time));

    private void ApplyDisactive() => Array.ForEach(Marks, mark => mark.SetActive(false));

    /// <summary>Sends every good away by the event. A sauce has left only its stripe, which is wiped off.</summary>
    private void EmptyTray(Playground_event_to_obj? sendAway)
    {
        foreach (var item in finished_zakaz)
        {
            if (item.Tag == GoodTag.Sauce)
            {
                item.Destroy();
            }
            else
            {
                sendAway?.Invoke(item);
            }
        }

        finished_zakaz.Clear();
        Array.ForEach(sousy_briz, stripe => stripe.SetActive(false));
    }

    /// <summary>Lets the child begin the order again.</summary>
    private void reset_zakaz_values()
    {
        Product_control.bulkyCheck = Product_control.souse_check = Product_control.sausage_check = false;
        Array.Clear(Product_control.additions_check);
        price_zakaz = 0;
        ResetPortions();
        reset_podnos_cancel();
        ApplyDisactive();
    }

    /// <summary>Tidies the kitchen behind the cover. The price stays, since the customer has yet to pay it.</summary>
    private void kitchen_reset()
    {
        Reset_podnos_menu.SetActive(false);
        EmptyTray(move_back_zakaz_obj);
        ShutTrayMenu();
    }
}
