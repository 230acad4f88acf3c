using Shell;

// The served tray at the beach: into the customer's bag, or to the pelican and the bin.
public sealed partial class Playground_control
{
    // The pelican's way out: its speed, and how far it must go to have its tail out of sight.
    private const float PelicanSpeed = 7 / 0.9f;
    private const float PelicanLength = 2.5f;

    /// <summary>The beach tray of each counter.</summary>
    public SceneObject[] finished_podnos = [];

    /// <summary>The holders on each tray, with one hidden child for each good.</summary>
    public SceneObject[] Finished_Zakaz_to_podnos_Zuni = [];
    public SceneObject[] Finished_Zakaz_to_podnos_Mama = [];
    public SceneObject hot_dog = null!;

    /// <summary>The bin.</summary>
    public SceneObject musor_pos = null!;

    /// <summary>The bag of an adult and of a child.</summary>
    public SceneObject[] paket_pos = [];

    public Skeleton Pelican_anim = null!;
    public SceneObject[] pelican_pos = [];
    public SceneObject eatBoomEffect = null!;

    /// <summary>What is shown on the beach tray.</summary>
    public List<SceneObject> active_beach_podnos_zakaz { get; } = [];

    private SceneObject Pelican => Pelican_anim.Object;

    public void podnos_disactive() => Array.ForEach(finished_podnos, tray => tray.SetActive(false));

    public void win_zakaz_check(int prilav_nmbr)
    {
        var bag = paket_pos[client_cntrl.rand_skeleton].Point;
        TakeFromTray(prilav_nmbr).ForEach(item => move_amplitude(item, bag, 0.7f));
    }

    public void failed_zakaz_check(int prilav_nmbr) =>
        Run(pelican_start(TakeFromTray(prilav_nmbr), prilav_nmbr == MamaCounter ? 2 : 2.2f));

    private void finished_zakaz_to_podnos() => finished_zakaz_move_child(
        prilav_nmbr == MamaCounter ? Finished_Zakaz_to_podnos_Mama : Finished_Zakaz_to_podnos_Zuni);

    private void finished_zakaz_move_child(SceneObject[] zakaz)
    {
        finished_podnos[prilav_nmbr].SetActive(true);
        foreach (var good in zakaz.SelectMany(holder => holder.Children))
        {
            podnos_obj_active(good);
        }
    }

    /// <summary>Shows the good if the served tray holds it. Sausages and sauces go by their counts.</summary>
    private void podnos_obj_active(SceneObject obj) => podnos_obj_active_check(obj, obj.Tag switch
    {
        GoodTag.Sausage => ServedSausage(),
        GoodTag.Sauce => ServedSauce(),
        _ => finished_zakaz.Find(item => item.Name == obj.Name),
    });

    private void podnos_obj_active_check(SceneObject obj, SceneObject? list_obj)
    {
        if (obj.Name == list_obj?.Name)
        {
            obj.SetActive(true);
            active_beach_podnos_zakaz.Add(obj);
        }
    }

    private SceneObject? ServedSausage() => (Sosisky_mama.Count, long_sos_count, short_sos_count) switch
    {
        (1, _, _) => sosisky_zakaz_count == 1 ? Sosisky_mama[0] : null,
        (_, 1, 0) => Sosisky_mama[0],
        (_, 0, 1) => Sosisky_mama[1],
        (_, 0, 2) => double_Sosisky_mama.ElementAtOrDefault(1),
        _ => null,
    };

    private SceneObject? ServedSauce()
    {
        var portions = Sousy_mama.Count == 1 ? (sousy_zakaz_count, 0) : (ketch_count, girch_count);
        (int Ketchup, int Mustard)[] doubles = [(2, 0), (0, 2), (1, 1), (2, 1), (1, 2), (2, 2)];
        return portions switch
        {
            (1, 0) => Sousy_mama[0],
            (0, 1) => Sousy_mama[1],
            _ => double_Sousy_mama.ElementAtOrDefault(Array.IndexOf(doubles, portions)),
        };
    }

