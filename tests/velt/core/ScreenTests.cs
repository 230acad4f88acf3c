/*
 * Checks how the camera, pinned objects, safe-area components and the orientation monitor react to
 * the display. A Headless run gets its pixel size from RunOptions, so expected positions are plain
 * arithmetic on that size. What the callback builds wakes together, while objects made later join
 * a running scene. Display is changed in mid-run, and run.Step gives the components their chance
 * to notice.
 */
using Velt;
using Velt.Utility;

namespace Tests.Framework;

public class ScreenTests
{
    /// <summary>
    /// Size does not follow the ratio smoothly: 4:3 gives 5.714, yet the narrower 5:4 gives 5
    /// again, so a row cannot be interpolated from its neighbours.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 5)]
    [InlineData(1366, 768, 5)]
    [InlineData(2340, 1080, 4.507)]
    [InlineData(2560, 1600, 5.556)]
    [InlineData(2048, 1536, 5.714)]
    [InlineData(1280, 1024, 5)]
    [InlineData(1536, 2048, 4.286)]
    public void The_camera_is_fitted_to_the_screen_by_the_table(int width, int height, float size) => Fresh.Run(() =>
    {
        using var run = new Headless(
            root => root.Add<Camera>().Object.Add<SmartAspectRatio>(),
            new RunOptions { Width = width, Height = height });
        Assert.Equal(size, Camera.Main!.Size, 0.001f);
    });

    [Fact]
    public void Objects_are_pinned_to_the_view_of_a_camera_that_wakes_with_them() => Fresh.Run(() =>
    {
        Alignment edge = new() { hAlign = Alignment.hAlignment.right, xOffset = -1 };
        Alignment share = new() { relative = true, xOffset = -0.5f, yOffset = 1 };
        using var run = new Headless(
            root =>
            {
                root.Child("Edge", 0, 3, 7).Add(edge);
                root.Child("Share").Add(share);
                root.Child("Camera", 100, 20).Add<Camera>();
            },
            new RunOptions { Width = 1000, Height = 500 });
        // The view is 20 by 10 units around (100, 20). The right edge, 110, less 1 is 109, while y
        // and z stay as placed. Relative offsets count in half views: 100 - 0.5 * 10 = 95 and 20 +
        // 1 * 5 = 25.
        Assert.Equal(new Vector3(109, 3, 7), edge.Object.Position);
        Assert.Equal(new Vector2(95, 25), share.Object.Point);

        // Aligning again must not add the offset a second time.
        edge.GetRelativePosition();
        edge.SetAlignment();
        Assert.Equal(0, Vector2.Distance(new Vector2(109, 3), edge.Object.Point), 0.001f);
    });

    [Fact]
    public void The_safe_area_is_followed_in_the_world_and_in_the_UI() => Fresh.Run(() =>
    {
        using var run = new Headless(root => root.Add<Camera>(), new RunOptions { Width = 1280, Height = 640 });
        var root = new SceneObject("Root");
        var container = root.Canvas().Ui("Safe").Add(new SafeAreaContainer { ignoreY = true }).Object.Rect();
        // Set after the container exists, which therefore has to follow a change.
        Display.SafeArea = new Box(new(160, 64), new(1280, 576));
        var pinned = root.Child("Pinned").Add(new SafeAreaAlignment
        {
            hAlign = SafeAreaAlignment.hAlignment.left,
            vAlign = SafeAreaAlignment.vAlignment.top,
            yOffset = -1,
        });
        root.Child("Plain").Add<SafeAreaContainer>();
        run.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(160, 0), container.ScreenBox.Min), 0.01f);
        // At 64 pixels to a unit, left is -10 + 160 / 64 = -7.5 and top is -5 + 576 / 64 - 1 = 3.
        Assert.Equal(0, Vector2.Distance(new Vector2(-7.5f, 3), pinned.Object.Point), 0.001f);
        Assert.Equal(["Cannot apply safe area - no RectTransform found on Plain"], run.Errors);
    });

    [Fact]
    public void Turns_are_reported_only_where_the_screen_may_turn() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        var turns = 0;
        void Count() => turns++;
        OrientationMonitor.OnOrientationChanged += Count;
        Assert.Null(OrientationMonitor.Instance);

        Display.MayTurn = true;
        OrientationMonitor.OnOrientationChanged += Count;
        Display.IsTurned = true;
        run.Step(3);
        // Count was added twice, but the first time the screen could not turn and it was not kept;
        // otherwise this would be 2.
        Assert.Equal((1, false), (turns, OrientationMonitor.IsLandscape()));

        OrientationMonitor.OnOrientationChanged -= Count;
        Assert.False(OrientationMonitor.Instance!.Enabled);
    });
}
