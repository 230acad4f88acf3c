/*
 * Builds the settings panel and the corner button that opens it, on two canvases with the panel's
 * above the button's. Add lays out the card, and its helpers fill a row of switches, a quality
 * well, a language well and two links. The controls get their behaviour from the components
 * attached to them, and the panel itself is opened and closed only through the SettingsPanel.
 * Captions carry text keys instead of fixed text. Several components take references to others, so
 * the order of creation matters.
 */
using Velt.AssetBundles;
using Velt.Audio;
using Velt.Localization;

namespace Shell;

/// <summary>The main menu's settings: the button in the top right corner, and the panel that it opens.</summary>
public static class SettingsOverlay
{
    // The menu has no pause, so the settings take its corner and its place among the canvases.
    private const int Order = PauseOverlay.Order;

    private const float WellHeight = 160;
    private const float WellY = 132;
    private const float SwitchSize = 124;
    private const float SmallButton = 98;
    private const string Flags = "ui/flags/";

    /// <summary>
    /// The languages on offer, in the order of their flags. The first one also supplies the flag
    /// that the well shows at the start.
    /// </summary>
    private static readonly Languages.Language[] Drawn = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>Returns the button's object, which a scene may switch off.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var canvas = root.Canvas("SettingsPanel", Order + 1);
        var shade = canvas.Shade();

        // Active until the first frame, since the quality menu applies the saved level as it is created.
        var card = canvas.Card(1060, 500);
        card.Rect().AnchoredPosition = new Vector2(0, 16);
        // Created before the buttons, because the close button and the corner button both call
        // into it.
        var panel = canvas.Add(
            new SettingsPanel { pannel = card.Rect(), blocker = shade, contains_external_links = true });

        var ribbon = card.Icon("ui/marks/ribbon", Anchor.Top, 0, -14).Scaled(0.84f);
        ribbon.Ui("Title", Anchor.Center, 0, 28, 440, 80).Caption("settings_title", 56, Palette.Cream);
        card.IconButton("close", Anchor.TopRight, -30, -30, () => panel.ShowPannel(false));

        AddSwitches(card.Ui("Switches", Anchor.Top, 0, -156, 960, SwitchSize).Row(40).Object);
        AddQuality(card.Well("Quality", -244));
        AddLanguage(card.Well("Language", 244));
        UiText[] links =
            [AddLink(card, "settings_policy", -382, terms: false), AddLink(card, "settings_terms", -106, terms: true)];
        // Each link gets the same array, itself included, so this has to wait until both captions
        // exist.
        Array.ForEach(links, link => link.SameSizeAs = links);

