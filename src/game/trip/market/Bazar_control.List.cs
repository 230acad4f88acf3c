// The shopping list in its bubbles, and the four places in the truck.
public sealed partial class Bazar_control
{
    /// <summary>The truck has this many places, each for one kind of good.</summary>
    public const int PlaceCount = 4;

    /// <summary>The bubbles, with the place of each one's good, its count, its frame and its tick.</summary>
    public SceneObject cloud_obj = null!;
    public SceneObject cloud_parent = null!;
    public SceneObject[] cloud_pos = [];
    public WorldText[] value_text_cloud = [];
    public SceneObject[] ramka_text_cloud = [];
    public SceneObject[] Apply_cloud = [];
    public float apply_scale_time;

    /// <summary>What holds the truck's goods, their places in it, and their counts.</summary>
    public SceneObject parent_obj = null!;
    public SceneObject[] picap_pos = [];
    public WorldText[] value_text = [];

    /// <summary>The template of the tick on a good of which the truck has enough.</summary>
    public SceneObject applyInstObj = null!;

    public ToCashRegister toCashRegister = null!;
    public CountDownScript _countDown = null!;
    public float time_wait_kassa = 5;

    private const int UnlistedCap = 5;

    private readonly List<SceneObject> cloud_prod_obj = [];
    private readonly List<SceneObject> applyInProd = [];
    private int will_value;

    /// <summary>The kind on each line of the list. Two lines may name the same.</summary>
    public List<string> need_prod_type { get; } = [];

    /// <summary>The listed kinds that have no place in the truck yet.</summary>
    public List<string> left_prod_type { get; } = [];

    /// <summary>Every line is complete.</summary>
    public bool true_zakaz { get; private set; }

    /// <summary>For each place in use: the good shown there, its kind, its units and the most it takes.</summary>
    public List<Bazar_road_product_control> picap_obj { get; } = [];
    public List<string> prod_type { get; } = [];
    public List<int> prod_type_value { get; } = [];
    public int[] prod_type_quantity { get; } = new int[PlaceCount];

    public int prod_type_count => prod_type.Count;

    /// <summary>How many goods are flying to the truck.</summary>
    public int is_move_tovar_cout { get; set; }

    /// <summary>Gives the good the next free place, with one unit in it.</summary>
    public void AddPlace(Bazar_road_product_control good)
    {
        LeftProductsCheck(good.Kind);
        good.pos_nmbr = prod_type_count;
        picap_obj.Add(good);
        prod_type.Add(good.Kind);
        prod_type_value.Add(1);
        obj_quantity_check(good.Kind, good.pos_nmbr);
    }

    /// <summary>Frees the good's place. If the list asks for its kind, it does so in full again.</summary>
    public void RemovePlace(Bazar_road_product_control good)
    {
        foreach (var line in LinesOf(good.Kind))
        {
            checkCloudValuesText(line);
            left_prod_type.Add(good.Kind);
        }

        if (kozl_obj.Remove(good))
        {
            CaughtPrank();
        }

        value_text[good.pos_nmbr].Text = "x 0";
        value_bagaj_menu[good.text_nmbr].Object.SetActive(false);
        prod_type_value.RemoveAt(good.pos_nmbr);
        prod_type.RemoveAt(good.pos_nmbr);
        picap_obj.RemoveAt(good.pos_nmbr);
        reload_obj_pos_nmbr();
        bagaj_quantity_check();
    }

    /// <summary>The lines of the list that name that kind.</summary>
    public IEnumerable<int> LinesOf(string kind) =>
        Enumerable.Range(0, need_prod_type.Count).Where(line => need_prod_type[line] == kind);

    public void LeftProductsCheck(string pickedProduct) => left_prod_type.RemoveAll(kind => kind == pickedProduct);

    public void obj_quantity_check(string type_name, int pos_nmbr) =>
        prod_type_quantity[pos_nmbr] = need_prod_type.LastIndexOf(type_name) is >= 0 and var line
            ? save_prod.prod_to_bazar_value[line]
            : UnlistedCap;

    public void bagaj_quantity_check() => picap_obj.ForEach(good => obj_quantity_check(good.Kind, good.pos_nmbr));

    public void reload_obj_pos_nmbr()
    {
        foreach (var (place, good) in picap_obj.Index())
        {
            good.pos_nmbr = place;
        }
    }

    public void clod_text_check(int i, int pos_nmbr) =>
        value_text_cloud[i].Text = $"{prod_type_quantity[pos_nmbr] - prod_type_value[pos_nmbr]}";

    public void checkCloudValuesText(int i) => value_text_cloud[i].Text = $"{save_prod.prod_to_bazar_value[i]}";

    /// <summary>Ticks off a line when its last good has landed.</summary>
    public void Apply_check(int i, string prodType) => Tween.After(move_obj_time, () =>
    {
        TickInTruck(picap_obj[prod_type.IndexOf(prodType)]);
        TickBubble(i);
        if (++will_value == need_prod_type.Count)
        {
            CompleteList();
        }
    });

    /// <summary>How many lines of the list have their kind in the truck.</summary>
    public int RightPick() => need_prod_type.Count(prod_type.Contains);

    public bool HappyEndCheck() => prod_type_count * need_prod_type.Count - RightPick() >= need_prod_type.Count - 1;

    private void ShowShoppingList()
    {
        foreach (var (line, template) in save_prod.FullShoppingList().Index())
        {
            var good = template.CopyAsPicture(cloud_parent, order: 2);
            good.spr_rend.Layer = SortingLayer.UI;
            good.Object.Scaled(0.8f).LocalPosition = cloud_pos[line].LocalPosition;
            cloud_prod_obj.Add(good.Object);
            need_prod_type.Add(good.Kind);
            checkCloudValuesText(line);
        }

        left_prod_type.AddRange(need_prod_type);
    }

    private void TickInTruck(Bazar_road_product_control good)
    {
        var tick = applyInstObj.Copy(good.Object).Scaled(0);
        tick.LocalPosition = new Vector3(0, 0.15f, 0);
        tick.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        applyInProd.Add(tick);
    }

    private void TickBubble(int line)
    {
        var (tick, good) = (Apply_cloud[line], cloud_prod_obj[line]);
        SceneObject[] bubble = [tick, good, value_text_cloud[line].Object, ramka_text_cloud[line]];
        tick.SetActive(true);
        new Sequence()
            .Then(tick.ScaleTo(1.4f, apply_scale_time)).With(good.ScaleTo(1, apply_scale_time))
            .Then(tick.ScaleTo(1, apply_scale_time)).With(good.ScaleTo(0.5f, apply_scale_time))
            .Then(() => Array.ForEach(bubble, piece => piece.SetActive(false)));
    }

    private void CompleteList()
    {
        true_zakaz = true;
        Say("qz-10");
        if (!kassa_check)
        {
            go_to_kassa_button.SetActive(true);
            _countDown.FadeAway();
            Tween.After(time_wait_kassa, go_to_kassa);
        }
    }
}
