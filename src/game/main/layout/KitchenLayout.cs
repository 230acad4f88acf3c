/*
 * Builds the kitchen as one wide world that the camera crosses: the customer's hatch lies far to
 * the left and the cooking table around zero. Ingredients, dish, oven and panel come from their
 * own methods and meet in KitchenController. The opening runs on timers that must agree: the panel
 * slides in, the order flies to it from the cloud, the camera moves to the table, and the goods
 * begin to take taps. What hides what rests on the order constants and the small steps added to
 * them.
 */
using Enums;
using Kitchen;
using Shell;
using static Enums.ProductType;

/// <summary>The main stall's kitchen: one long counter, with the serving hatch left of the cooking table.</summary>
public static class KitchenLayout
{
    private const string Art = "kitchen/room/";
    /// <summary>
    /// Far enough that the two views do not meet at their least width: half of it is 10.9, so they
    /// end at -13.6 and -10.9.
    /// </summary>
    private const float HatchX = -24.5f;
    private const float CounterY = -2.4f;

    /// <summary>
    /// Higher orders lie in front. The cast at 5 stands between wall and counter, so the counter
    /// covers the lower part of the figures.
    /// </summary>
    private const int WallOrder = 0;
    private const int CastOrder = 5;
    private const int CounterOrder = 10;
    private const int GoodsOrder = 20;
    private const int DishOrder = 30;

    /// <summary>
    /// The panel's slide, followed by the flight of the pictures. The goods wait for both and half
    /// a second more, 3.9 seconds in all.
    /// </summary>
    private const float PanelTime = 2.6f;
    private const float OpeningTime = 0.8f;

    public static void Build(SceneObject root)
    {
        Recipes.AddKeeper(root);
        TripRecord.Add(root);

        // First among its siblings: the others read the order that it settles on its first frame.
        var controller = root.Child("Kitchen");
        var camera = root.Child("Camera", HatchX).Add(new Camera { Background = Palette.Cream });
        // CameraKitchen picks its points by index, so the order view must come first and the
        // cooking view second.
        var views = camera.Object.Add(new CameraKitchen
        {
            _camera = camera,
            _points = [root.Child("Order view", HatchX), root.Child("Cooking view")],
        });

        AddRoom(root.Child("Room"));
        var cloud = AddHatch(root.Child("Hatch", HatchX, CounterY));
        var table = root.Child("Table");
        var oven = AddOven(table);
        var zuni = table.Child("Zuni", 0, -3.55f).Scaled(2.1f).Skeleton("zuni", order: CastOrder);
        zuni.Object.Add(new KitchenCharacterAnimator { _animation = zuni });

        var ui = root.Canvas("Hud");
        // Added last, because it takes what the other builders return, although its object was
        // made first.
        controller.Add(new KitchenController
        {
            _currentReciepe = Recipes.Seed,
            _products = AddIngredients(table),
            _oven = oven,
            _cookingPlace = AddDish(table),
            _panel = AddPanel(ui, cloud, views),
            _blocker = ui.Ui("Blocker").Image(Color.Clear).Object.Inactive(),
            _wellDonePopup = WellDoneOverlay.Add(root, PauseOverlay.Add(root)),
            _timeBeforeTip = 7,
            _animationSpeed = 0.55f,
        });
    }

    private static void AddRoom(SceneObject room)
    {
        const float TileWidth = 6.4f;
        // Nine tiles, centred from -38.4 to 12.8, serve both views; a hatch further to the left
        // would need more of them.
        for (var tile = -6; tile <= 2; tile++)
        {
            room.Prop(Art + "wall", tile * TileWidth, CounterY, WallOrder);
            room.Prop(Art + "counter", tile * TileWidth, CounterY, CounterOrder);
        }

        room.Prop(Art + "porthole", 0, 0.5f, WallOrder + 1);
        room.Prop(Art + "utensils", -8, 5.3f, WallOrder + 1);
        room.Prop(Art + "clock", 6.7f, 4.7f, WallOrder + 1);
        room.Prop(Art + "lamp", -12.2f, 7.5f, WallOrder + 1).Scaled(1.2f).Play(Motions.Sway(1.5f));
        room.Prop(Art + "herbs", -12.2f, -3.3f, CounterOrder + 1);
        room.Prop(Art + "herbs", 12.2f, -3.3f, CounterOrder + 1);
    }

    private static MainScene.CloudAnimation AddHatch(SceneObject hatch)
    {
        hatch.Prop("kitchen/hatch/view", order: WallOrder + 2);
        hatch.Prop(Art + "herbs", -8.6f, -1, CounterOrder + 1);
        hatch.Prop(Art + "plates", -5.4f, -1.5f, CounterOrder + 1);
        hatch.Prop(Art + "bell", 2.2f, -1.4f, CounterOrder + 1);
        hatch.Prop(Art + "jar", 4.4f, -1.55f, CounterOrder + 1);
        hatch.Prop("money/desk/lemonade", -1.7f, -1.95f, CounterOrder + 1);

        var customer = hatch.Child("Customer", 6.2f, -1.3f).Scaled(-1.85f, 1.85f).Skeleton("adult", "Idle", CastOrder);
        var cloud = hatch.SpeechCloud(-2, 3.3f, speaker: new Vector2(3.5f, -0.35f), CounterOrder + 2);
        cloud.Object.Scaled(1.5f);
        customer.Object.Add(new KitchenClientController { _client = customer, _cloud = cloud });
        return cloud;
    }

