/*
 * Checks how OrderedViewsManager decides which views are visible. Views join with an order, the
 * ones that share the highest order show, and the rest wait until those above them leave. The
 * tests drive this with plain View objects that report each change, with scene objects that are
 * switched on and off, and with real panels. They also cover views that throw, are destroyed, or
 * go away with their scene.
 */
using Velt;
using Velt.ADS.Core;

namespace Tests.Framework;

public class OrderedViewTests
{
    [Fact]
    public void Only_the_views_of_the_top_order_show_and_none_during_an_ad() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> heard = [];
        View Named(string name) => new(visible => heard.Add((visible ? "+" : "-") + name));
        var (a, b, c, low) = (Named("a"), Named("b"), Named("c"), Named("low"));
        // Clears the list before the change, so news holds just what this one step caused, in the
        // order the views were told.
        void Expect(string news, Action change)
        {
            heard.Clear();
            change();
            Assert.Equal(news, string.Join(' ', heard));
        }

        Expect("+a", () => OrderedViewsManager.AddView(a));
        // Without an order a new view goes above the top. Here b lands at order 2, which is why c,
        // added with 2, shows beside it and does not hide it.
        Expect("+b -a", () => OrderedViewsManager.AddView(b));
        Expect("", () => OrderedViewsManager.AddView(b));
        Expect("+c", () => OrderedViewsManager.AddView(c, 2));
        Expect("-low", () => OrderedViewsManager.AddView(low, -100));
        Expect("-c -b", () => AdsInterop.isFullscreenAdVisible = true);
        Expect("+c +b", () => AdsInterop.isFullscreenAdVisible = false);
        // Adding a waiting view again lifts it above the top, while adding b again at the top
        // changed nothing.
        Expect("+a -c -b", () => OrderedViewsManager.AddView(a));
        // b is already hidden behind a, so nobody is told. When a leaves, only c is left to
        // return.
        Expect("", () => OrderedViewsManager.RemoveView(b));
        Expect("+c", () => OrderedViewsManager.RemoveView(a));
        Expect("+low", () => OrderedViewsManager.RemoveView(c));
        // Keeps low reachable up to here, whatever hold the manager has on its views, so the last
        // "+low" cannot depend on garbage collection.
        GC.KeepAlive(low);
    });

    [Fact]
    public void A_view_that_fails_or_vanishes_is_dropped() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var popup = new SceneObject("Popup").Add<OrderedSceneObject>();
        // This view fails as soon as it is told that it shows. It is dropped with one error, and
        // the popup beneath is left running.
        OrderedViewsManager.AddView(new View(_ => throw new FormatException()));
        Assert.True(popup.IsRunning);
        Assert.Single(run.Errors);

        // The panel is destroyed without being hidden first, so the manager has to notice by
        // itself. Once the popup is removed too, nothing may be left.
        WarningPanel.Show("Forgetful", layer_above_fade: false).Object.Destroy();
        run.Step();
        OrderedViewsManager.RemoveView(popup);
        Assert.False(OrderedViewsManager.IsVisibilityAny());
        Assert.StartsWith("Ordered Views: The view with order 2 was removed", Assert.Single(run.Warnings()));
    });

    [Fact]
    public void Scene_objects_take_turns_and_leave_quietly_with_their_scene() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var first = new SceneObject("First").Add<OrderedSceneObject>();
        var second = new SceneObject("Second").Add<OrderedSceneObject>();
        Assert.False(first.IsRunning);
        // Switching an object off withdraws its view, so the first one gets its turn. Switching it
        // on again below puts it back in the order.
        second.Object.SetActive(false);
        Assert.True(first.IsRunning);

        second.Object.SetActive(true);
        Stage.Load("MainMenu");
        run.Step(3);
        // Leaving with the scene is a normal end and gives no warning, unlike the destroyed panel
        // in the test above.
        Assert.Null(OrderedViewsManager.topNode);
        Assert.Empty(run.Warnings());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialogue_opened_beneath_a_view_closes_or_waits(bool closesOnOverlap) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var ui = new SceneObject("Root").Canvas();
        var dialogue = ui.Add(new DialoguePanel
        {
            blocker = ui.Ui("Blocker"),
            pannel = ui.Ui("Panel").Rect(),
            contains_external_links = true,
            disable_on_overlap_view = closesOnOverlap,
            order_of_view = 1,
        });
        var above = new View(_ => { });
        // Order 9 is taken before the dialogue opens with order 1, so the dialogue starts out
        // covered.
        OrderedViewsManager.AddView(above, 9);
        run.Step();

        dialogue.TogglePannel();
        run.Wait(0.5);
        Assert.False(dialogue.blocker.IsActive);
        // Only now do the two cases differ. A dialogue that closes on overlap is gone for good,
        // with scale 0 and no view left, while the other one appears at full scale.
        OrderedViewsManager.RemoveView(above);
        Assert.Equal(!closesOnOverlap, dialogue.blocker.IsActive);
        Assert.Equal(closesOnOverlap ? 0 : 1, dialogue.pannel.Object.LocalScale.X);
        Assert.Equal(!closesOnOverlap, OrderedViewsManager.IsVisibilityAny());
    });

    private sealed class View(Action<bool> hear) : IOrderedView
    {
        public void OnVisibilityChanged(bool visible) => hear(visible);
    }
}
