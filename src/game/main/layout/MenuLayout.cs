/*
 * Builds the main menu scene: a seaside backdrop with its camera, the family's skeletons, the
 * title, and a canvas with the buttons. Build works in dependency order, because the title is
 * placed by the camera size that AddSeaside returns, and the settings panel is looked up only
 * after SettingsOverlay.Add has run. Play goes through the MainMenuController, which slides the
 * whole button group away before it leaves, while the beach button goes to its own scene through
 * Transfer_control. AddSeaside is public because the tutorial demo uses the same backdrop.
 */
using BasicTools;
using Shell;
using SkeletonTools;
using static Enums.type_prod;

/// <summary>The main menu: the family on the beach under the title, and the two ways to play.</summary>
public static class MenuLayout
{
    private const string Art = "menu/seaside/";

    public static void Build(SceneObject root)
    {
        var size = AddSeaside(root).Size;
        AddFamily(root.Child("Family"));
        // Height and scale follow the camera: at size 3.6 the title sits at 2.016 and is drawn at
        // 3.6 / 4.4, about 0.82. From size 4.4 up it keeps its full scale.
        AddTitle(root.Child("Title", 0, size * 0.56f).Scaled(Math.Min(1, size / 4.4f)));

        var ui = root.Canvas("Menu");
        var buttons = AddButtons(root, ui);
        ui.CornerButton("update", Anchor.TopLeft).Object.Add<UpdateAppButton>();
        ui.HiddenCorner();
        SettingsOverlay.Add(root);
        // The lookup is dereferenced without a null check, so a SettingsPanel must already be in
        // the tree here.
        root.GetInTree<SettingsPanel>()!.pannel.Object.Add(new OnPanelEnable { _activations = [buttons] });

        root.Add<QuitMenu>();
        root.Reminder();
        TripRecord.Add(root);
    }

    /// <summary>The bay, and a camera that sees what a canvas covers, at 100 canvas units to the world's one.</summary>
    public static Camera AddSeaside(SceneObject root)
    {
        AddBay(root.Child("Bay"));
        // Keeps Size times Aspect at 6.4 or more, so the sides of the picture stay in view. At
        // 16:9 both terms give 3.6; at 4:3 the size grows to 6.4 / 1.333 = 4.8.
        var size = Math.Max(3.6f, 6.4f / Display.Aspect);
        return root.Child("Camera").Add(new Camera { Size = size, Background = Palette.Sky });
    }

    private static void AddBay(SceneObject bay)
    {
        bay.Prop(Art + "sky");
        AddCloud(bay, x: -5.6f, y: 1.9f, scale: 0.8f, speed: 0.1f);
        AddCloud(bay, x: -1.5f, y: 4.1f, scale: 1.1f, speed: 0.16f);
        AddCloud(bay, x: 4.2f, y: 2.75f, scale: 1, speed: 0.14f);
        AddCloud(bay, x: 2.2f, y: 0.75f, scale: 0.5f, speed: 0.06f);
        AddCloud(bay, x: 8.4f, y: 1.5f, scale: 0.7f, speed: 0.09f);
        bay.Prop(Art + "bay", order: 2);
        bay.Child("Gull", 3.9f, 1.95f).Prop(Art + "gull", order: 2).Play(Motions.Bob(0.3f, 0.08f, 7));
        bay.Child("Gull", -3.4f, 1.3f).Scaled(0.7f).Prop(Art + "gull", order: 2).Play(Motions.Bob(0.4f, 0.1f, 9));
        bay.Prop(Art + "boat", -1.3f, -0.22f, 3).Scaled(0.75f).Play(Motions.Sway(4));

        AddPalm(bay.Child("Palm", -6.75f, -1.7f), seconds: 5);
        AddPalm(bay.Child("Palm", 7.6f, -1.9f).Scaled(-0.95f, 0.95f), seconds: 6);

        var cart = bay.Prop(Art + "cart", 5.05f, -1.75f, 5).Scaled(0.95f);
        cart.Good(Popcorn_sweet, 0.1f, 1.43f, 6).Scaled(0.48f);
        cart.Good(Lymonad, 0.62f, 1.43f, 6).Scaled(0.48f);
        bay.Prop(Art + "sandcastle", 5.5f, -3.25f, 20).Scaled(0.85f);
    }

    /// <summary>
    /// The mover sits on a parent that holds only x, and the picture hangs below it with its own
    /// height and scale, so the scale does not touch the drift.
    /// </summary>
    private static void AddCloud(SceneObject bay, float x, float y, float scale, float speed) =>
        bay.Child("Wind", x).Add(new Clouds_move { speed = speed, start_pos = 10, reload_pos = -10 }).Object
            .Prop(Art + "cloud", 0, y, 1).Scaled(scale);

    private static void AddPalm(SceneObject palm, float seconds)
    {
        palm.Prop(Art + "trunk", order: 3);
        palm.Prop(Art + "crown", 0.74f, 3.8f, 4).Play(Motions.Sway(3, seconds));
    }

    private static void AddFamily(SceneObject family)
    {
        family.Child("Papa", -4.05f, -2.3f).Scaled(0.76f).Skeleton("papa-beach", "Lounge", 10);
        family.Child("Zuni", -3, -2.85f).Scaled(0.86f).Skeleton("zuni", "Wave", 12);
        family.Child("Mama", 4.2f, -2.4f).Scaled(-0.8f, 0.8f).Skeleton("mama", "Idle", 10);

        var fenko = family.Child("Fenko", 3, -2.9f).Scaled(-0.8f, 0.8f).Skeleton("fenko", "Idle", 12);
        fenko.Object.Add(new DelayedAnimation { _animation = fenko, _animationName = "Happy", _delay = 1.5f });
    }

    private static void AddTitle(SceneObject place)
    {
        var title = place.Prop("ui/title/English", order: 30).Play(Motions.Bob(0, 0.05f, 4));
        // The bob plays on the picture, while the place and scale from Build sit on its parent, so
        // neither disturbs the other.
        title.Add(new LocalizedTitle { Sheet = "ui/title", Sprite = title.Require<Sprite>() });
    }

    private static SceneObject AddButtons(SceneObject root, SceneObject ui)
    {
        const float Y = -170;
        // The group starts 260 units outside the left edge and its exit lies 260 outside the right
        // one. Start, centre and exit share Y, which keeps the flight level.
        var buttons = ui.Ui("Buttons", Anchor.Left, -260, Y);
        buttons.Add(new MovePlay { _startPosition = ui.Ui("Place", Anchor.Center, 0, Y) });
        // easy_mod is the whole group, so the beach button flies off together with play.
        var menu = root.Add(new MainMenuController
        {
            easy_mod = buttons,
            exit_pos_bttn = [ui.Ui("Exit", Anchor.Right, 260, Y)],
            time_bttn_move = 0.6f,
        });

        buttons.IconButton("play", Anchor.Center, -88, 0, () => menu.Easy_mode_check(false), size: 210)
            .Object.Add<Yoyo>();

        var beach = buttons.Ui("beach", Anchor.Center, 122, -18, 170, 170).Image(Art + "beach-button").Object;
        beach.Button(beach.Add(new Transfer_control { target = Scenes.Sample }).GoToScene);
        beach.Add<ButtonClickSound>();
        return buttons;
    }
}
