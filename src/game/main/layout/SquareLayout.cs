/*
 * Builds the scene of the main stall: keeper, scenery and cast first, then the customer with the
 * takeaway, then the components that run the story. The parts are wired by reference, so they are
 * created in order of need: the Cast goes to the takeaway and cutscene helpers, the customer to
 * the Controller and the cutscenes, and the intro to the reveal panel. StateController comes last
 * and ties them together. Places are in world units, and a higher drawing order lies in front.
 */
using Cutscenes;
using Enums;
using MainScene;
using Shell;

/// <summary>The scene of the main stall: its cast, its customer and its opening.</summary>
public static partial class SquareLayout
{
    // The lawn lies farther off than the counter, so whoever stands on it is drawn this much smaller.
    private const float LawnScale = 0.68f;

    private const float LawnY = -2, CounterY = -1.62f;
    /// <summary>
    /// From back to front: cooks at 8 and 9, the stall's front at 20, the goods painted on it at
    /// 21, the dish at 22, the customer at 30 with the bag at 31, and whatever floats at 50 and
    /// above. New items must fit into these gaps.
    /// </summary>
    private const int Cooks = 8, Counter = SquareScenery.StallFront + 2, Customer = 30, Floating = 50;

    /// <summary>
    /// Shared by Papa, the chair that the cutscenes use and the mark for his paws, so moving it
    /// moves all three.
    /// </summary>
    private static readonly Vector2 ChairPlace = new(-5.7f, LawnY);

    public static void Build(SceneObject root)
    {
        Recipes.AddKeeper(root);
        TripRecord.Add(root);
        SquareScenery.Add(root);

        var cast = AddCast(root);
        var announcer = cast.Zuni.Object.Add(new Announcer { Actor = cast.Zuni });
        // The speaker's point is measured from the cloud, so the small dot lands at (4.2, -0.15)
        // in the scene. The cloud is drawn at 50 and its slots at 51.
        var cloud = root.SpeechCloud(4, 2.15f, new Vector2(0.2f, -2.3f), Floating);
        // The way in runs from 13.2 to 5.25, which is 7.95 units. At 2.55 units a second it takes
        // about 3.1 s and leaves some 0.9 s of the 4 for the name.
        var customer = root.Child("Customer").Add(new ClientController
        {
            _orderPoint = root.Child("At the counter", 5.25f, -4.2f),

            // Just outside the widest screen.
            _outPoint = root.Child("Way out", cast.Customer.Object.X, cast.Customer.Object.Y),

            // With the longest of the customers' names, this must fit in the 4 s that an order allows for the two.
            _walkSpeed = 2.55f,
            _animator = cast.Customer.Object.Add(new ClientAnimator { _client = cast.Customer, _cloud = cloud }),
            _client = cast.Customer,
            _takeaway = AddTakeaway(root, cast),
            _announcer = announcer,
        });

        var story = root.Child("Story");
        var display = story.Add(new ProductsInitialization
        {
            _products = Ingredients.All,
            _positionsForProducts = cloud.Slots(),
            _ordered = cast.Dish,
        });
        var controller = story.Add(new Controller { _clientController = customer, _productsInit = display });
        // The end view copies the camera's own X and, like the camera, gives no Y, so the opening
        // ends where AddCast put the camera.
        var intro = story.Add(new CameraIntro
        {
            _camera = cast.Camera.Object,
            _startPosition = root.Child("Opening view", -5.2f, 1.55f),
            _endPosition = root.Child("Stall view", cast.Camera.Object.X),
            _movementTime = 5,
            _pauseCanvas = PauseOverlay.Add(root),
            _controller = controller,
            _announcer = announcer,
        });
        // The reveal hangs under the intro's _startPosition, so the intro must exist first.
        var (panel, newDish) = AddReveal(intro);
        AddKitchenButton(root);

        // Last, so that everything else has had its first frame when the story begins.
        story.Add(new StateController
        {
            _state = MainSceneState.Start,
            _reciepe = Recipes.Seed,
            _newProduct = newDish,
            _panel = panel,
            _clientController = customer,
            _saveController = story.Add<ToBazarTransfer>(),
            _cutscenes = AddCutscenes(root, cast, customer),
            _dad = cast.Papa,
            _controller = controller,
            _camera = intro,
        });
    }

    private static Cast AddCast(SceneObject root)
    {
        var cast = new Cast(
            Camera: root.Child("Camera", -0.35f).Add(new Camera { Size = 5.4f, Background = Palette.Sky }),
            Zuni: root.Actor("zuni", "Idle", 2.62f, -2.15f, 0.95f, Cooks + 1),
            Mama: root.Actor("mama", "Idle", 0.68f, -2.3f, 0.9f, Cooks),
            Papa: root.Actor("papa", "Daddy_Rocking_Chair", ChairPlace.X, LawnY, LawnScale / Cutscene.FatherSize, 10),
            Fenko: root.Actor("fenko", "Idle", -8.5f, -2.4f, LawnScale, 13),
            Customer: root.Actor("adult", "Idle", 13.2f, -4.2f, 1.05f, Customer),
            Dish: root.Dish(1.25f, CounterY, Counter));
        // The same FatherSize divides Papa's Scale above, and the product of the two is LawnScale.
        // Change them only together.
        cast.Papa.Pose(Cutscene.FatherSize);
        cast.Customer.Mirrored = true;
        // Shrinks the dish from 3 by 1.8 units to 1.86 by about 1.12.
        cast.Dish.Object.Scaled(0.62f);
        return cast;
    }

