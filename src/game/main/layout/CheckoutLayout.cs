/*
 * Builds the checkout scene from the current order and the screen's shape, and wires its parts
 * together. The popup, the hint hand and the controller are made before the piles of coins,
 * because each pile needs the controller, the plate and the wallet. Each pile spawns coins of its
 * own value, and the hint components get the finished piles. The popup's button leads on to
 * MainRemake.
 */
using BasicTools;
using CashRegister;
using Enums;
using Shell;

/// <summary>The checkout: the stall's counter from close by, with the till between Mama and the customer.</summary>
public static class CheckoutLayout
{
    private const float CoinsY = -2.35f;

    private static readonly Vector2[] PilePlaces =
        [new(-0.88f, 0.8f), new(0.88f, 0.8f), new(-0.88f, -0.85f), new(0.88f, -0.85f)];

    public static void Build(SceneObject root)
    {
        // Falls back on the seed recipe when no order is stored, so that the dish and the
        // controller still work from the same one.
        var reciepe = Keepers.Buffer.activeReciepe ?? Recipes.Seed;
        Recipes.AddKeeper(root);
        TripRecord.Add(root);

        // The wallet moves right on a wide screen, and the rest spreads out after it.
        var room = Math.Clamp(Display.Aspect - 4f / 3, 0, 0.9f);

        CounterView.AddCamera(root);
        BannerGuard.Add(root);
        CounterView.Add(root, CounterPlace.Square);
        root.Behind("mama", -5 - 0.6f * room, -0.15f, 1.2f);
        root.Behind("adult", 4.3f + 1.6f * room, -0.1f, 1.15f).Skin = Keepers.Buffer.client ?? nameof(Skin.P_Ms_Pig);
        var sum = root.Till(-0.35f, 0.2f);
        var dish = root.Furniture("board", 4.7f + 1.4f * room, 0.3f).Dish(0, -0.05f, CounterView.FurnitureOrder + 1);
        dish.Object.Scaled(0.85f);
        dish.Generate(reciepe);
        var plate = root.Furniture("plate", -2.9f + 2.8f * room, CoinsY + 0.15f);
        // True from an aspect of about 1.53. A 4:3 screen has room 0 and no corner; a 16:9 one has
        // about 0.44, which puts the plate near -1.66 and the corner along with it.
        if (room > 0.2f)
        {
            AddCorner(root.Child("Corner", plate.X, CoinsY));
        }

        var wallet = root.Furniture("purse", 8.3f, CoinsY - 0.25f);
        wallet.Add(new WalletPositioning { _wallet = wallet, _koef = 0.01f, _positionDisplacement = 0.3f });

        var popup = WellDoneOverlay.Add(root, PauseOverlay.Add(root));
        popup.OnButtonClick_OK_Event += root.Add(new Transfer_control { target = Scenes.MainRemake }).GoToScene;

        var hand = HintHand.Add(root);
        var controller = root.Add(new CashRegisterController
        {
            _reciepeForTest = reciepe,
            _currentText = sum.Paid,
            _evaluationSign = sum.Sign,
            _demandedText = sum.Due,
            _wellDone = popup,
            _openingHint = hand,
        });

        // Values and places are paired in order, and a value without a place gets no pile. ToArray
        // builds the piles once; a lazy sequence would build them again for each component that
        // reads it.
        var piles = Coins.Values.Zip(PilePlaces, (value, place) => wallet.Pile(value, place).Add(new MoneySpawn
        {
            _prefab = Coin(value, place),
            _controller = controller,
            _plate = plate,
            _wallet = wallet,
        }).Object).ToArray();
        hand.Add(new FingerSetPosition { _transforms = piles, _controller = controller });
        root.Add(new ShowFinger { _finger = hand, _transforms = piles, _controller = controller });
    }

    // What fills the room that a wide screen leaves to the left of the plate.
    private static void AddCorner(SceneObject corner)
    {
        corner.Child("Cat", -4.3f, -0.75f).Skeleton("cat", "Idle", CounterView.FurnitureOrder).Scale = 1.15f;
        corner.Furniture("saucer", -3.5f, -1.6f);
        corner.Furniture("lemonade", -8.9f, -1).Scaled(1.1f);
    }

    private static Money Coin(int value, Vector2 place) => Template.Build($"Coin {value}", coin =>
    {
        coin.LooseCoin(value, place);
        return coin.Add(new Money { _value = value, _movementSpeed = MoneyLayout.FlightTime });
    });
}
