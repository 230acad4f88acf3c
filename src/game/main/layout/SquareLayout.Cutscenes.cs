/*
 * Sets the stage for the stall's two cutscenes, the departure for the shop and the return by
 * truck, and bundles them in one CutscenesController. AddCutscenes places the marks and passes
 * them, with the actors of the Cast, to ToShop and ComeBack; both get the same camera mark,
 * takeaway and route for Mama. The customer must be complete before it runs, because its
 * _takeaway, _outPoint and _orderPoint are read here. The list, the chair, the riders and the
 * boxes start inactive.
 */
using Cutscenes;
using Enums;
using MainScene;
using Shell;

// The closed end of the stall is the wings of both cutscenes: everybody comes and goes behind it, and the truck parks
// with its cab there.
public static partial class SquareLayout
{
    private const float Wings = -1.79f;

    private static CutscenesController AddCutscenes(SceneObject root, Cast cast, ClientController customer)
    {
        var set = root.Child("Cutscenes");
        var behindStall = set.Child("Behind the stall", Wings, LawnY);
        var lawnView = set.Child("Lawn view", -5.95f, -0.65f);
        // The chair shares Papa's spot and is drawn one order behind him, at 10 - 1 = 9. It is
        // also the last of his points in the return.
        var chair = set.Prop("cast/chairs/rocking-chair", ChairPlace.X, LawnY, cast.Papa.Order - 1)
            .Scaled(LawnScale).Inactive();
        // The first point has Mama's own height, so the way to it is purely sideways; the second
        // keeps that X and changes only the height, from the stall's floor to the lawn.
        SceneObject[] mamasWay =
        [
            set.Child("Back door", Wings, cast.Mama.Object.Y),
            behindStall,
            set.Child("Beside Papa", -3.96f, LawnY - 0.1f),
        ];

        var toShop = set.Add(new ToShop
        {
            _time = [1.4f, 3.2f, 1.5f],
            _camera = cast.Camera,
            _pointCamera = lawnView,
            _order = cast.Dish,
            _takeaway = customer._takeaway,
            _client = cast.Customer,
            _pointsClient = [customer._outPoint, customer._orderPoint],
            _mother = cast.Mama,
            _pointsMother = mamasWay,
            _list = AddShoppingList(set),
            _listPostition = set.Child("List in the air", -4.75f, 1.55f),
            _father = cast.Papa,
            _pointFather = set.Child("Papa's paws", ChairPlace.X, LawnY + 1),
            _brother = cast.Fenko,
            _pointBrother = set.Child("Beside the chair", -6.7f, -2.4f),
        });

        // The road point uses this same Y, so the drive in from -17 is level.
        var parking = set.Child("Parking place", -2.45f, -0.68f);
        var (truck, riders, boxes) = AddTruck(set.Child("Truck", parking.X, parking.Y).Scaled(0.54f));
        var comeBack = set.Add(new ComeBack
        {
            _time = [1.6f, 3.6f, 1.6f],
            _camera = cast.Camera,
            _pointCamera = lawnView,
            _order = cast.Dish,
            _takeaway = customer._takeaway,
            _client = cast.Customer,
            _car = truck,
            _pointsCar = [set.Child("Road into town", -17, parking.Y), parking],
            _passangers = riders,
            _boxes = boxes,
            _chair = chair,
            _mother = cast.Mama,
            _pointsMother = mamasWay,
            _father = cast.Papa,
            _pointsFather = [behindStall, chair],
            _brother = cast.Fenko,
            _pointsBrother = [set.Child("Round the corner", Wings, -2.4f), set.Child("By the ball", -8.4f, -2.4f)],
        });
        return set.Add(new CutscenesController { _cutscenes = [toShop, comeBack] });
    }

    private static ListToBuy AddShoppingList(SceneObject set)
    {
        var card = set.Prop("square/stall/list", order: Floating).Inactive();
        // The four lines stand 2 units apart, at -3.05, -1.05, 0.95 and 2.95 on the card, and the
        // goods are drawn one order above it.
        return card.Add(new ListToBuy
        {
            _positions = [.. Enumerable.Range(0, 4).Select(i => card.Child("Line", 2 * i - 3.05f, 0.15f).Scaled(1.3f))],
            _products = MarketGoods.All,
            _extra = MarketGoods.Of(type_prod.Bulka_Hot_Dog),
            Order = Floating + 1,
        });
    }

    /// <summary>
    /// The riders are separate skeletons, not the Papa and Fenko of the Cast. Orders count down
    /// from the body at -10: crates and Fenko at -11, goods and Papa at -12, so the body covers
    /// them and each crate covers the foot of its goods.
    /// </summary>
    private static (Skeleton Truck, Skeleton[] Riders, SceneObject Boxes) AddTruck(SceneObject truck)
    {
        const int Road = SquareScenery.Road;
        var body = truck.Add(new Skeleton { RigName = "pickup", Skin = "open", Order = Road });
        Skeleton[] riders =
        [
            truck.Actor("fenko", "Idle", 0.2f, 1.78f, 1, Road - 1),
            truck.Actor("papa", "Idle", 1.8f, 0.84f, 1, Road - 2),
        ];
        Array.ForEach(riders, rider => rider.Object.Inactive());

        var boxes = truck.Child("Boxes", 0, 2.15f).Inactive();
        foreach (var (x, good) in new[] { (-3.45f, type_prod.Salat), (-1.85f, type_prod.Tomat) })
        {
            var crate = boxes.Prop("square/stall/crate", x, 0, Road - 1).Scaled(1.25f);
            crate.Good(good, -0.26f, 0.95f, Road - 2).Scaled(0.55f);
            crate.Good(good, 0.26f, 0.98f, Road - 2).Scaled(0.55f);
        }

        return (body, riders, boxes);
    }
}
