/*
 * Checks the queue of things to load before a scene changes: their order, the progress reported,
 * loads that fail, and loads meant for one scene only. Download advances with the game clock and
 * counts its starts, and Failure ends without becoming done. Tests queue them with
 * LoadForNextScene, then switch scene and let the run move on, since the queue is worked off
 * during the transition.
 */
using Velt;
using Velt.SceneManagement;

namespace Tests.Framework;

public class PreloadTests
{
    [Fact]
    public void The_queue_runs_in_order_before_the_scene_loads_and_reports_smoothly() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        // Only the second has a size, so only its loading should bring up the message about
        // downloading.
        var (first, second) = (new Download(seconds: 1), new Download(seconds: 1, bytes: 2048));
        first.LoadForNextScene();
        second.LoadForNextScene();
        List<float> progress = [];
        SceneLoaderBase.OnLoadProgressChange += progress.Add;
        IEnumerable<string> Texts() => Stage.All<UiText>().Where(text => text.IsRunning).Select(text => text.Text);

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.WaitUntil(() => first.progress > 0.9);
        // While the first is still running, the second must not have begun.
        Assert.Equal(0, second.progress);
        Assert.DoesNotContain(Texts(), text => text.Contains("downloading"));

        run.WaitUntil(() => second.progress >= 0.5);
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        // Two loads share the progress equally: one finished and one half done give (1 + 0.5) / 2
        // = 0.75.
        Assert.Equal(0.75, progress[^1], tolerance: 0.03);
        // Compares neighbouring reports, so a jump when one load hands over to the next would
        // fail.
        Assert.All(progress.Zip(progress.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.011, 0.017));
        Assert.Contains(Texts(), text => text.EndsWith("/2 Kb Please wait, the update is downloading."));

        run.FinishTransition();
        Assert.DoesNotContain(Texts(), text => text.Contains("downloading"));
        // The queue must no longer hold the loads once the transition is over.
        Assert.Null(SceneLoaderBase.FindLoadable<Download>());
    });

    /// <summary>
    /// Crosses two ways of failing, ending quietly or with an exception, with being started before
    /// or by the transition. Each time the next load must run and the scene must change, and only
    /// the exception is reported.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_load_that_never_becomes_done_is_passed_over(bool throws, bool startedEarly) => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var (failure, next) = (new Failure(throws), new Download(seconds: 0.1f));
        (startedEarly ? failure.LoadAsync() : failure).LoadForNextScene();
        next.LoadForNextScene();

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.FinishTransition();

        Assert.Equal((false, true, Scenes.Kitchen), (failure.isDone, next.isDone, SceneLoader.GetCurrentScene()));
        Assert.Equal(throws, run.Errors.Any());
    });

    [Fact]
    public void A_load_waits_for_its_own_scene_and_is_never_started_twice() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var (forKitchen, early) = (new Download(seconds: 0.1f), new Download(seconds: 3));
        forKitchen.SetNecessaryFor(["Kitchen"]);
        // Starts at once, before any switch. At 3 seconds it is still running when the switch
        // begins, so the transition has to wait for it without starting it again.
        early.LoadOnZeroScene();
        Assert.Equal(1, early.Starts);

        SceneLoaderBase.SwitchToScene("Detour");
        run.FinishTransition();
        // The load meant for Kitchen stays unstarted on the way to Detour and is kept for the
        // later switch.
        Assert.Equal((true, 1, 0), (early.isDone, early.Starts, forKitchen.Starts));

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.FinishTransition();
        Assert.True(forKitchen.isDone);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// The total picks the unit for both numbers: with a total of 2048, 512 bytes read as 0.5 Kb,
    /// and 1572864 / 1048576 gives 1.5 Mb.
    /// </summary>
    [Theory]
    [InlineData(500, 900, "500/900 b")]
    [InlineData(512, 2048, "0.5/2 Kb")]
    [InlineData(1572864, 3407872, "1.5/3.25 Mb")]
    public void Byte_counts_take_the_totals_unit(long current, long total, string text) =>
        Assert.Equal(text, LoadableObject.BytesToString(current, total));

    private sealed class Download(float seconds, long bytes = 0) : LoadableObject("download")
    {
        private float elapsed;

        public int Starts { get; private set; }

        public override float progress => elapsed / seconds;

        protected override IEnumerator GetInstruction()
        {
            // An iterator's body runs only when it is first advanced, so this counts real starts
            // and not mere calls to GetInstruction.
            Starts++;
            for (content_length = bytes; elapsed < seconds; elapsed += Clock.Delta)
            {
                yield return null;
            }
        }
    }

    private sealed class Failure(bool throws) : LoadableObject("failure")
    {
        /// <summary>
        /// Stays at 0, so nothing but the end of the instruction can tell the queue to move on.
        /// </summary>
        public override float progress => 0;

        protected override IEnumerator GetInstruction()
        {
            yield return Wait.Seconds(2);
            loadPrepared = false;
            if (throws)
            {
                throw new IOException("broken");
            }
        }
    }
}
