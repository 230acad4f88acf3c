/// <summary>The family's truck on the road: its lanes, its cargo and what it runs into.</summary>
public sealed class Pikap_control : Component
{
    /// <summary>Places in <see cref="animation_name"/>.</summary>
    public const int Driving = 2, Splash = 3, Crash = 6;

    public required Skeleton animationController;
    public required Dictionary<int, string> animation_name;
    public required Collider mainCollider;
    public required SceneObject box_parent;

    /// <summary>The y of each lane, from the top down.</summary>
    public required float[] move_pos;

    /// <summary>Seconds for a change of lane.</summary>
    public float time_move;

    /// <summary>Where the drive-in ends, and how many seconds it takes.</summary>
    public float standart_pos_x;
    public int start_time_move;

    private const int MiddleLane = 1;
    private const int MiddleLaneOrder = 4;
    private const int LowestOrder = 2;
    private const int MostListed = 4;
    private const float SlowestWheels = 0.3f;

    private readonly List<SceneObject> box = [];
    private readonly List<Bazar_road_product_control> buyedProducts = [];
    private Travel_control travel_cntrl = null!;
    private Tween? laneChange;

    public static Pikap_control? Instance { get => field.Exists() ? field : null; private set; }

    /// <summary>The lane that it is in, or on its way to.</summary>
    public int nmbr_move_pos { get; private set; } = MiddleLane;

    /// <summary>It is still driving in.</summary>
    public bool start_move { get; private set; } = true;

    public int sort_layer => animationController.Order;

    /// <summary>Cargo is drawn just behind the truck, whose side hides its foot.</summary>
    public int CargoOrder => sort_layer - 1;

    public float xPos => Object.X;

    public void StartMove()
    {
        travel_cntrl = Travel_control.Instance!;
        Object.MoveX(standart_pos_x, start_time_move).Eased(Ease.InQuad).WhenDone(() =>
        {
            travel_cntrl.follower.StartMoveOnX();
            start_move = false;
            travel_cntrl.control_button_active(true);
        });
    }

    /// <summary>Asks for the next lane up (+1) or down.</summary>
    public void move_car(int move_type)
    {
        var step = move_type > 0 ? -1 : 1;
        var lane = nmbr_move_pos + step;
        if (!travel_cntrl.CanSteer || lane < 0 || lane >= move_pos.Length)
        {
            return;
        }

        nmbr_move_pos = lane;
        sort_layer_change(step);
        laneChange?.Kill();
        laneChange = Object.MoveY(move_pos[lane], time_move).Eased(Ease.OutBack);
    }

    public void Rollin(float direction) => Object.X += direction;

    /// <summary>Leaves the roadside for the middle lane.</summary>
    public void InitRoadState()
    {
        sort_layer_change(MiddleLaneOrder);
        nmbr_move_pos = MiddleLane;
        box_parent.LocalRotation = 0;
        Object.MoveY(move_pos[MiddleLane], 3 * time_move).Linear()
            .WhenDone(() => travel_cntrl.control_button_active(true));
    }

    /// <summary>A value below 2 is a step from the present order; any other is the new order.</summary>
    public void sort_layer_change(int layer_val)
    {
        animationController.Order = layer_val < LowestOrder ? sort_layer + layer_val : layer_val;
        buyedProducts.ForEach(good => good.spr_rend.Order = CargoOrder);
        foreach (var item in box_parent.AllInTree<Obstacle>().Where(item => !item.move_check))
        {
            item.numSort = CargoOrder;
        }
    }

    public void PlayDriving() => animationController.Play(animation_name[Driving], loop: true);

    public void PlayThenDrive(int animation)
    {
        animationController.Play(animation_name[animation]);
        animationController.Queue(animation_name[Driving], loop: true);
    }

    public void AddOBox(SceneObject Box) => Box.SetParent(box_parent);

    public void AddList(SceneObject Box)
    {
        if (box.Count < MostListed)
        {
            box.Add(Box);
        }
    }

    /// <summary>Throws away the last piece of the listed cargo.</summary>
    public void Remove()
    {
        if (box is [.., var last])
        {
            box.Remove(last);
            last.Destroy();
        }
    }

    public void BuyedProductsAdd(Bazar_road_product_control product) => buyedProducts.Add(product);

    public void MainColliderActive(bool active) => mainCollider.Enabled = active;

    protected override void OnCreated() => Instance = this;

    protected override void OnFrame()
    {
        animationController.TimeScale = Math.Max(travel_cntrl.speed / travel_cntrl.start_speed, SlowestWheels);
        if (Clock.Scale == 0)
        {
            return;
        }

        if (Input.WentDown(Key.UpArrow))
        {
            move_car(1);
        }
        else if (Input.WentDown(Key.DownArrow))
        {
            move_car(-1);
        }
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Object.Get<Obstacle>() is { } obstacle)
        {
            travel_cntrl.ReactionToObstacles(obstacle.type, obstacle);
        }
    }
}