    /// <summary>The things that leave the tray one by one. A hot dog leaves as a whole.</summary>
    private List<SceneObject> TakeFromTray(int counter)
    {
        List<SceneObject> items = [.. active_beach_podnos_zakaz];
        if (counter == MamaCounter && items.Count > 0)
        {
            return [hot_dog];
        }

        active_beach_podnos_zakaz.Clear();
        return items;
    }

    private void move_amplitude(SceneObject obj, Vector2 pos, float time)
    {
        var start = obj.LocalPosition;

        // It has to fit into the bag or the bin.
        obj.ScaleTo(0.5f, time).Eased(Ease.InQuad);
        obj.FlyInArc(pos, obj.Y + 1, time).WhenDone(() => PutAway(obj, start));
    }

    /// <summary>The same objects serve every order, so what is gone is only hidden.</summary>
    private void PutAway(SceneObject item, Vector3 place)
    {
        item.KillTweens();
        item.LocalPosition = place;
        item.SetScale(1);
        if (item == hot_dog)
        {
            disactive_hot_dog_obj();
        }
        else
        {
            item.SetActive(false);
        }
    }

    private void disactive_hot_dog_obj()
    {
        active_beach_podnos_zakaz.ForEach(layer => layer.SetActive(false));
        active_beach_podnos_zakaz.Clear();
    }

    /// <summary>The pelican takes one of the items, and the rest go to the bin. It flies past an empty tray.</summary>
    private IEnumerator pelican_start(List<SceneObject> items, float time)
    {
        var prey = items.Count > 0 ? Chance.Pick(items) : null;
        yield return pelican_move((prey ?? finished_podnos[prilav_nmbr]).Point, 0.8f * time);
        if (prey is not null)
        {
            not_pelican_check(items, prey);
            pelican_control(prey);
            wait_pelican(prey, 0.2f * time);
        }

        yield return pelican_move_naxer();
    }

    private Tween pelican_move(Vector2 pos, float time)
    {
        Pelican.SetActive(true);
        Pelican.Y = pos.Y + 4;
        Pelican.MoveY(pos.Y, time).Linear();
        return Pelican.MoveX(pos.X, time).Eased(Ease.InQuad);
    }

    private void not_pelican_check(List<SceneObject> items, SceneObject prey)
    {
        foreach (var item in items.Where(item => item != prey))
        {
            move_amplitude(item, musor_pos.Point, 1.2f);
        }
    }

    private void pelican_control(SceneObject prey)
    {
        Pelican_anim.Play("Eat");
        Pelican_anim.Queue("Idle", loop: true);
        Run(EatBoomEffect(prey.Point));
    }

    /// <summary>The prey is carried off in the bill, and dwindles there.</summary>
    private void wait_pelican(SceneObject obj, float time)
    {
        var start = obj.LocalPosition;
        obj.MoveX(obj.X - PelicanSpeed * time, time).Linear();
        obj.ScaleTo(0.1f, time).Linear().WhenDone(() => PutAway(obj, start));
    }

    private IEnumerator pelican_move_naxer()
    {
        Pelican.MoveY(Pelican.Y + 2, 2).Eased(Ease.InSine);

        // A wide screen takes it longer to leave.
        var away = Math.Min(Pelican.X - 8, camera_Beach.View.Min.X - PelicanLength);
        yield return Pelican.MoveX(away, PelicanSpeed).AtSpeed().Linear();
        Pelican.KillTweens();
        Pelican.SetActive(false);
        Pelican.Point = pelican_pos[0].Point;
    }

    private IEnumerator EatBoomEffect(Vector2 pos)
    {
        yield return Wait.Seconds(0.1f);
        eatBoomEffect.Point = pos;
        eatBoomEffect.SetActive(true);
        yield return Wait.Seconds(1);
        eatBoomEffect.SetActive(false);
    }
}
