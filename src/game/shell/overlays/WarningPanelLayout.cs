/*
 * Builds a shaded sheet with one card that serves questions, warnings and progress alike. Build
 * creates each optional part switched off and hands them all to the WarningPanel, which decides
 * what to show. The card stacks its active children in a column, so a part that is off leaves no
 * gap. The Show and Hide clips both go through Pose, which sets the fade of the whole root and the
 * size of the card.
 */
namespace Shell;

/// <summary>The card of every question and warning. It is as high as the parts that are switched on.</summary>
public static class WarningPanelLayout
{
    private const float TextWidth = 600;
    private const float ButtonSize = 140;

    public static void Build(SceneObject root)
    {
        root.Stretched().Image(Palette.Shade);
        root.Add<UiGroup>();

        var card = root.Card(ShellWords.BoothWidth, 400);
        card.Add(new UiStack { IsColumn = true, HugsChildren = true, Spacing = 8 });

        // Takes the clicks on the card, which would otherwise count as clicks beside it.
        card.Add<PointerClickHandler>();

        // The awning gets a row of its own in the column, so that the parts below start under it.
        card.Ui("Roof", ShellWords.BoothWidth, 84).Awning();
        var title = card.Ui("Title", TextWidth, 64).Inactive().Label("", 48, Palette.Coral);
        var image = card.Ui("Image", 340, 200).Inactive().Add(new UiImage { Fit = ImageFit.KeepAspect });
        var message = card.Ui("Message", TextWidth, 130).Inactive().Label("", 46, Palette.Ink);
        var (toggle, toggleText) = CheckBox(card);
        var indicator = card.Ui("Progress", 100, 100).Inactive().Image("ui/panels/ring");
        (indicator.Fill, indicator.Tint) = (ImageFill.Radial, Palette.Teal);

        // The buttons sit on the card's lower edge.
        var buttons = card.Ui("Foot", TextWidth, 72)
            .Ui("Buttons", Anchor.Bottom, 0, 4, TextWidth, ButtonSize).Row(110).Object;
        // The panel's references are complete only here, after the parts exist; the two answers
        // are created while it is filled in, cancel before ok.
        root.Add(new WarningPanel
        {
            animator = root.Add(new Animator
            {
                InRealTime = true,
                Clips = [new("Show", 0.3f, Show), new("Hide", 0.2f, Hide)],
            }),
            tigle_text = title,
            warning_text = message,
            toggle = toggle,
            toggle_text = toggleText,
            image = image,
            process_indicator = indicator,
            cancel_button = Answer(buttons, "cancel"),
            accept_button = Answer(buttons, "ok"),
        });
    }

    private static Button Answer(SceneObject row, string icon)
    {
        var button = row.IconButton(icon, Anchor.Center, 0, 0, size: ButtonSize);
        // Starts hidden, so a message with a single answer does not show the other one.
        button.Object.SetActive(false);
        return button;
    }

    private static (Toggle, UiText) CheckBox(SceneObject card)
    {
        // The clear image gives the whole line, label included, a surface for the pointer, so the
        // small box need not be hit exactly.
        var line = card.Ui("Toggle", 520, 100).Inactive().Image(Color.Clear).Object;
        var tick = line.Icon("ui/panels/checkbox", Anchor.Left, 60).Icon("ui/panels/checkbox-tick");
        var label = line.Ui("Label", Anchor.Left, 320, 0, 400, 80).Label("", 38, Palette.Ink, Anchor.Left);
        line.Add<ButtonClickSound>();
        return (line.Add(new Toggle { OnLook = tick }), label);
    }

    /// <summary>
    /// The alpha rises evenly while the size overshoots, since OutBack passes 1 before it settles
    /// there.
    /// </summary>
    private static void Show(SceneObject root, float share) => Pose(root, share, Ease.OutBack.At(share));

    private static void Hide(SceneObject root, float share)
    {
        // A panel that has been answered takes no second answer.
        root.Require<UiGroup>().BlocksPointer = false;
        // Runs backwards from full. Half way through, the alpha is 0.5 but the growth is still
        // 0.75, because InQuad starts slowly.
        Pose(root, 1 - share, 1 - Ease.InQuad.At(share));
    }

    private static void Pose(SceneObject root, float alpha, float growth)
    {
        root.Require<UiGroup>().Alpha = alpha;
        // Finds the card by the name that ShellWords.Card gives it, so renaming it there would
        // break both clips. Growth 0 is a scale of 0.7 and growth 0.75 is 0.925; Lerp does not
        // clamp, which lets the overshoot through.
        root.Find("Card")!.Scaled(float.Lerp(0.7f, 1, growth));
    }
}
