/*
 * Drives tweens, sequences, paths, eases and an animator through simulated time and checks values
 * at chosen moments. Most tests get a Headless run and one object from WithThing, start some
 * motion, let the run wait, and then compare the object's state and the callbacks that were heard.
 * Expected values follow from the elapsed time, so changing a duration or a wait means working
 * them out again. Clock.Scale is used to freeze game time while the run keeps stepping.
 */
namespace Tests.EngineCore;

public class TweenTests
{
    private static void WithThing(Action<Headless, SceneObject> test) => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        test(run, new SceneObject("thing"));
    });

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out() => WithThing((run, thing) =>
    {
        var done = 0;
        thing.MoveX(14, 1).Delayed(1).WhenDone(() => done++);
        // Set after the tween is made, yet it must count as the start. Halfway through, 13 is 10
        // plus three quarters of the 4 units left; a start read at creation would give 10.5.
        thing.X = 10;
        run.Wait(1.5);
        Assert.Equal(13, thing.X, 1e-3);
        run.Wait(2);
        Assert.Equal((14f, 1, 0), (thing.X, done, Tweens.Count));
    });

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done, which is 1 unit of 4. Restart counts it
    /// from 0, Yoyo back from 4 to 3, and Incremental onwards from 4 to 5. The last pass also
    /// reports itself, hence two passes.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1, 4)]
    [InlineData(LoopStyle.Yoyo, 3, 0)]
    [InlineData(LoopStyle.Incremental, 5, 8)]
    public void Loops_follow_their_style(LoopStyle style, float inSecondPass, float atEnd) => WithThing((run, thing) =>
    {
        var passes = 0;
        thing.MoveX(4, 1).Linear().Looped(2, style).WhenLooped(() => passes++);
        run.Wait(1.25);
        Assert.Equal(inSecondPass, thing.X, 1e-3);
        run.Wait(1);
        Assert.Equal((atEnd, 2), (thing.X, passes));
    });

    [Fact]
    public void A_sequence_plays_in_order_and_its_finished_steps_let_go() => WithThing((run, thing) =>
    {
        List<string> calls = [];
        // One round lasts 3 seconds: both moves start at 0, X jumps to 10 at 1, the wait ends at
        // 2, and the last move ends at 3. Two rounds are over after 6.
        new Sequence()
            .Then(() => calls.Add("begin"))
            .Then(thing.MoveX(2, 1).WhenDone(() => calls.Add("moved")))
            .With(thing.MoveY(2, 0.5f))
            .Then(() => thing.X = 10)
            .ThenWait(1)
            .Then(thing.MoveX(20, 1).Linear())
            .Then(() => calls.Add("end"))
            .Looped(2);
        run.Wait(1.5);
        // X is still 10 half a second after the jump, so the finished move to 2 no longer writes
        // to it.
        Assert.Equal(new Vector2(10, 2), thing.Point);
        run.Wait(1);
        // Halfway from 10 to 20. A start read when the sequence was built would have been 0 and
        // would give 10 here.
        Assert.Equal(15, thing.X, 1e-2);
        run.Wait(4);
        Assert.Equal(["begin", "moved", "end", "begin", "moved", "end"], calls);
    });

    [Fact]
    public void What_is_due_in_the_frame_in_which_time_stops_waits_for_time_to_go_on() => WithThing((run, thing) =>
    {
        List<string> calls = [];
        thing.Add<TimeStopper>();
        Tween.After(1, () => calls.Add("tween"));
        thing.Add<Probe>().Run(Routine());
        // The run goes on for 3 seconds, but game time stands still from the frame in which the
        // first second is full, so neither callback may come.
        run.Wait(3);
        Assert.Empty(calls);

        Clock.Scale = 1;
        run.Step(2);
        // Both become due together once time moves again, and the routine must be heard before the
        // tween.
        Assert.Equal(["routine", "tween"], calls);

        IEnumerator Routine()
        {
            yield return Wait.Seconds(1);
            calls.Add("routine");
        }
    });

    [Fact]
    public void Tweens_can_be_paused_killed_and_completed() => WithThing((run, thing) =>
    {
        List<string> done = [];
        var other = new SceneObject("other");
        var paused = other.MoveY(1, 1).WhenDone(() => done.Add("paused"));
        paused.Pause();
        thing.MoveX(1, 9).Delayed(9).WhenDone(() => done.Add("completed"));
        // Completing jumps to the end value and calls WhenDone at once, despite the delay of 9
        // seconds. The kill below does neither, so X ends at 1 and Y stays 0.
        thing.CompleteTweens();
        thing.MoveY(1, 1).WhenDone(() => done.Add("killed"));
        thing.KillTweens();
        var doomed = new SceneObject("doomed");
        doomed.MoveX(1, 1).WhenDone(() => done.Add("gone"));
        doomed.Destroy();
        run.Wait(2);
        paused.Resume();
        run.Wait(2);

        // Game time is frozen before this sequence can advance, so the real-time tween finishes
        // first. When time resumes, KillAll also ends the sequence that called it, and its last
        // step is never heard.
        new Sequence().ThenWait(1).Then(Tweens.KillAll).Then(() => done.Add("after the kill"));
        Clock.Scale = 0;
        Tween.After(1, () => done.Add("real")).InRealTime();
        run.Wait(2);
        Clock.Scale = 1;
        run.Wait(2);

        Assert.Equal(["completed", "paused", "real"], done);
        Assert.Equal(new Vector2(1, 0), thing.Point);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_turn_takes_the_short_way_and_scales_tints_and_shakes_end_where_they_should() =>
        WithThing((run, thing) =>
        {
            var cover = thing.Add(new Cover { Tint = Color.Red });
            var shaken = new SceneObject("shaken") { LocalScale = new(2, 2, 1) };
            thing.LocalRotation = 350;
            thing.RotateTo(10, 1).Linear();
            thing.ScaleTo(3, 1).Linear();
            cover.TintTo(Color.Green, 1).Linear();
            shaken.ShakeScale(1, 0.5f, 3);
            run.Wait(0.5);
            // The short way from 350 to 10 passes 360 at half time, where the long way would pass
            // 180. The remainder folds full turns away, so 360 and 0 compare as equal.
            Assert.Equal(0, MathF.IEEERemainder(thing.LocalRotation, 360), 1e-3);
            Assert.Equal(2, thing.LocalScale.X, 1e-3);
            Assert.Equal((0.5f, 0.5f), (cover.Tint.R, cover.Tint.G));
            Assert.NotEqual(new Vector3(2, 2, 1), shaken.LocalScale);

            // Starts while TintTo has half a second left, so both change the same Tint. The end
            // must be green with alpha 0, with neither undoing the other.
            cover.FadeTo(0, 1);
            run.Wait(1.5);
            Assert.Equal(10, MathF.IEEERemainder(thing.LocalRotation, 360), 1e-3);
            Assert.Equal((new Vector3(3), new Vector3(2, 2, 1)), (thing.LocalScale, shaken.LocalScale));
            Assert.Equal(Color.Green.WithAlpha(0), cover.Tint);
        });

    [Fact]
    public void A_failing_callback_does_not_stop_a_sequence() => WithThing((run, thing) =>
    {
        new Sequence().Then(() => throw new InvalidOperationException()).Then(thing.MoveX(1, 0.1f));
        run.Wait(1);
        Assert.Equal(1, thing.X);
        // The exception is not lost: it is recorded once in the run's errors while the next step
        // plays.
        Assert.Single(run.Errors);
    });

    [Theory]
    [InlineData(PathShape.Linear, 0)]
    [InlineData(PathShape.CatmullRom, -0.1)]
    public void A_path_passes_its_points_at_an_even_pace(PathShape shape, float lowest) => WithThing((run, thing) =>
    {
        var (waypoints, low) = (0, 0f);
        // AtSpeed makes the 4 a speed, not a duration: the path of 8 units takes 2 seconds and
        // reaches its corner after one.
        var path = thing.FollowPath([new(4, 0, 0), new(4, 4, 0)], 4, shape).Linear().AtSpeed()
            .WhenAtWaypoint(() => waypoints++).WhenUpdated(() => low = Math.Min(low, thing.Y));
        run.Wait(1);
        Assert.True(Vector2.Distance(new(4, 0), thing.Point) < 0.2f);
        run.WaitUntil(() => !path.IsAlive, 1.2);
        Assert.Equal((new Vector2(4, 4), 2), (thing.Point, waypoints));
        // A straight path may not go below 0 at all, while the curved one must dip to between -0.5
        // and -0.1.
        Assert.InRange(low, lowest * 5, lowest);
    });

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Samples 0.001 apart may differ by 0.02, so an ease may run at up to twenty times the
            // even pace but may not jump.
            Assert.All(
                Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02));
        }
    }

    [Fact]
    public void An_animator_follows_triggers_and_numbers_and_stands_still_while_disabled() => WithThing((run, thing) =>
    {
        var animator = thing.Add(new Animator
        {
            Clips =
            [
                new("Idle", 1, (self, t) => self.X = t) { Loops = true },
                new("Rise", 1, (self, t) => self.Y = t) { When = ("State", 1) },
            ],
        });
        run.Wait(1.5);
        animator.Enabled = false;
        run.Wait(0.2);
        // Idle loops, so 1.5 seconds show as 0.5, and the 0.2 seconds spent disabled add nothing.
        Assert.Equal(0.5, thing.X, 1e-3);

        animator.Enabled = true;
        animator.SetNumber("State", 1);
        run.Wait(2);
        animator.Trigger("Fly");
        Assert.Equal(1, thing.Y);
        // No clip is called Fly, so the trigger is reported as the single error, and Rise keeps
        // its end value of 1.
        Assert.Single(run.Errors);
    });

    /// <summary>Stops time in the frame in which a second of it is full, as a pause may.</summary>
    private sealed class TimeStopper : Component
    {
        /// <summary>
        /// Lets the stop happen once. Clock.Time stays at 1 or more, so without this the next frame
        /// would stop time again after a test restarts it.
        /// </summary>
        private bool hasStopped;

        protected override void OnFrame()
        {
            if (!hasStopped && Clock.Time >= 1)
            {
                (hasStopped, Clock.Scale) = (true, 0);
            }
        }
    }
}