        var corner = root.Canvas("SettingsCanvas", Order);
        return corner.CornerButton("settings", Anchor.TopRight, panel.OpenSettingsPannel).Object;
    }

    private static void AddSwitches(SceneObject row)
    {
        (string Name, AudioToggle.Toggles Type)[] silencers =
        [
            ("sound", AudioToggle.Toggles.Sounds),
            ("music", AudioToggle.Toggles.Music),
            ("voice", AudioToggle.Toggles.Voice),
            ("effects", AudioToggle.Toggles.FX),
            ("vibration", AudioToggle.Toggles.Vibro),
        ];
        foreach (var (name, type) in silencers)
        {
            // The row places its children, so the position is left at zero. The name serves three
            // times: for the pictures, the object and the key of the caption.
            row.SoundSwitch(name, type, Anchor.Center, 0, 0, SwitchSize).Captioned();
        }

        // Here the "-on" picture comes first, the reverse of SoundSwitch: this toggle is on when
        // the mode is on, while a sound toggle is on when the sound is off.
        var easy = row.Ui("easy", SwitchSize, SwitchSize).Toggle("ui/buttons/easy-on", "ui/buttons/easy-off");
        easy.Object.Add<EasyModeToggle>();
        easy.Object.Add<ButtonClickSound>();
        easy.Captioned();
    }

    private static void AddQuality(SceneObject well)
    {
        well.Ui("Caption", Anchor.Center, 0, 45, 220, 40).Caption("settings_quality", 30, Palette.Ink);
        var track = well.Ui("Track", 220, 48).Image("ui/panels/bar-track").Object;

        // The fill reaches out of its groove to the left, so that the lowest level still shows its rounded end.
        var groove = track.Ui("Groove", Anchor.Center, 22, 0, 164, 36);
        var fill = groove.Ui("Fill").Image("ui/panels/bar-fill").Object.Rect();
        // With the pivot on the right, the extra width of 44 goes to the left only. At full width
        // the fill measures 164 + 44 = 208 and leaves 6 of the track's 220 free at either end.
        fill.Pivot = Anchor.Right.Share();
        fill.SizeDelta = new Vector2(44, 0);
        fill.AnchoredPosition = Vector2.Zero;

        // The buttons get no action of their own. The menu receives their click handlers instead
        // and reacts to those.
        PointerClickHandler Step(string icon, float x) =>
            well.IconButton(icon, Anchor.Center, x, 0, size: SmallButton).Object.Add<PointerClickHandler>();

        well.Add(new LocalizedQualityMenu
        {
            levelName = well.Ui("Level", Anchor.Center, 0, -46, 220, 36).Label("", 26, Palette.Fur),
            fillProgress = fill,
            decreaseLevel = Step("minus", -168),
            increaseLevel = Step("plus", 168),
        });
    }

    private static void AddLanguage(SceneObject well)
    {
        // The drawer waits above a window that hangs from the well, and slides down into it.
        var window = well.Ui("Window", Anchor.Bottom, 0, 0, 310, 150).Pivoted(Anchor.Top);
        // Raises the window by 6, so that it overlaps the well's lower edge.
        window.Rect().AnchoredPosition = new Vector2(0, 6);
        window.Add<UiMask>();
        var drawer = window.Ui("Drawer", Anchor.Top, 0, 0, 310, 150).Pivoted(Anchor.Bottom);
        // The drawer's bottom edge lies on the window's top edge, so the mask hides all of it
        // until it slides.
        drawer.Rect().AnchoredPosition = Vector2.Zero;
        // Higher than the drawer by 60, all of it at the top, so the tray runs on past the
        // drawer's upper edge.
        drawer.Ui("Tray", Anchor.Center, 0, 30, 310, 210).Image("ui/panels/well");
        var choices = drawer.Ui("Choices").Scrolling(150).Content.Object.Row(20).Object;
        // The group sits on the parent of the choices, since they are alternatives of which one is
        // chosen.
        choices.Add<ToggleGroup>();
        foreach (var language in Drawn)
        {
            var choice = choices.Ui(language.ToString(), SwitchSize, SwitchSize);
            var ring = choice.Ui("Chosen").Image("ui/panels/disc");
            ring.Tint = Palette.Mint;
            choice.Ui("Flag").Stretched(10).Image(Flags + language);
            // The ring is the toggle's look for "on", so the chosen flag is the one with the mint
            // disc behind it.
            choice.Add(new Toggle { OnLook = ring.Object });
            choice.Add(new LangToggle { lang = language });
            choice.Add<ButtonClickSound>();
        }

        // A clear image over the whole well, so that a tap anywhere on it works the drawer. It
        // comes before the slider, which turns its arrow, and gets its button only afterwards,
        // because that calls the slider.
        var face = well.Ui("Choose").Image(Color.Clear).Object;
        var slider = drawer.Add(new SlidingPanel
        {
            slide_direction = -Vector2.UnitY,
            sliderDeuration = 0.25f,
            Rotator = face.Icon("ui/panels/arrow", Anchor.Right, -46),
        });
        face.Button(slider.ShowMenu).Object.Add<ButtonClickSound>();
        var flag = face.Ui("Flag", Anchor.Left, 70, 0, SmallButton, SmallButton).Image(Flags + Drawn[0]).Object;
        // The pictures are made from Drawn and keep its order, so a language added there brings
        // its own choice and picture, provided that a flag of that name exists.
        flag.Add(new LangButton
        {
            lang_array = Array.ConvertAll(Drawn, language => Picture.Named(Flags + language)),
            language_text = face.Ui("Name", Anchor.Center, 28, 0, 260, 44).Label("", 30, Palette.Ink),
            parentSettings = well,
        });
        // The radial image covers the flag and starts disabled, and the percentage starts empty,
        // so neither is seen until there is progress to show.
        flag.Add(new LanguageBundleProgress
        {
            progress = flag.Ui("Arriving").Add(new UiImage { Fill = ImageFill.Radial, Enabled = false }),
            percent = face.Ui("Percent", Anchor.Center, 28, -44, 260, 36).Label("", 26, Palette.Fur),
        });
    }

    /// <summary>
    /// Makes a pill whose key names the object and picks its text, while the flag selects the terms
    /// of use over the policy. Returns the caption, not the link, for Add to match the text sizes
    /// of both.
    /// </summary>
    private static UiText AddLink(SceneObject card, string key, float x, bool terms)
    {
        var link = card.Ui(key, Anchor.Bottom, x, -58, 264, SmallButton).Image("ui/panels/pill").Object;
        var caption = link.Ui("Caption", Anchor.Center, 0, 3, 240, 64).Caption(key, 24, Palette.Blue);
        link.Button().Object.Add(new OpenPolicyURL { openTermsOfUse = terms });
        link.Add<ButtonClickSound>();
        return caption;
    }

    /// <summary>
    /// The x counts from the middle of the card's lower edge. Wells 472 wide at -244 and 244 leave
    /// a gap of 16 and together span 960, the width of the switches' row.
    /// </summary>
    private static SceneObject Well(this SceneObject card, string name, float x) =>
        card.Ui(name, Anchor.Bottom, x, WellY, 472, WellHeight).Image("ui/panels/well").Object;

    /// <summary>
    /// Builds the key from the object's name: the toggle "sound" gets "settings_sound". Renaming a
    /// toggle therefore changes the text that it looks up.
    /// </summary>
    private static void Captioned(this Toggle toggle) => toggle.Object
        .Ui("Caption", Anchor.Bottom, 0, -22, 160, 36).Caption($"settings_{toggle.Object.Name}", 25, Palette.Ink);

    private static UiText Caption(this SceneObject self, string key, float size, Color color)
    {
        // Starts empty; the text comes from the key component added next.
        var label = self.Label("", size, color);
        label.Object.Add(new LanguageTextKey { text_key = key });
        return label;
    }
}
