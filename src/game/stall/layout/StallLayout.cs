/*
 * Builds the whole scene of the stall under one root. Build first creates the Playground_control
 * with its camera, cover, sound and popup, then hands it to the other layouts, which read and fill
 * its fields. The order matters: the scenery needs the Beach object, and the kitchens need the
 * customers that the counters return. SkipButtons stands apart and needs only the root.
 */
using Enums;
using Shell;

/// <summary>The scene of the beach stall. Its kitchens and desks lie far apart, with cameras of their own.</summary>
public static class StallLayout
{
    private const int CoverOrder = 100;

    public static void Build(SceneObject root)
    {
        TripRecord.Add(root);
        var stall = root.Child("Playground").Add(new Playground_control
        {
            target = Scenes.Go_to_shop,
            Beach = root.Child("Beach"),

            // The opening pans from the pickup to the counters.
            camera_Beach = root.Child("Beach camera", 9, 0, -50)
                .Add(new Camera { Size = 4, Background = Palette.Sand }),
            standart_pos_cam = new Vector3(0, 0, -50),
            size_tartget_cam = 3.1f,
            time_move_to_target_cam = 0.7f,
            Fade_fon_cam = root.Child("Cover").Add(new Cover { Order = CoverOrder, Tint = Palette.Cream.WithAlpha(0) }),
            fade_time = 0.35f,
            aud_cntrl = Surf(root.Child("Surf")),
            _wellDonePopup = WellDoneOverlay.Add(root, PauseOverlay.Add(root)),
        });

        stall.Beach.Add(new AnaliticsEvent { subScene = SubScene.Beach, isFirstStart = true });
        ShoreLayout.Add(stall.Beach);
        // The customers made here are passed on to the kitchens below, so the counters have to
        // come first.
        var customers = CountersLayout.Add(stall);
        OrderCloudsLayout.Add(stall);
        FamilyLayout.Add(stall);
        var brotherPlace = stall.Beach.Child("Fenko's place", -4.65f, -3.75f);
        SkipButtons(root);

        KitchensLayout.Add(root, stall, customers, brotherPlace);
        DesksLayout.Add(root, stall);
    }

    /// <summary>
    /// Object leads from the Ambience back to the scene object, so both components sit on it, and
    /// the looping source is what the caller gets.
    /// </summary>
    private static SoundSource Surf(SceneObject surf) =>
        surf.Add(new Ambience { Clip = "surf" }).Object.Add(new SoundSource { Loop = true });

    private static void SkipButtons(SceneObject root)
    {
        const float Inset = ShellWords.CornerInset;

        // Above the banner, which has the same corner.
        const float Height = Inset + 70;
        var ui = root.Canvas("Skip buttons", order: 1);
        // The manager must exist before the buttons, because their clicks are bound to its
        // methods. The two markers have no size and serve only as positions: Shown is Height above
        // the bottom edge, Hidden is Inset below it.
        var skip = ui.Add(new SkipManager
        {
            timeActiveBtn = 0.4f,
            y_ActivePos = ui.Ui("Shown", Anchor.BottomRight, -Inset, Height, 0, 0),
            y_DisactivePos = ui.Ui("Hidden", Anchor.BottomRight, -Inset, -Inset, 0, 0),
        });
        skip.skipZakazBtn = Button(skip.skipWaitZakaz);
        skip.skipKatSceneBtn = Button(skip.skipKatScene);
        skip.skipReverseKatSceneBtn = Button(skip.skipReverseKatScene);

        // Each button starts at the same point as the Hidden marker, at a tenth of its size and
        // inactive.
        SceneObject Button(Action onClick) =>
            ui.IconButton("skip", Anchor.BottomRight, -Inset, -Inset, onClick).Object.Scaled(0.1f).Inactive();
    }
}
