/*
 * Checks small components that live on scene objects: the network plug, the canvas blocker,
 * external links, animated buttons, rotation, delayed destruction and the marker for obsolete
 * objects. Each test builds the few objects it needs, either directly or through the builder given
 * to Start, and then uses taps, time or a changed device state to make them act. Several record
 * events in a list, so that the order and the number of calls are checked together.
 */
using Game.Base.UI;
using Shell;
using Velt;
using Velt.Utility;

namespace Tests.Framework;

public class SceneComponentTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_plug_follows_the_network_unless_it_is_for_bundles_that_are_off(
        bool forBundles, bool acts) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(options: new RunOptions { Network = Network.None });
        var shop = new SceneObject("Ui").Canvas().Ui("Shop").Image(Color.Clear).Object;
        var plug = shop.Ui("Plug").Inactive();
        var watcher = shop.Add(new NoInternetPlug { plug = plug, forAssetBundlesOnly = forBundles });
        run.Tap("Shop");
        // After the tap, a watcher that acts has shown its plug and Shop is the selected object.
        // With the bundle setting neither happens, though there is no network.
        Assert.Equal((acts, acts), (plug.IsActive, UiFocus.Selected == shop));

        Device.Network = Network.Carrier;
        // No tap is needed here: the watcher finds the returned network by itself within a second.
        run.Wait(1);
        Assert.False(plug.IsActive);

        // Once disabled, the watcher stops following the network, so 2 seconds without one leave
        // the plug hidden.
        watcher.Enabled = false;
        Device.Network = Network.None;
        run.Wait(2);
        Assert.False(plug.IsActive);
    });

    [Fact]
    public void A_blocker_tells_of_its_coming_its_clicks_and_its_going() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> story = [];
        // Both handlers are added before the blocker exists, because "locked" is reported as it
        // arrives.
        CanvasBlocker.OnCanvasLocked += locked => story.Add(locked ? "locked" : "free");
        CanvasBlocker.OnClick += () => story.Add("click");

        var shade = new SceneObject("Ui").Canvas().Shade().Add<CanvasBlocker>().Object;
        run.TapBesideThePanel();
        shade.SetActive(false);
        // A tap after the shade has gone must not add a second "click".
        run.TapBesideThePanel();

        Assert.Equal(["locked", "click", "free"], story);
    });

    /// <summary>
    /// A static link hides at once behind the waiting dialogue and shows when that closes, hence
    /// "hide show". The other kind pushes the dialogue away and shows immediately, so closing the
    /// dialogue later adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "hide show")]
    [InlineData(false, "show")]
    public void A_static_link_gives_way_to_a_dialogue_that_came_first(bool isStatic, string expected) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> story = [];
        var dialogue = WarningPanel.Show("Wait", layer_above_fade: false);
        new SceneObject("Link").Add(new ExternalLinkComponent
        {
            is_static = isStatic,
            OnExternalLinkShow = () => story.Add("show"),
            OnExternalLinkHide = () => story.Add("hide"),
        });
        Assert.Equal(isStatic, dialogue.Object.IsActive);

        dialogue.HideMessage();
        run.Wait(1);
        Assert.Equal(expected, string.Join(' ', story));
    });

    [Fact]
    public void An_animated_button_answers_before_its_listeners_and_the_last_motion_wins() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(root =>
            root.Canvas().IconButton("ok", Anchor.Center, 0, 0).Object.Add<CountingButton>());
        var button = Stage.All<CountingButton>().Single();
        List<int> heard = [];
        // Notes the count as it stands when the event arrives. It reads 1 and 2 only if
        // ButtonPressed has run before the listeners; otherwise it would read 0 and 1.
        button.OnButtonPressed += _ => heard.Add(button.Presses);
        run.Tap("ok");

        button.AnimateHide(immediate: false);
        run.Wait(0.25);
        Assert.Equal(0.5, button.Object.LocalScale.X, 0.01);
        // Cuts in while the hide is halfway, at scale 0.5. If the old motion went on it would
        // finish during the next wait, and the second tap would miss the button.
        button.AnimateAppear(immediate: true);
        run.Wait(0.5);
        run.Tap("ok");

        button.AnimateHide(immediate: true);
        // A hidden button takes no taps, so the list stays at two entries.
        run.Tap("ok");
        Assert.Equal([1, 2], heard);
    });

    [Fact]
    public void Rotation_counts_frames_while_a_delayed_end_counts_game_time() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var ring = new SceneObject("Ring");
        ring.Add(new EndlessRotation { speed = new Vector3(0, 0, 2) });
        ring.Add(new DestroyWithDelay { seconds = 1 });

        Clock.Scale = 0;
        // 100 frames at 2 degrees each make 200, although the clock stands still. The delay of 1
        // second has not moved in that time, so the ring still exists.
        run.Step(100);
        Assert.Equal((200, true), (ring.LocalRotation, ring.Exists()));

        Clock.Scale = 1;
        run.Wait(1.1);
        Assert.False(ring.Exists());
    });

    [Fact]
    public void An_obsolete_object_complains_and_hides() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(root => root.Child("Old").Add(new ObsoletedPrefabComponent { comment = "Why" }));
        run.Step();
        Assert.Equal(["Game object Old on scene Stall are obsoleted: Why"], run.Errors);
        // The component is still found, so the object is only switched off and not destroyed.
        Assert.False(Stage.All<ObsoletedPrefabComponent>().Single().Object.IsActive);
    });

    /// <summary>
    /// Counts its own presses, so a listener can tell whether the button has answered before it.
    /// </summary>
    private sealed class CountingButton : UIButtonBase
    {
        public int Presses { get; private set; }

        protected override void ButtonPressed() => Presses++;
    }
}