    private static SceneObject AddOven(SceneObject table)
    {
        var oven = table.Prop(Art + "grill", 5.35f, -3.85f, CounterOrder + 1);
        // A child of the grill, so the steam goes too when the oven is switched off for sweets.
        // Three puffs a second, each living for two, keep about six in the air.
        oven.Child("Steam", 0, 0.8f).Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/dot")],
            Colors = [Color.White.WithAlpha(0.6f)],
            Order = CounterOrder + 2,
            Rate = 3,
            Life = 2,
            Area = new Vector2(2.6f, 0.2f),
            Speed = (0.4f, 0.7f),
            Direction = (80, 100),
            Scale = (0.5f, 1.5f),
        });
        return oven;
    }

    /// <summary>Sweets are on the left and what goes into a bun on the right, four to a row.</summary>
    private static ProductKitchen[] AddIngredients(SceneObject table)
    {
        const float Side = 7.05f, Upper = 1.35f, Lower = -1.1f;
        foreach (var (x, y) in new[] { (-Side, Upper), (-Side, Lower), (Side, Upper), (Side, Lower) })
        {
            table.Prop(Art + "shelf", x, y, WallOrder + 2);
        }

        // One layer behind the goods and one in front, so that the ice creams stand inside the
        // cooler.
        table.Prop(Art + "cooler-back", -Side, -4.1f, GoodsOrder - 1);
        table.Prop(Art + "cooler-front", -Side, -4.1f, GoodsOrder + 1);
        return
        [
            .. Row(table, -Side, Upper, Popcorn),
            .. Row(table, -Side, Lower, Drink),
            .. Row(table, -Side, -4.12f, Icecream),
            .. Row(table, Side, Upper, Bun),
            .. Row(table, Side, Lower, Vegetables, Addons),
            .. Row(table, Side, -4.2f, Meat, Sause),
        ];
    }

    /// <summary>
    /// Sets goods side by side, centred on x when there are four. Around 7.05 they stand at 4.38,
    /// 6.16, 7.94 and 9.72; a fifth would fall outside the least view, at 11.5. They follow the
    /// order of Ingredients.All, not that of the types passed.
    /// </summary>
    private static IEnumerable<ProductKitchen> Row(SceneObject table, float x, float y, params ProductType[] types)
    {
        const float Step = 1.78f, Scale = 1.28f, HalfHeight = 0.65f;
        return Ingredients.All.Where(product => types.Contains(product.type)).Select((product, place) =>
        {
            var good = table.Good(product.bazarTmpRecognizer, x + (place - 1.5f) * Step, 0, GoodsOrder).Scaled(Scale);
            var sprite = good.Require<Sprite>();

            // Sausages lie on the grill; everything else stands, on its own shadow.
            var lies = product.type == Meat;
            // Goods rest on the line y, each raised by its own picture's box at the good's scale.
            // A sausage gets a fixed lift instead: -4.2 + 1.28 * 0.65 is about -3.37.
            good.LocalY = y + Scale * (lies ? HalfHeight : sprite.Picture!.Box.Max.Y / Visual.PixelsPerUnit);
            if (!lies && product.type != Icecream)
            {
                table.Prop("ui/marks/shadow", good.LocalX, y + 0.03f, GoodsOrder - 1).Scaled(0.65f, 0.45f);
            }

            // The tap area is divided by the scale that the good already has. In the world it is
            // thus 1.78 wide, the step itself, so neighbours touch without overlapping.
            return good.Add(new ProductKitchen
            {
                productName = product.productName,
                Type = product.type,
                _sprite = [sprite],
                _collider = good.TapArea(Step / Scale, 2 / Scale),
                _timeToActivation = PanelTime + OpeningTime + 0.5f,
            });
        });
    }

    private static CookingPlace AddDish(SceneObject table)
    {
        table.Prop(Art + "platter", 0, -3.95f, CounterOrder + 1);
        var dish = table.Dish(0, -4.3f, DishOrder);
        dish.Object.Scaled(1.75f);
        // The slots are filled while hidden; KitchenController shows each one when its ingredient
        // lands.
        Array.ForEach(dish.ProductPositions, slot => slot.Object.Inactive());
        return dish;
    }

    private static PanelKitchen AddPanel(SceneObject ui, MainScene.CloudAnimation cloud, CameraKitchen views)
    {
        const float RowWidth = 480;
        var panel = ui.Ui("Panel", Anchor.Top, 0, 0, RowWidth + 70, 156).Image("ui/panels/panel").Object;
        // The row's width also goes to CloudProducts, which spaces the icons by it: four get 120
        // units each and lie at -180, -60, 60 and 180. Five get 96, just the size of an icon, and
        // more would overlap.
        return panel.Add(new PanelKitchen
        {
            _panelObj = panel.Rect(),
            _panel = panel.Ui("Row", Anchor.Center, 0, 3, RowWidth, Ingredients.IconSize).Rect(),
            _autoShowOnStart = true,
            _hiddenPos = new Vector2(0, 90),
            _shownPos = new Vector2(0, -90),
            _easeShow = Ease.InOutBack,
            _tweenShowDuration = PanelTime,
            _productsFadeSpeed = 0.4f,
            _cloud = cloud.Object.Add(new CloudProducts
            {
                _types = cloud.Slots(),
                _camera = views,
                _cloud = cloud,
                _sparks = Template.Build("Sparks", Sparks),
                w = RowWidth,
                _animationTime = OpeningTime,
            }),
        });
    }

    private static Particles Sparks(SceneObject root)
    {
        const float Life = 0.9f;
        // Each copy removes itself once its sparkles have lived out their time.
        root.Add(new AutoDestroy { timeDelay = Life });
        return root.Add(new Particles
        {
            Pictures = [Picture.Named("ui/marks/sparkle")],
            Colors = [Palette.Sun, Palette.Orange, Palette.Pink],
            Burst = 12,
            Life = Life,
            Speed = (0.4f, 1.3f),
            Scale = (0.7f, 0.2f),
            Spin = 180,
        });
    }
}
