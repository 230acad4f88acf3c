/*
 * Plays finger tutorials, in which an animated hand shows gestures, and reads the hand's position,
 * activity and current animation at chosen times. WithHands prepares a bare scene and calls
 * FingerManager.Init before any tutorial asks for a hand, then checks for errors after the test.
 * The last test walks through the real TutorialDemo scene instead, by taps and mouse presses.
 */
using Velt_Tutorials;
using static Tests.GameRun;

namespace Tests.Main;

public class TutorialTests
{
    private static readonly Vector3 Here = Vector3.Zero;
    private static readonly Vector3 There = new(4, 0, 0);

    private static void WithHands(Action<Headless> test) => Fresh.Run(() =>
    {
        using var run = new Headless(Only(), new RunOptions { Scene = "CashRegister" });
        FingerManager.Init();
        test(run);
        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData(3, 2, 6, 1)]
    [InlineData(3, 0, 3, 1)]
    [InlineData(1, 5, 1, 0)]
    [InlineData(3, -1, 10, 0)]
    [InlineData(3, -2, 10, 0)]
    public void A_chain_repeats_as_asked(int length, int loops, int gestures, int completions) => WithHands(run =>
    {
        var (started, completed) = (0, 0);
        var chain = Enumerable.Range(0, length).Select(_ => new Tap(Here, false).OnStart(() => started++));
        var tutorial = new FingerTutorial([.. chain]).SetLoops(loops).OnComplete(() => completed++);
        var hand = tutorial.GetFinger()!;
        tutorial.Play();
        // Stops halfway through the tenth tap, away from any boundary. Three taps in two loops end
        // after 6, an endless chain has started 10, and zero loops still give one pass of 3. A
        // chain of one with five loops starts its gesture once and reports no completion.
        run.Wait(9.5 * FingerUtils.TAP_ANIM_LENGTH);

        Assert.Equal((gestures, completions), (started, completed));
        Assert.Equal((loops < 0, loops < 0), (tutorial.IsPlaying, hand.Object.IsActive));
    });

    [Theory]
    [InlineData(1, 3, "Up")]
    [InlineData(1, -3, "Down")]
    [InlineData(-3, 1, "Left")]
    [InlineData(2, -2, "Right")]
    public void A_swipe_faces_the_way_that_it_mostly_travels(float x, float y, string way) => WithHands(run =>
    {
        new FingerTutorial(new Swipe(Here, new Vector3(x, y, 0))).Play();
        // The longer axis decides, whatever its sign: for (1, -3) the 3 outweighs the 1, so the
        // hand faces down. It is read before any time passes, while the hand is still stationary.
        Assert.Equal($"Swipe_{way}_Stationary", The<Finger>().Skeleton.Current()!.Name);
        run.Wait(2);
        Assert.Equal(new Vector2(x, y), The<Finger>().Object.Point);
    });

    [Fact]
    public void A_drop_presses_at_the_start_of_every_pass_and_stands_still_while_paused() => WithHands(run =>
    {
        var tutorial = new FingerTutorial(new DragNDrop(Here, There, 1).SetLoops(2));
        var hand = tutorial.GetFinger()!;
        (float, string) Pose() => (hand.Object.X, hand.Skeleton.Current()!.Name);
        tutorial.Play();
        run.Wait(1.5);
        Assert.Equal((4, "Tap_Up"), Pose());
        // At 1.8 in all the second pass has begun, so the hand is back at the start and pressing.
        run.Wait(0.3);
        Assert.Equal((0, "Tap_Down"), Pose());

        tutorial.Pause();
        run.Wait(5);
        Assert.Equal((0, "Tap_Down"), Pose());
        tutorial.Show();
        run.Wait(1.5);
        Assert.Equal((4, "Tap_Up"), Pose());
    });

    [Fact]
    public void Stopping_starts_nothing_and_leaves_the_hand_to_its_next_tutorial() => WithHands(run =>
    {
        var first = new FingerTutorial(new Tap(Here, true), new DragNDrop(Here, There, 1)).SetLoops(-1);
        var hand = first.GetFinger()!;
        FingerManager.Add(first);
        first.Play();
        run.Wait(1.5);
        first.Stop();
        // Gives the stopped chain time to start its next gesture, which must not happen.
        run.Wait(3);
        Assert.False(hand.Object.IsActive);

        var target = new SceneObject("Target");
        var second = new FingerTutorial(new TapNHold(target, -1).SetParent(target));
        second.Play();
        // The first tutorial was added to the manager and the second was not, so this must leave
        // the hand with the second.
        FingerManager.KillAll();
        target.MoveTo(There, 1);
        run.Wait(30);
        Assert.Equal((hand, true, There), (second.GetFinger(), hand.Object.IsActive, hand.Object.Position));

        // Stopped before its target is destroyed: the hand followed that target and must not
        // vanish with it.
        second.Stop();
        target.Destroy();
        Assert.True(FingerManager.GetAvaliableFinger().Exists());
    });

    [Fact]
    public void The_demo_steps_through_every_gesture_and_a_click_hides_and_shows_it() => Fresh.Run(() =>
    {
        using var run = StartAlone("TutorialDemo");
        var hand = The<Finger>();
        List<string> seen = [];
        // The demo has 22 gestures, so step 22 is the first one again, which is why the last name
        // seen must equal seen[0].
        for (var step = 0; step <= 22; step++)
        {
            run.Wait(0.2);
            run.Tap(Vector2.One);
            Assert.False(hand.Object.IsActive);
            run.Tap(Vector2.One);
            Assert.True(hand.Object.IsActive);
            seen.Add(hand.Skeleton.Current()!.Name);
            run.Press(Key.RightMouseButton);
        }

        Assert.Equal(["Point_Down", "Wipe", "Double_Tap", seen[0]], seen[^4..]);
        Assert.Empty(run.Errors);
    });
}
