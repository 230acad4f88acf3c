/*
 * Covers the UI building blocks: windows assembled by CanvasConstructor, click handlers, links
 * that depend on the platform, and sliding panels. Tests build a small canvas, let the run lay it
 * out, then tap at screen points and compare boxes, colours and recorded calls. Layout and taps
 * need a step or a wait first, since positions read too early are not yet those of the finished
 * layout. Counter and Panel at the end are small subclasses that record which hooks the base
 * classes call.
 */
using Game.Base.UI;
using Velt;

namespace Tests.Framework;

public class UiKitTests
{
    [Fact]
    public void A_built_window_lines_up_its_controls_and_they_answer() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { }, new RunOptions { Width = 1400, Height = 700 });
        var heard = new List<string>();
        var window = new CanvasConstructor("Window", CanvasConstructor.CreateSimpleCanvas());
        var content = CanvasConstructor.AddRectView(window.baseTran, 1000, out var view);
        view.Object.Stretched();
        // The row is 70 high and begins 100 below the top of the content, so on a screen of 700 it
        // spans y from 530 to 600.
        var row = CanvasConstructor.AddHorizontal(content, 70, 100);
        var button = CanvasConstructor.AddButton(row, "Close", () => heard.Add("closed"));
        var toggle = CanvasConstructor.AddToggle(
            row, "Music", true, (look, on) => heard.Add($"{look.label.Text} {on}"));
        var flag = toggle.Object.Find("Flag")!.Require<UiImage>();
        run.Step();
        // Two controls share 1400 pixels, 700 each, and a margin of 5 on every side leaves 5 to
        // 695 across and 535 to 595 up.
        Assert.Equal(new Box(new(5, 535), new(695, 595)), button.Rect.ScreenBox);
        Assert.Equal((705, Color.FromBytes(150, 220, 160)), (flag.Rect.ScreenBox.Min.X, flag.Tint));

        run.Tap(flag.Object.Point);
        run.Tap(button.Object.Point);
        Assert.Equal(["Music False", "closed"], heard);
        // Switched off, the flag starts half a control further right: 705 + 690 / 2 = 1050. The
        // callback above was given the new state, not the old one.
        Assert.Equal((1050, Color.FromBytes(215, 160, 160)), (flag.Rect.ScreenBox.Min.X, flag.Tint));
    });

    [Fact]
    public void Handlers_centre_the_pivot_in_place_and_obey_their_button() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        // The pivot starts in a corner and the scale is 2, so centring the pivot without
        // correcting the position would visibly move the button.
        var face = new SceneObject("Root").Canvas().Ui("Button", Anchor.TopLeft, 10, -10).Pivoted(Anchor.TopLeft);
        var button = face.Scaled(2).Image(Color.White).Object.Button();
        var before = button.Rect.ScreenBox;
        var counter = face.Add<Counter>();
        face.Add<PointerClickHandler>().OnClick(_ => counter.Clicks += 10);
        // Adding the handlers put the object's point at the centre of the box while the box itself
        // stayed where it was.
        Assert.Equal((before, before.Center), (button.Rect.ScreenBox, face.Point));

        run.Tap(face.Point);
        button.Interactable = false;
        run.Tap(face.Point);
        // The first tap reaches both handlers, 1 + 10. The second finds the button not
        // interactable and adds nothing, although neither handler was switched off itself.
        Assert.Equal(11, counter.Clicks);
    });

    [Theory]
    [InlineData(Platform.Android, "https://all.test https://policy.test")]
    [InlineData(Platform.IPhone, "https://phone.test https://terms.test")]
    public void Links_follow_the_platform_and_an_empty_policy_hides(
        Platform platform, string expected) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { }, new RunOptions { Platform = platform });
        var settings = VeltSettings.settings;
        (settings.android_policy_url, settings.android_terms_url) = ("https://policy.test", "");
        (settings.ios_policy_url, settings.ios_terms_url) = ("", "https://terms.test");
        var opened = new List<string>();
        Links.Opened += opened.Add;
        var row = new SceneObject("Root").Canvas().Ui("Row").Row().Object;
        // Android has a policy but no terms and iOS the reverse, so on either platform one of the
        // two policy links has nothing to open and must hide.
        Component[] links =
        [
            new OpenURL { URL = "https://all.test", overrideForIOS = "https://phone.test" },
            new OpenPolicyURL(),
            new OpenPolicyURL { openTermsOfUse = true },
        ];
        Array.ForEach(links, link => row.Ui("Link", 100, 100).Image(Color.White).Object.Add(link));
        run.Step();

        // The list is fixed before the first tap, so the links are tapped in row order, which is
        // also the order expected in the result.
        row.Children.Where(link => link.IsActive).ToList().ForEach(link => run.Tap(link.Point));
        Assert.Equal(expected, string.Join(' ', opened));
        Assert.Single(row.Children, link => !link.IsActive);
    });

    [Fact]
    public void A_panel_slides_with_its_backdrop_and_an_interrupted_hide_never_ends() => Fresh.Run(() =>
    {
        Panel panel = null!;
        UiImage backdrop = null!;
        using var run = new Headless(root =>
        {
            var canvas = root.Canvas();
            backdrop = canvas.Ui("Backdrop").Image(Color.Clear);
            var sheet = canvas.Ui("Panel", 100, 100);
            panel = new Panel { _panelObj = sheet.Rect(), _hiddenPos = new(0, 500), _autoShowOnStart = true };
            sheet.Add(panel);
            sheet.Add(new PanelUIBlocker { _imageBlocker = backdrop });
        });
        // Before any time passes the panel sits at its hidden offset, 360 + 500 = 860.
        Assert.Equal(860, panel.Object.Y);
        run.Wait(1.1);
        Assert.Equal((360, 0.5f, true), (panel.Object.Y, backdrop.Tint.A, backdrop.CatchesPointer));

        panel.Hide();
        run.Wait(0.25);
        panel.ShowHide(true, () => panel.Story += "move ", () => panel.Story += "done ");
        // Half of the way out after 0.25 seconds is about 360 + 250 = 610. Showing again must set
        // out from there and not jump to either end.
        Assert.InRange(panel.Object.Y, 580, 640);
        run.Wait(1.1);
        panel.Hide();
        run.Wait(0.6);
        // The interrupted hide leaves no "hidden" between "shown" and the second "start". The
        // callbacks run after the matching hooks: "move" after "start" and "done" after "shown".
        Assert.Equal("start shown start move shown done hidden ", panel.Story);
        Assert.Equal((860, 0, false), (panel.Object.Y, backdrop.Tint.A, backdrop.CatchesPointer));
    });

    private sealed class Counter : ButtonClickHandler
    {
        public int Clicks { get; set; }

        protected override void OnButtonClick() => Clicks++;
    }

    /// <summary>
    /// Story gathers the hooks and the callbacks in one string, so that their order can be compared
    /// as well as their number.
    /// </summary>
    private sealed class Panel : UIPanelBase
    {
        public string Story { get; set; } = "";

        protected override void PanelStartShowing() => Story += "start ";

        protected override void PanelShown() => Story += "shown ";

        protected override void PanelHidden() => Story += "hidden ";
    }
}
