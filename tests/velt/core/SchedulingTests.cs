/*
 * Checks the ways to run code later: on the next frame, from another thread, after a delay,
 * repeatedly, or as a smooth change of a value, and also the event type that survives failing
 * handlers. The tests schedule work, move the run on by frames or seconds, and compare what was
 * heard with what was due. Failures inside scheduled work are expected in run.Errors and must not
 * stop the work beside them.
 */
using Velt;

namespace Tests.Framework;

public class SchedulingTests
{
    [Fact]
    public void The_next_frame_runs_its_actions_in_order_and_leaves_new_ones_to_the_frame_after() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var heard = "";
        void Once() => heard += "b";
        // The inner action is added while the frame's actions run, so it waits for the next step
        // and "d" comes last.
        NextFrameCall.Add(() => NextFrameCall.Add(() => heard += "d"));
        NextFrameCall.Add(() => throw new FormatException("oops"));
        NextFrameCall.AddOneTimeCall(Once);
        // The same method is scheduled twice but runs once, giving a single "b".
        NextFrameCall.AddOneTimeCall(Once);
        var other = new Thread(
            () => EngineMainThreadDispatcher.Enqueue(() => heard += Runtime.IsMainThread ? "c" : "?"));
        other.Start();
        // Join makes sure the action is queued before the step. It adds "c" only if it runs on the
        // main thread and not on the one that queued it.
        other.Join();

        run.Step();
        Assert.Equal("bc", heard);
        run.Step();
        Assert.Equal("bcd", heard);
        Assert.Equal(["CatchedException: NextFrameCall FormatException - oops"], run.Errors);
        Assert.EndsWith("\n^^^", run.Log[^1].StackTrace);
    });

    [Fact]
    public void Delayed_calls_keep_to_their_clock_and_their_scene() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> heard = [];
        DelayedCallHandler.DelayedCall(() => heard.Add("real"), 1);
        DelayedCallHandler.DelayedCallScaled(() => heard.Add("scaled"), 1);
        // Bound to the scene, this call is lost when MainMenu loads, while "scaled" survives the
        // change.
        DelayedCallHandler.DelayedCallScaled(() => heard.Add("of the scene"), 1, undestroyable: false);
        DelayedCallHandler.DelayedCall(() => heard.Add("stopped"), 1).Kill();

        Clock.Scale = 0;
        run.Wait(1.1);
        Assert.Equal(["real"], heard);

        Clock.Scale = 1;
        Stage.Load("MainMenu");
        run.Wait(1.1);
        // A delay of 0 runs the action within the call, so there is nothing to return but null.
        Assert.Null(run.Invoke(() => heard.Add("soon"), 0));
        run.Invoke(() => heard.Add("of the new scene"), 0.1f);
        run.Wait(0.2);
        Assert.Equal(["real", "scaled", "soon", "of the new scene"], heard);
    });

    [Fact]
    public void A_repeating_call_outlives_its_failures_until_it_is_stopped() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        Assert.Throws<ArgumentException>(() => run.InvokeRepeating(() => { }, 0));
        run.InvokeRepeating(() => throw new FormatException(), 0.5f);
        // Calls fall at 0.5, 1 and 1.5 seconds, which gives three errors. The second after the
        // stop must add no fourth.
        run.Wait(1.6);
        CoroutineHandler.StopAllOnScene();
        run.Wait(1);
        Assert.Equal(3, run.Errors.Count());
    });

    /// <summary>
    /// Each value is where the step from 0 to 10 stands after another second. With 1.5 seconds and
    /// two legs it is near 6.7 after one second, near 3.3 in the second leg after two, and 10 at
    /// the end. With yoyo the second leg runs back to 0. A duration of 0 goes straight to the end.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, new float[] { 5, 10, 10, 10, 10 })]
    [InlineData(2, 2, true, new float[] { 5, 10, 5, 0, 0 })]
    [InlineData(1.5f, 2, false, new float[] { 7, 3, 10, 10, 10 })]
    [InlineData(0, 2, false, new float[] { 10, 10, 10, 10, 10 })]
    public void A_smooth_step_moves_evenly_and_completes_once(
        float seconds, int legs, bool yoyo, float[] eachSecond) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var (value, completions) = (0f, 0);
        CoroutineHandler.Start(
            new DoSmoothInstruction(0, 10, seconds, now => value = now)
                .SetLoop(legs, yoyo)
                .OnComplete(() => completions++));
        foreach (var expected in eachSecond)
        {
            run.Wait(1);
            Assert.Equal(expected, value, tolerance: 0.5f);
        }

        Assert.Equal(1, completions);
    });

    [Fact]
    public void A_safe_event_drops_a_failing_handler_and_skips_a_removed_one() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var heard = "";
        var source = new SafeEvent<Action<string>>();
        void Removed(string word) => heard += "?";
        void Twice(string word) => heard += word;
        source += _ => throw new FormatException();
        source += _ => source.Remove(Removed);
        // Twice is added two times but is heard once for each word.
        source = source + Removed + Twice + Twice;

        // The first handler throws and is dropped, so "b" brings no second error. The next one
        // takes Removed out before its turn comes, so no "?" is heard.
        source.Invoke("a");
        source.Invoke("b");
        source.Add(_ => source.Add(Twice));
        // The handlers are cleared before they run, so the Twice added during this call is not
        // wiped out and is the only one left.
        source.InvokeAndClear("c");
        Assert.Equal("abc", heard);
        Assert.Equal([Twice], source.GetInvocationList());
        Assert.Single(run.Errors);
    });
}
