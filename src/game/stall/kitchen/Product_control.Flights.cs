using Shell;

// The travels of a copy: to the tray, and from there back to the counter, into the tray menu or to the cat.
public sealed partial class Product_control
{
    private const int FlyingOrder = 11;
    private const int MenuOrder = 12;
    private const int RaisedForCat = 5;
    private const float ArcHeight = 1;
    private const float KickHeight = 3;
    private const float KickShare = 0.3f;
    private const float PouringAngle = 131.83f;
    private const float SqueezeTime = 0.45f;
    private const float SauceDelay = 0.5f;

    private Vector2 standart_pos;
    private Vector2 state_podnos_pos;

    // The flight to the tray or off it, during which no other good is sent. A sauce's lasts until it is back.
    private Tween? trip;

    /// <summary>It is on its way to the tray or off it. A copy that is gone, or whose flight was cut, is not.</summary>
    public bool IsOnTheWay => trip is { IsAlive: true };

    private int podnos_order => Object.Tag switch
    {
        GoodTag.Additive => 8,
        GoodTag.Sausage => 9,
        GoodTag.Sauce => 10,
        _ => 7,
    };

    private void move_amplitude(Vector2 pos, Product_control original)
    {
        var isSauce = Object.Tag == GoodTag.Sauce;
        standart_pos = Object.Point;
        Stall.podnos_check(Object, price_product, move_to_pidnos_time + (isSauce ? SauceDelay : 0));
        sort_order_change(FlyingOrder);
        trip = Fly(pos, Object.Y + ArcHeight, move_to_pidnos_time);
        if (isSauce)
        {
            original.Object.SetActive(false);
            Object.RotateTo(PouringAngle, move_to_pidnos_time);
            trip.WhenDone(() => sousy_anim(original.Object));
        }
        else
        {
            trip.WhenDone(Land);
        }
    }

    private void Land()
    {
        ShowInDish(true);
        RestOnTray();
        Stall.move_back_zakaz_obj += move_back;
        Stall.move_cat_zakaz_obj += move_to_cat;
        Stall.move_kick_menu_obj += kick_menu_move_ampl;
        Stall.move_back_kick_menu_obj += move_to_state_pos;
    }

    private void RestOnTray()
    {
        sort_order_change(podnos_order);
        Rest();
    }

    private void LeaveTray()
    {
        Stall.move_back_zakaz_obj -= move_back;
        Stall.move_cat_zakaz_obj -= move_to_cat;
        Stall.move_kick_menu_obj -= kick_menu_move_ampl;
        Stall.move_back_kick_menu_obj -= move_to_state_pos;
    }

    private void ShowInDish(bool inDish)
    {
        if (podnos_state is not null)
        {
            init_state.SetActive(!inDish);
            podnos_state.SetActive(inDish);
            var area = Object.Require<Collider>();
            area.Area = podnos_area;

            // Its layer lies lower with no bun beneath it, and is tapped where it lies.
            area.Follows = inDish ? podnos_state.Children[0] : null;
        }
    }

    /// <summary>A sauce leaves its stripe and flies back. The tray goes on listing the hidden copy.</summary>
    private void sousy_anim(SceneObject bottle)
    {
        var squeeze = Stall.sousy_anim;
        Object.SetActive(false);
        squeeze.Object.SetActive(true);
        squeeze.Skin = Object.Name == "Ketchup" ? "red" : "yellow";
        squeeze.Play("ketchup2");
        trip = Tween.After(SqueezeTime, () =>
        {
            Stall.StripeOf(Object).SetActive(true);
            squeeze.Object.SetActive(false);
            Object.SetActive(true);
            move_sousy_back_amplitude(bottle);
        }).Of(Object);
    }

    private void move_sousy_back_amplitude(SceneObject bottle)
    {
        Object.RotateTo(0, move_to_back_time);
        trip = FlyTo(standart_pos, move_to_back_time).WhenDone(() =>
        {
            bottle.SetActive(true);
            Object.SetActive(false);
        });
    }

    private void move_back(SceneObject obj)
    {
        if (obj == Object)
        {
            LeaveTray();
            move_back_amplitude();
        }
    }

    private void move_back_amplitude()
    {
        ShowInDish(false);
        sort_order_change(FlyingOrder);
        FlyTo(standart_pos, move_to_back_time).WhenDone(Object.Destroy);
    }

    private void kick_obj_move()
    {
        var time = move_to_back_time * KickShare;
        LeaveTray();
        ShowInDish(false);
        IsSpent = false;
        Stall.TakeOffTray(this, time);
        LogHalves("NotDestroyed0", "NotDestroyed0.1");
        Tween.After(time / 2, () => LogHalves("NotDestroyed1", "NotDestroyed1.1"));
        trip = Fly(standart_pos, standart_pos.Y + KickHeight, time).WhenDone(() =>
        {
            Log.Info("Destroyed");
            Object.Destroy();
        });

        static void LogHalves(params string[] lines) => Array.ForEach(lines, Log.Info);
    }

    private void kick_menu_move_ampl(SceneObject obj, Vector3 pos, float time)
    {
        if (obj == Object)
        {
            state_podnos_pos = Object.Point;
            sort_order_change(MenuOrder);
            FlyTo(pos.AsVector2(), time).WhenDone(Rest);
        }
    }

    private void move_to_state_pos(SceneObject obj, float time)
    {
        if (obj == Object)
        {
            FlyTo(state_podnos_pos, time).WhenDone(RestOnTray);
        }
    }

    private void move_to_cat(SceneObject obj)
    {
        if (obj == Object)
        {
            LeaveTray();

            // All layers alike, so that a bun's front stays before its filling.
            foreach (var layer in Object.AllInTree<Sprite>())
            {
                layer.Order += RaisedForCat;
            }

            // At its full size a burger would hide the cat.
            Object.ScaleTo(0.45f, move_to_back_time / 2);
            Object.ScaleTo(0.01f, 0.5f).Delayed(move_to_back_time / 2).Eased(Ease.InQuart);
            FlyTo(Stall.cat_pos.Point, move_to_back_time).WhenDone(Object.Destroy);
        }
    }

    private Tween FlyTo(Vector2 target, float time) => Fly(target, target.Y + ArcHeight, time);

    /// <summary>In the air it answers no tap, and lets them through to the goods that it passes.</summary>
    private Tween Fly(Vector2 target, float apex, float time)
    {
        Object.Require<Collider>().Enabled = false;
        return Object.FlyInArc(target, apex, time);
    }

    private void Rest() => Object.Require<Collider>().Enabled = true;
}
