using Enums;

/// <summary>Anything that the truck can meet on the road.</summary>
public sealed class Obstacle : Component
{
    public roadFacilities type;

    /// <summary>It lies flat on the road, so keeps its order in every lane.</summary>
    public bool horisontal;
    public Sprite? componentSR;
    public Skeleton? cars_rend;

    /// <summary>What shows only while it waits on the road.</summary>
    public SceneObject? box_anim_obj;
    public Particles? _particels;

    /// <summary>Its scale in the truck's cargo holder at the end of its flight.</summary>
    public float landedScale = 1;

    private const int FlyingOrder = 10;
    private const float RiseShare = 0.6f;

    public int road_nmbr { get; set; }

    /// <summary>It is flying to the truck.</summary>
    public bool move_check { get; private set; }

    public int numSort { set => Sort(componentSR, value); }

    public int numSortCars { set => Sort(cars_rend, value); }

    /// <summary>Hops to a place in its parent, which is the truck's cargo holder by now.</summary>
    public void move_to_picap(float x, float y, float z, float move_time)
    {
        if (_particels is { } sparkles)
        {
            sparkles.Object.SetParent(null);
            sparkles.Play();
            Tween.After(sparkles.Life, sparkles.Object.Destroy);
        }

        move_check = true;
        numSort = FlyingOrder;
        Object.Require<Collider>().Enabled = false;
        Object.GetInTree<Animator>()?.Enabled = false;
        componentSR?.Object.LocalY = 0;
        box_anim_obj?.SetActive(false);
        Object.LocalPosition = Object.LocalPosition with { Z = z };

        var (rise, fall) = (RiseShare * move_time, (1 - RiseShare) * move_time);
        new Sequence()
            .Then(Object.MoveLocalX((Object.LocalX + x) / 2, rise).Eased(Ease.InCubic))
            .With(Object.MoveLocalY(y + 1, rise).Linear())
            .Then(Object.MoveLocalX(x, fall).Eased(Ease.OutCubic))
            .With(Object.MoveLocalY(y, fall).Linear())
            .With(Object.ScaleTo(landedScale, fall))
            .Of(Object)
            .WhenDone(Land);
    }

    private void Land()
    {
        move_check = false;
        numSort = Pikap_control.Instance!.CargoOrder;
    }

    private void Sort(Visual? look, int order)
    {
        if (!horisontal)
        {
            look?.Order = order;
        }
    }
}
