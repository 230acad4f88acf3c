// Into the truck, and out of it again.
public sealed partial class Bazar_road_product_control
{
    private bool kozl_check;

    /// <summary>Its place in the truck.</summary>
    public int pos_nmbr { get; set; }

    /// <summary>Its label in the trunk menu, which stays when a thrown-out good renumbers the places.</summary>
    public int text_nmbr { get; set; }

    private float move_time => bazar_cntrl.move_obj_time;

    public void move_to_picap()
    {
        if (bazar_cntrl.prod_type_count > 0)
        {
            Log.Info("Here");
        }

        var place = bazar_cntrl.prod_type.IndexOf(Kind);
        if (place >= 0)
        {
            if (bazar_cntrl.prod_type_value[place] < bazar_cntrl.prod_type_quantity[place])
            {
                pos_nmbr = place;
                bazar_cntrl.prod_type_value[place]++;
                move();
            }
        }
        else if (bazar_cntrl.prod_type_count == Bazar_control.PlaceCount)
        {
            full_picap_check();
        }
        else
        {
            bazar_cntrl.AddPlace(this);
            SparcleRight(false);
            move();
        }
    }

    /// <summary>Flies to its place. A place shows its first good only, so a later one vanishes into that.</summary>
    public void move()
    {
        var shown = bazar_cntrl.picap_obj[pos_nmbr];
        var nmbr_value_check = bazar_cntrl.prod_type_value[pos_nmbr];
        if (kozl_check)
        {
            bazar_cntrl.kozl_obj.Add(shown);
            bazar_cntrl.rand_sound(4, 6);
        }
        else
        {
            bazar_cntrl.LoadedByChild();
        }

        text_nmbr = pos_nmbr;
        true_prod_check();
        LeaveStall(pos_nmbr).WhenDone(() =>
        {
            bazar_cntrl.value_text[pos_nmbr].RevealCount(nmbr_value_check);
            if (shown != this)
            {
                Object.Destroy();
            }
        });
    }

    public void true_prod_check()
    {
        foreach (var line in bazar_cntrl.LinesOf(Kind))
        {
            bazar_cntrl.toCashRegister.Active = bazar_cntrl.toCashRegister.CountDownStart = true;
            bazar_cntrl.clod_text_check(line, pos_nmbr);
            if (bazar_cntrl.prod_type_value[pos_nmbr] == bazar_cntrl.prod_type_quantity[pos_nmbr])
            {
                bazar_cntrl.picap_obj[pos_nmbr].need_true_value_check = true;
                bazar_cntrl.Apply_check(line, Kind);
            }
        }

        if (!kozl_check)
        {
            var remark = bazar_cntrl.need_prod_type.Contains(Kind) ? rand_sound(54, 57) : rand_sound(87, 89);
            AudioController.PlaySound(remark, bazar_cntrl.aud_cntrl, StreamGroup.VOICE);
        }
    }

    /// <summary>There is no room for a fifth kind, so it bounces off the truck.</summary>
    public void full_picap_check() => LeaveStall(0).WhenDone(() =>
    {
        bazar_cntrl.PointAtTruck();
        spr_rend.Order = 5;
        if (bazar_cntrl.kozl_obj.Count > 0)
        {
            AudioController.PlaySound("qz-8", bazar_cntrl.aud_cntrl);
        }

        FlyAway(1);
    });

    /// <summary>Is thrown out of the trunk menu, with all the units of its place.</summary>
    public void move_naxer()
    {
        bazar_cntrl.HideFinger();
        bazar_cntrl.RemovePlace(this);
        FlyAway(0.5f);

        // If the list asks for this kind, the stalls offer it again.
        Enabled = false;
        foreach (var good in bazar_cntrl.Bazar.AllInTree<Bazar_road_product_control>().Where(good => good.Enabled))
        {
            good.SparcleRight(true);
        }
    }

    private Tween LeaveStall(int place)
    {
        bazar_cntrl.active_rand_obj.Remove(this);
        bazar_cntrl.is_move_tovar_cout++;
        Object.Tag = TakenTag;
        Object.ScaleTo(TruckScale, move_time);
        return FlyToTruck(place).WhenDone(() => bazar_cntrl.is_move_tovar_cout--);
    }

    // It flies in the truck's own space, and so finds its place however the truck moves meanwhile.
    private Tween FlyToTruck(int place)
    {
        Object.SetParent(bazar_cntrl.parent_obj);
        (spr_rend.Layer, spr_rend.Order) = (SortingLayer.UI, TruckOrder);
        var (start, to, half) = (Object.LocalPosition, bazar_cntrl.picap_pos[place].LocalPosition, move_time / 2);
        Object.LocalPosition = start with { Z = to.Z };
        return new Sequence()
            .Then(Object.MoveLocalX((start.X + to.X) / 2, half).Eased(Ease.InQuad))
            .With(Object.MoveLocalY(start.Y + 1, half).Eased(Ease.OutSine))
            .Then(Object.MoveLocalX(to.X, half).Eased(Ease.OutQuad))
            .With(Object.MoveLocalY(to.Y, half).Eased(Ease.InSine))
            .Of(Object)
            .WhenDone(() => spr_rend.Layer = SortingLayer.Default);
    }

    private void FlyAway(float seconds)
    {
        Object.Require<Collider>().Enabled = false;
        Object.KillTweens();
        Object.MoveLocalX(-5, 0.6f * seconds).Eased(Ease.InSine);
        Object.MoveLocalY(5, seconds).Eased(Ease.OutQuart).WhenDone(Object.Destroy);
    }
}
