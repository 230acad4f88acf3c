/*
 * Checks where interface objects land and what they look like on a headless screen. Each test
 * builds a small tree under a canvas, steps or waits where needed, and compares screen boxes,
 * points or pixels with positions worked out by hand. Positions count upwards from the bottom
 * left, while pixels of a drawn picture count downwards from the top. The last test measures
 * memory instead, and demands that an unchanged scene can run and draw a frame without allocating.
 */
using SkiaSharp;

namespace Tests.EngineCore;

public class UiLayoutTests
{
    /// <summary>
    /// The scales fit a design size of 1280 by 720. On 640 by 720, Expand takes the smaller ratio,
    /// 0.5, while MatchHeight looks at the height alone and gives 1.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaling.Expand, 2560, 1440, 2)]
    [InlineData(CanvasScaling.Expand, 640, 720, 0.5)]
    [InlineData(CanvasScaling.MatchHeight, 640, 720, 1)]
    [InlineData(CanvasScaling.Constant, 2560, 1440, 1)]
    public void A_corner_stays_in_its_corner_on_every_screen(
        CanvasScaling scaling, int width, int height, float scale) =>
        Fresh.Run(() =>
        {
            using var run = new Headless(_ => { }, new RunOptions { Width = width, Height = height });
            // The parent is moved and scaled on purpose, as neither may shift or enlarge what the
            // canvas shows.
            var canvas = new SceneObject("Far away").Child("Parent", 7, 3).Scaled(2).Canvas();
            // The offset is half the size, so the box touches the top and right edges exactly.
            var corner = canvas.Ui("Corner", Anchor.TopRight, -50, -30, 100, 60);
            canvas.Require<Canvas>().Scaling = scaling;

            Assert.Equal(new Box(Display.Size - new Vector2(100, 60) * scale, Display.Size), corner.Rect().ScreenBox);
        });

    [Fact]
    public void What_is_moved_as_an_object_stays_put_and_still_follows_its_anchor() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var panel = new SceneObject("Root").Canvas().Ui("Panel", 400, 200);
        var star = panel.Ui("Star", Anchor.Right, 0, 0);

        star.MoveTo(new Vector2(900, 400), 0.2f);
        run.Wait(1);
        // The panel is centred on 640, 360, so its right edge is at 840, and 900, 400 lies 60, 40
        // away from that anchor.
        Assert.Equal(new Vector2(60, 40), star.Rect().AnchoredPosition);

