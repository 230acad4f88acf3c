using Velt.Audio;

namespace Shell;

/// <summary>The buttons and panels that every scene shares. An icon is a picture of the sheet "ui/buttons".</summary>
public static class ShellWords
{
    /// <summary>More than a tenth of the screen's height, also on a 4:3 screen, where a canvas is 960 high.</summary>
    public const float ButtonSize = 112;

    /// <summary>From the screen's edges to the middle of a button in its corner.</summary>
    public const float CornerInset = 76;

    /// <summary>The width of a card that an awning fits.</summary>
    public const float BoothWidth = 720;

    /// <summary>A round button that clicks, with its middle at (x, y) from a place of its parent.</summary>
    public static Button IconButton(
        this SceneObject parent, string icon, Anchor anchor, float x, float y, Action? onClick = null,
        float size = ButtonSize)
    {
        var button = parent.Ui(icon, anchor, x, y, size, size).Image(PictureOf(icon)).Object.Button(onClick);
        button.Object.Add<ButtonClickSound>();
        return button;
    }

    /// <summary>A round button just inside a corner or an edge of its parent.</summary>
    public static Button CornerButton(this SceneObject parent, string icon, Anchor corner, Action? onClick = null)
    {
        var inwards = (Vector2.One - 2 * corner.Share()) * CornerInset;
        return parent.IconButton(icon, corner, inwards.X, inwards.Y, onClick);
    }

    /// <summary>A round switch for one kind of sound, which shows the icon's "-on" or "-off" picture.</summary>
    public static Toggle SoundSwitch(
        this SceneObject parent, string icon, AudioToggle.Toggles kind, Anchor anchor, float x, float y,
        float size = ButtonSize)
    {
        // The toggle is on while the sound is silenced.
        var toggle = parent.Ui(icon, anchor, x, y, size, size)
            .Toggle(PictureOf($"{icon}-off"), PictureOf($"{icon}-on"));
        toggle.Object.Add(new AudioToggle { ToggleType = kind });
        toggle.Object.Add<ButtonClickSound>();
        return toggle;
    }

    /// <summary>A sheet over the whole parent that dims what lies behind and catches the pointer.</summary>
    public static SceneObject Shade(this SceneObject parent) => parent.Ui("Shade").Image(Palette.Shade).Object;

    /// <summary>A cream panel in a wooden frame, in the middle of its parent.</summary>
    public static SceneObject Card(this SceneObject parent, float width, float height) =>
        parent.Ui("Card", width, height).Image("ui/panels/panel").Object;

    /// <summary>The stall's striped roof, over the top edge of something <see cref="BoothWidth"/> wide.</summary>
    public static SceneObject Awning(this SceneObject card) => card.Icon("ui/booth/awning", Anchor.Top, 0, -6);

    private static string PictureOf(string icon) => $"ui/buttons/{icon}";
}