    private static Takeaway AddTakeaway(SceneObject root, Cast cast)
    {
        const string Bag = "props/bag/paper-bag";
        const float BagSize = 1.35f;
        var hand = root.Child("Customer's hand", 4.42f, -3.2f);
        // This bag and the one in _package share picture, scale and drawing order, so one can
        // replace the other without a visible change. This one follows the hand bone of the
        // customer.
        var carried = root.Prop(Bag, order: Customer + 1).Scaled(BagSize).Inactive();
        carried.Add(new OnBone { Skeleton = cast.Customer, Bone = "hand", Offset = new Vector2(8, 14) });
        // Collecting the dish's slots also switches each of them off, so the dish starts empty. In
        // _package the first entry is the bag itself, and the other three are bare marks.
        return root.Child("Takeaway").Add(new Takeaway
        {
            _order = cast.Dish.Object,
            _orderProducts = [.. cast.Dish.ProductPositions.Select(slot => slot.Object.Inactive())],
            _package =
            [
                root.Prop(Bag, 3.55f, CounterY + 0.54f, Customer + 1).Scaled(BagSize).Inactive(),
                root.Child("Falling", 3.1f, -0.3f),
                root.Child("Flying", 2.2f, -0.5f),
                root.Child("Rising", 1.4f, -1.35f),
            ],
            _bag = hand,
            _clientBag = carried,
            _sparcles = hand.Child("Sparkles").Inactive().Add(new Particles
            {
                Pictures = [Picture.Named("ui/marks/sparkle")],
                Colors = [Palette.Sun, Color.White],
                Order = Floating,
                Burst = 14,
                Speed = (0.8f, 2.2f),
                Scale = (0.8f, 0.3f),
                Spin = 180,
            }),
        });
    }

    private static (SceneObject Panel, Kitchen.CookingPlace Dish) AddReveal(CameraIntro intro)
    {
        // Starts at scale 0 and inactive, so it takes both a scale and an activation to show it.
        var panel = intro._startPosition.Child("New recipe").Scaled(0).Inactive();
        // One full turn in 24 s: after 6 s t is 0.25 and the rotation -90. Ending on a whole turn
        // hides the seam of the loop.
        panel.Child("Rays").Add(new Rays { Radius = 250, Order = Floating }).Object
            .Play(new("Turn", 24, (self, t) => self.LocalRotation = -360 * t) { Loops = true });

        // A sibling of the rays, so their turning leaves the cloud and dish upright. The rays are
        // drawn at 50, the cloud at 51 and the dish at 52.
        var plate = panel.Child("Plate");
        plate.Add(new CloseNewReciepePanel { _panel = panel, _camera = intro });
        plate.Prop("ui/clouds/speech", order: Floating + 1).Scaled(0.8f);
        return (panel, plate.Dish(0, -0.65f, Floating + 2));
    }

    // Nothing calls it up: an order is heard to its end, and then the kitchen opens by itself.
    private static void AddKitchenButton(SceneObject root)
    {
        const float Inset = ShellWords.CornerInset;
        var ui = root.Canvas("Kitchen button");
        // Waits as far below the bottom edge as its place lies above it. Both have the same X, so
        // the way there is straight up.
        var button = ui.IconButton("play", Anchor.BottomRight, -Inset, -Inset);
        var place = ui.Ui("Place", Anchor.BottomRight, -Inset, Inset);
        button.OnClick = button.Object.Add(new ToKitchenButton { _posToMove = place }).GoToKitchen;
    }

    /// <summary>
    /// The size goes to the skeleton's own Scale and leaves the scene object unscaled. A scaled
    /// parent still counts: the truck's 0.54 shrinks its riders as well.
    /// </summary>
    private static Skeleton Actor(
        this SceneObject parent, string rig, string animation, float x, float y, float size, int order) =>
        parent.Child(rig, x, y).Add(new Skeleton { RigName = rig, Scale = size, Order = order }).Loop(animation);

    /// <summary>
    /// Holds the actors that AddCast made. Order and cutscenes work on these same objects, so the
    /// state in which one leaves an actor is what the next one finds.
    /// </summary>
    private sealed record Cast(
        Camera Camera, Skeleton Zuni, Skeleton Mama, Skeleton Papa, Skeleton Fenko, Skeleton Customer,
        Kitchen.CookingPlace Dish);
}
