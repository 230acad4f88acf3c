// A customer's order: how it is drawn from the counter's goods, and how it is listed in the kitchen.
public sealed partial class Playground_control
{
    // The slots of Mama's order list.
    private const int BunSlot = 0;
    private const int AdditiveSlot = 1;
    private const int SausageSlot = 2;
    private const int SauceSlot = 3;

    /// <summary>The slots of each kitchen's order list.</summary>
    public SceneObject[] Kitchen_Zuni_zakaz = [];
    public SceneObject[] Kitchen_Mama_zakaz = [];

    /// <summary>The scale of the goods on an order list, and the distance between those that share a slot.</summary>
    public float _endScale = 1;
    public float list_spacing;

    /// <summary>The order, as the icons that were drawn.</summary>
    public List<SceneObject> active_zakaz { get; } = [];

    public List<string> finished_zakaz_name { get; } = [];

    /// <summary>The copies on the kitchen's order list.</summary>
    public List<SceneObject> active_inst_obj_zakaz { get; } = [];

    /// <summary>The name of the ordered sausage.</summary>
    public string sosisky_name { get; private set; } = "";

    // How many portions the order asks for.
    private int long_sos_count_zakaz;
    private int short_sos_count_zakaz;
    private int ketch_count_zakaz;
    private int girch_count_zakaz;

    private bool double_sosisky_check;
    private int nmbr_double_sosisky;

    /// <summary>The order asks for the double portion of sauce with the index below. No drawn order does.</summary>
    public bool double_sousy_check { get; set; }

    public int nmbr_double_sousy { get; set; }

    private SceneObject[] OrderSlots => prilav_nmbr == MamaCounter ? Kitchen_Mama_zakaz : Kitchen_Zuni_zakaz;

    /// <summary>Draws an order at the customer's counter, and voices it.</summary>
    public void rand_zakaz()
    {
        true_zakaz_check = false;
        active_inst_obj_zakaz.Clear();
        finished_zakaz_name.Clear();
        if (prilav_nmbr == MamaCounter)
        {
            mama_zakaz_gener();
        }
        else
        {
            zuni_zakaz_gener();
        }

        Run(zakaz_check());
    }

    /// <summary>Adds a double portion of sausage to the order, which has one icon and one name.</summary>
    public void double_sos_gener_check(int k, int type1, int type2, int count1, int count2)
    {
        (double_sosisky_check, nmbr_double_sosisky) = (true, k);
        double_Sosisky_mama[k].SetActive(true);
        finished_zakaz_name.Add(sosisky_name = double_Sosisky_mama[k].Name);
        active_zakaz.AddRange(Sosisky_mama[type1], Sosisky_mama[type2]);
        (long_sos_count_zakaz, short_sos_count_zakaz) = (count1, count2);
    }

    private void zuni_zakaz_gener()
    {
        cloud_scale_and_move(zuni_cloud, ZuniCounter, client_cntrl.rand_skeleton, menu_zuni);
        rand_zakaz_zuni(ice_zuni);
        rand_zakaz_zuni(popkorn_zuni);
        rand_zakaz_zuni(drinks_zuni);
    }

    private void mama_zakaz_gener()
    {
        reset_mama_kitch_values();
        cloud_scale_and_move(mama_cloud, MamaCounter, client_cntrl.rand_skeleton, menu_mama);
        rand_bulky();
        rand_dobavky();
        rand_sosisky();
        rand_sousy();
    }

    private void reset_mama_kitch_values()
    {
        ResetPortions();
        long_sos_count_zakaz = short_sos_count_zakaz = ketch_count_zakaz = girch_count_zakaz = 0;
    }

    private void cloud_scale_and_move(SceneObject obj, int cloud_nmbr, int skin_nmbr, SceneObject menu_obj)
    {
        menu_obj.Point = menu_pos[cloud_nmbr][skin_nmbr].Point;
        menu_obj.SetActive(true);
        obj.SetActive(true);
    }

    private void AddToOrder(SceneObject icon)
    {
        icon.SetActive(true);
        active_zakaz.Add(icon);
        finished_zakaz_name.Add(icon.Name);
    }

    private void rand_zakaz_zuni(List<SceneObject> list_obj) => AddToOrder(Chance.Pick(list_obj));

    private void rand_bulky() => AddToOrder(Chance.Pick(Bulky_mama));

    /// <summary>Different additives, and all of them only when there is no more than one.</summary>
    private void rand_dobavky()
    {
        List<SceneObject> left = [.. Dobavky_mama];
        for (var count = Chance.Between(1, Math.Max(left.Count - 1, 1)); count > 0; count--)
        {
            var additive = Chance.Pick(left);
            left.Remove(additive);
            AddToOrder(additive);
        }
    }

    private void rand_sosisky()
    {
        var kind = Chance.Below(Sosisky_mama.Count);
        (long_sos_count_zakaz, short_sos_count_zakaz) = kind == 0 ? (1, 0) : (0, 1);
        AddToOrder(Sosisky_mama[kind]);
        sosisky_name = Sosisky_mama[kind].Name;
        double_sosisky_check = false;
    }

    private void rand_sousy()
    {
        AddToOrder(Sousy_mama[0]);
        ketch_count_zakaz = 1;
        double_sousy_check = false;
    }

    private void kitchen_buy_list_active()
    {
        if (prilav_nmbr == MamaCounter)
        {
            buy_list_active_mama();
        }
        else
        {
            buy_list_active_zuni(Kitchen_Zuni_zakaz);
        }
    }

    private void buy_list_active_zuni(SceneObject[] obj)
    {
        foreach (var (icon, slot) in active_zakaz.Zip(obj))
        {
            FillSlot(slot, [icon]);
        }
    }

    private void buy_list_active_mama()
    {
        inst_mama_zakaz_kitchen(Ordered(GoodTag.Bun), BunSlot);
        inst_mama_zakaz_kitchen(Ordered(GoodTag.Additive), AdditiveSlot);
        inst_mama_zakaz_kitchen(
            double_sosisky_check ? [double_Sosisky_mama_to_inst[nmbr_double_sosisky]] : Ordered(GoodTag.Sausage),
            SausageSlot);
        inst_mama_zakaz_kitchen(
            double_sousy_check ? [double_Sousy_mama[nmbr_double_sousy]] : Ordered(GoodTag.Sauce), SauceSlot);
    }

    private void inst_mama_zakaz_kitchen(List<SceneObject> icons, int i) => FillSlot(Kitchen_Mama_zakaz[i], icons);

    private List<SceneObject> Ordered(string tag) => active_zakaz.FindAll(icon => icon.Tag == tag);

    /// <summary>Goods that share a slot stand side by side, so that none hides another.</summary>
    private void FillSlot(SceneObject slot, List<SceneObject> icons)
    {
        foreach (var (i, icon) in icons.Index())
        {
            var copy = icon.Copy(slot).Scaled(_endScale);
            copy.LocalPosition = new Vector3((i - (icons.Count - 1) / 2f) * list_spacing, 0, 0);
            copy.SetActive(true);
            active_inst_obj_zakaz.Add(copy);
        }
    }

    /// <summary>Takes the order off the kitchen's list and out of the cloud.</summary>
    private void zakaz_false()
    {
        active_inst_obj_zakaz.ForEach(copy => copy.Destroy());
        foreach (var icon in active_zakaz.Concat(double_Sousy_mama).Concat(double_Sosisky_mama))
        {
            icon.SetActive(false);
        }

        active_zakaz.Clear();
        (prilav_nmbr == MamaCounter ? mama_cloud : zuni_cloud).SetActive(false);
    }
}