        panel.Rect().Size = new Vector2(600, 200);
        // Widening to 600 moves the right edge to 940, and the kept offset of 60 gives 1000.
        Assert.Equal(new Vector2(1000, 400), star.Point);
    });

    [Fact]
    public void A_new_parent_keeps_either_the_anchored_position_or_the_place_on_screen() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var canvas = new SceneObject("Root").Canvas();
        var template = Template.Build("Overlay", root => root.Stretched().Ui("Close", Anchor.TopLeft, 40, -40));
        var close = template.Copy(canvas).Find("Close")!;
        Assert.Equal(new Vector2(40, 680), close.Point);

        close.SetParent(canvas.Ui("Panel", 200, 200));
        // The step gives layout a chance to move the button, which must still stay in place.
        run.Step();
        Assert.Equal(new Vector2(40, 680), close.Point);

        close.Rect().AnchoredPosition = Vector2.Zero;
        close.SetParent(canvas, keepWorldPose: false);
        // Only the anchored position is kept here, so zero now means the top left corner of the
        // canvas and no longer that of the panel.
        Assert.Equal(new Vector2(0, 720), close.Point);
    });

    [Fact]
    public void Rows_and_columns_close_gaps_share_room_and_leave_moved_children_alone() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var column = new SceneObject("Root").Canvas().Ui("Column", Anchor.BottomLeft, 200, 115, 400, 230).Column(10);
        (column.ExpandsChildren, column.Padding) = (true, new Borders(20, 20, 0, 0));
        var row = column.Object.Ui("Row").Row(10);
        var below = column.Object.Ui("Below");
        row.Alignment = Anchor.TopRight;
        var first = row.Object.Ui("First", 50, 40);
        var hidden = row.Object.Ui("Hidden", 30, 30);
        var last = row.Object.Ui("Last", 70, 20);
        run.Step();
        // The height of 230 loses 20 of padding and a gap of 10, and the remaining 200 is shared
        // as 100 for each child.
        Assert.Equal(new Box(new(20, 0), new(400, 100)), below.Rect().ScreenBox);
        // The row ends at 400 and needs 50 + 10 + 30 + 10 + 70 = 170, so it starts at 230.
        Assert.Equal(new Box(new(230, 170), new(280, 210)), first.Rect().ScreenBox);

        hidden.SetActive(false);
        run.Step();
        // Without the hidden child and its gap the row needs 130, so it starts at 270.
        Assert.Equal(270, first.Rect().ScreenBox.Min.X);

        last.X = 900;
        run.Step();
        // A child that was moved by hand keeps its place even when the row is laid out again.
        Assert.Equal(900, last.X);
    });

    [Fact]
    public void Fills_masks_and_groups_show_what_they_should() => Fresh.Run(() =>
    {
        using var run = new Headless(root =>
        {
            var canvas = root.Canvas();
            canvas.Ui("Bar", Anchor.TopLeft, 50, -50).Image(Color.Red).FillAmount = 0.3f;
            canvas.Ui("Dial", Anchor.TopLeft, 150, -50)
                .Add(new UiImage { Tint = Color.Red, Fill = ImageFill.Radial, FillAmount = 0.25f });
            canvas.Ui("Mask", Anchor.TopLeft, 250, -50, 20, 20).Add<UiMask>().Object.Ui("Big", 90, 90).Image(Color.Red);
            var group = canvas.Ui("Group", Anchor.TopLeft, 350, -50).Add(new UiGroup { Alpha = 0.5f }).Object;
            group.Image(Color.Green).Object.Ui("Above").Image(Color.Red);
        });
        using var picture = run.Draw();

        Assert.All(
            [(20, 50), (175, 25), (250, 50)],
            at => Assert.Equal(SKColors.Red, picture.GetPixel(at.Item1, at.Item2)));
        // These points lie just outside what shows: past the bar's 30 percent, in two other
        // quarters of the dial, and beyond the mask's edge at 260.
        Assert.All(
            [(40, 50), (125, 25), (175, 75), (270, 50)],
            at => Assert.Equal(SKColors.Black, picture.GetPixel(at.Item1, at.Item2)));
        // The group fades as one picture, so red at half strength on black gives 128. Fading each
        // image by itself would let the green below show through.
        Assert.Equal(new SKColor(128, 0, 0), picture.GetPixel(350, 50));
    });

    [Fact]
    public void A_quiet_frame_allocates_nothing() => Fresh.Run(() =>
    {
        using var run = new Headless(root =>
        {
            var list = root.Canvas().Ui("View", 300, 200).Scrolling().Content.Object.Column(5);
            list.HugsChildren = true;
            list.Object.Ui("Button", 200, 150).Image("ui/panels/pill").Object.Button().Object
                .Label("<b>Go</b> on", 40, Color.White.WithAlpha(0.5f)).Outline = Color.Black;
            list.Object.Ui("Dial", 150, 150).Add(new UiImage { Fill = ImageFill.Radial, FillAmount = 0.5f });
            root.Add<Camera>().Object.Text("12", 1, Color.White);
        });
        // This first draw happens outside the measurement, and its bitmap is used again as the
        // target, so neither counts.
        using var bitmap = run.Draw();
        using var canvas = new SKCanvas(bitmap);
        long BytesOfAFrame()
        {
            // The counter covers this thread alone, so work on other threads does not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Frame(Headless.FrameTime);
            Runtime.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The least of ten frames is taken, so frames that allocate while something warms up are
        // forgiven, but one that allocates nothing must exist.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(_ => BytesOfAFrame()));
    });
}
