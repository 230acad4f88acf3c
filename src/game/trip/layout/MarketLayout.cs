/*
 * Assembles the market scene around one Bazar_control, which holds the references that the layouts
 * exchange. Build creates the control, then the street, the checkout and the truck; the camera
 * follows the truck, and the shopping list hangs from the camera. The steps therefore have to stay
 * in this order. The street's pieces live under Market, which is shifted down to Floor, while the
 * camera, the payment counter and the overlays are children of the root.
 */
using Shell;

/// <summary>The scene "Bazar". Its pieces measure heights from the bottom of the view, which is 10 high.</summary>
public static class MarketLayout
{
    /// <summary>The world's y at the bottom of the view.</summary>
    internal const float Floor = -3.89f;

    /// <summary>How far the camera looks ahead of the truck.</summary>
    internal const float Lookahead = 2.7f;

    private const float StartX = -2.8f;

    private static readonly (float X, float Y, float Size)[] Clouds =
        [(-8.6f, 3.9f, 1), (-3.9f, 4.2f, 0.7f), (4.2f, 4, 0.9f), (8.2f, 4.3f, 0.6f)];

    public static void Build(SceneObject root)
    {
        var market = root.Child("Bazar_control").Add(new Bazar_control
        {
            target = Save_new_products.Instanse is { beach_check: true } ? Scenes.Sample : Scenes.Go_to_Beach,
            start_speed = 1.35f,
            move_obj_time = 1,

            // A child who loads a listed good about every ten seconds meets the first prank before the list is done.
            wait_rand_tovar = 17,
            apply_scale_time = 0.45f,
            bagaj_active_time = 0.6f,
            fade_time = 0.4f,
            save_pr = TripRecord.Add(root).Inactive(),
            Bazar = root.Child("Market", 0, Floor),
            Fade_fon_cam = root.Child("Cover")
                .Add(new Cover { Layer = SortingLayer.UI, Order = 200, Tint = Palette.Cream.WithAlpha(0) }),
        });
        // Set after the initializer because the source sits on the control's own object, which is
        // reached through market.
        market.aud_cntrl = market.Object.Add<SoundSource>();

        MarketStreetLayout.Add(market);
        MarketCheckoutLayout.Add(market);
        // The truck starts at -2.8 - 2.7 = -5.5, so the camera at StartX is already Lookahead in
        // front of it.
        var truck = MarketTruckLayout.Add(market, StartX - Lookahead);
        market.camera_bazar = AddCamera(root, truck);
        AddList(market);
        AddHud(root, market);
        MarketPaymentLayout.Add(root, market);
        // The pause overlay is an argument, so it is created before the popup that receives it.
        // Both fields hold the same popup.
        market.wellDone = market._wellDonePopup = WellDoneOverlay.Add(root, PauseOverlay.Add(root));
    }

    /// <summary>A white number with a dark edge, which reads on anything.</summary>
    internal static WorldText Count(this SceneObject self, float size, int order)
    {
        // The text is empty, so nothing shows until someone sets a number.
        var label = self.Text("", size, Color.White, order);
        label.Outline = Palette.Ink;
        return label;
    }

    private static SceneObject AddCamera(SceneObject root, SceneObject truck)
    {
        // Half of the view's height of 10 above Floor, at 1.11, puts the view's lower edge exactly
        // on Floor.
        var camera = root.Child("Market camera", StartX, Floor + 5);
        camera.Add(new Camera { Background = Color.FromHex(0xC4EAFB) });
        camera.Add(new MarketCamera { picap = truck, distanceDifference = -Lookahead });
        camera.Add<StepSmoothing>();

        // The sky is too far away to move with the street.
        camera.Prop("market/street/sky", 0, 5.02f, order: -30).Scaled(2, 1);
        foreach (var (x, y, size) in Clouds)
        {
            camera.Child("Cloud", x, y).Scaled(size).Prop("market/street/cloud", order: -29)
                .Play(Motions.Bob(0.5f, 0.04f, 20 * size));
        }

        return camera;
    }

    private static void AddList(Bazar_control market)
    {
        // Both fields hold the same object. As a child of the camera it keeps its place on the
        // screen while the street passes.
        var list = market.cloud_obj = market.cloud_parent = market.camera_bazar.Child("Shopping list", 0, 4.1f);
        // The lines stand 1.8 apart, and 1.5 centres a row of four: -2.7, -0.9, 0.9 and 2.7. The
        // arrays below are made from cloud_pos, so the same index means the same line in each of
        // them.
        market.cloud_pos =
            [.. Enumerable.Range(0, Save_new_products.ListLength).Select(i => list.Child("Line", (i - 1.5f) * 1.8f))];
        market.ramka_text_cloud = [.. market.cloud_pos.Select(Bubble)];
        market.value_text_cloud =
            [.. market.cloud_pos.Select(line => line.Child("Count", 0.56f, -0.52f).Count(0.42f, order: 4))];
        market.Apply_cloud =
            [.. market.cloud_pos.Select(line => line.Prop("ui/marks/tick", order: 5).Scaled(0).Inactive())];
        // Runs last, because a piece added after this loop would keep its own layer and not be
        // lifted to the UI with the rest.
        foreach (var piece in list.AllInTree<Visual>())
        {
            piece.Layer = SortingLayer.UI;
        }
    }

    private static SceneObject Bubble(SceneObject line)
    {
        var frame = line.Child("Frame");
        frame.Prop("ui/clouds/dot-small", -0.66f, -0.72f).Scaled(0.85f);
        frame.Prop("ui/clouds/bubble").Scaled(0.85f);
        frame.Prop("market/trunk/badge", 0.56f, -0.52f, order: 3);
        return frame;
    }

    private static void AddHud(SceneObject root, Bazar_control market)
    {
        // Five minutes. The label's first text and the time given to ToCashRegister both come from
        // this constant, so they agree from the start.
        const int ShoppingSeconds = 300;

        var hud = root.Canvas("Hud");
        market.plashka = hud.Icon("market/trunk/stopwatch", Anchor.TopLeft, 66, -74);
        var seconds = market.plashka.Ui("Seconds", Anchor.Right, 66, -4, 120, 60)
            .Label($"{ShoppingSeconds}", 52, Color.White);
        (seconds.Alignment, seconds.Outline) = (Anchor.Left, Palette.Ink);

        // The watch fades with its number.
        var watch = market.plashka.Require<UiImage>();
        // Copies the number's alpha to the watch at each step of the looping motion. It writes the
        // whole tint, so another colour set on the watch would be lost.
        void FadeWithNumber(SceneObject self, float share) => watch.Tint = Color.White.WithAlpha(seconds.Tint.A);
        watch.Object.Play(new("Follow", 1, FadeWithNumber) { Loops = true });
        // Must come before ToCashRegister, whose initializer reads market._countDown.
        market._countDown = seconds.Object.Add(new CountDownScript { _text = seconds });
        market.toCashRegister = market.Object.Add(
            new ToCashRegister { _controller = market, _countDown = market._countDown, _time = ShoppingSeconds });

        // The pulse plays on this corner and the button is its child, so the two grow together,
        // and switching the corner on shows the button.
        var corner = market.go_to_kassa_button = hud.Ui("To the checkout", Anchor.BottomRight, -120, 120).Inactive();
        corner.Play(Motions.Pulse()).IconButton("checkout", Anchor.Center, 0, 0, market.go_to_kassa, size: 160);
    }
}
