/*
 * Builds the debug overlay's controls in the constructor and opens the error page on request.
 * Sizes are taken from the display once, at construction. The slider and the errors button are
 * children of the main button, so their places are relative to it. The caller gets the controls
 * through the properties, and from there fills in texts, shows or hides them and hooks up clicks.
 */
namespace Velt.Utility;

/// <summary>The few controls of the test overlay, measured in pixels.</summary>
internal sealed class TestOverlay
{
    private const int AboveEverything = 50000;

    private static readonly Color Glass = Color.Black.WithAlpha(0.6f);

    private readonly float fontSize;

    public TestOverlay(SceneObject parent)
    {
        Root = parent.Child("TestHelper");
        Root.Add(new Canvas { Order = AboveEverything, Scaling = CanvasScaling.Constant });
        // The longer side sets the width and the shorter one the height, so turning the display
        // does not change the sizes: 1920 by 1080 gives about 125 by 65 pixels and a font size of
        // about 32.
        var width = 0.065f * Math.Max(Display.Width, Display.Height);
        var height = 0.06f * Math.Min(Display.Width, Display.Height);
        // Must be set before the first call of Label, which reads it.
        fontSize = height / 2;

        Info = Label(Place(Root, "Info", 5, 0, Display.Width / 2f, Display.Height / 2f), Anchor.TopLeft);

        var main = Pane(Place(Root, "Main", 0.01f * Display.Width, 0.5f * Display.Height, width, height));
        MainButton = main.Add<DraggableButton>();
        MainLabel = Label(main);

        var slider = Place(main, "Speed", 1.1f * width, 0, 3 * width, height).Image(Color.Clear).Object;
        Pane(slider.Ui("Track", 3 * width, height / 4));
        var knob = slider.Ui("Knob", height / 2, height * 0.8f).Image(new Color(0.63f, 1, 0.63f));
        // Setting Step moves the knob and divides by LastStep, so both are given here, before
        // anyone sets a step. At the helper's 0.5 a step, 6 steps reach from speed 0 to 3.
        Slider = slider.Add(new StepSlider { LastStep = 6, Knob = knob.Rect });
        // Place counts y downwards, so the negative value puts the label one height above the
        // slider.
        SliderLabel = Label(Place(slider, "Scale", 0, -height, 3 * width, height), Anchor.BottomLeft);

        ErrorsButton = Pane(Place(main, "Errors", 0, height + 3, 2 * width, height)).Inactive().Button();
        ErrorsLabel = Label(ErrorsButton.Object);
    }

    public SceneObject Root { get; }

    public UiText Info { get; }

    public DraggableButton MainButton { get; }

    public UiText MainLabel { get; }

    public StepSlider Slider { get; }

    public UiText SliderLabel { get; }

    public Button ErrorsButton { get; }

    public UiText ErrorsLabel { get; }

    /// <summary>Covers the screen, so that the scene does not react, until it is clicked.</summary>
    public void OpenLog(string text)
    {
        var log = Root.Ui("Error log").Image(Color.Black.WithAlpha(0.88f)).Object;
        log.Button(log.Destroy).Squashes = false;
        var view = Place(log, "View", 5, 0, Display.Width - 15, Display.Height).Scrolling(Display.Height);
        var page = Place(view.Content.Object, "Text", 0, 0, 0.95f * Display.Width, Display.Height);
        var label = Label(page, Anchor.TopLeft);
        (label.Text, label.Marks, label.BestFit) = (text, false, false);

        // Only counted once the text is set. The count gives the scrolled height: 40 lines at font
        // size 32 make 1280 pixels times the line height factor.
        var lines = label.Block.LineCount;
        view.Content.SizeDelta = new Vector2(0, lines * fontSize * TextBlock.LineHeight);
        view.Position = 0;
        Log.Info($"Font size: {fontSize} Lines: {lines}");
    }

    /// <summary>A child whose upper left corner lies x to the right of its parent's, and y below it.</summary>
    private static SceneObject Place(SceneObject parent, string name, float x, float y, float width, float height) =>
        parent.Ui(name, Anchor.TopLeft, x, -y, width, height).Pivoted(Anchor.TopLeft);

    private static SceneObject Pane(SceneObject element) => element.Image(Glass).Object;

    private UiText Label(SceneObject element, Anchor alignment = Anchor.Center)
    {
        var label = element.Label("", fontSize, Color.White, alignment);
        label.Outline = Color.Black;
        return label;
    }
}
