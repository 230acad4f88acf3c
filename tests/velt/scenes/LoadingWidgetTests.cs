/*
 * Checks the loading cover's bar, moving edge and percentage against an operation whose progress
 * the test sets by hand. Work is wrapped by OnComplete and queued for the next scene, so the
 * switch waits until Finish is called.
 */
using System.Globalization;
using Velt;
using Velt.SceneManagement;

namespace Tests.Framework;

public class LoadingWidgetTests
{
    [Fact]
    public void The_cover_shows_how_far_an_operation_has_come_and_forgets_it_for_the_next_load() => Fresh.Run(() =>
    {
        // The percentage is compared with a decimal point, which other cultures may write as a
        // comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        using var run = FlowGame.InMenu();
        var work = new Work { Progress = 0.4f };
        var calls = 0;
        work.OnComplete(_ => calls++).LoadForNextScene();

        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.Wait(3);
        Assert.Equal((0, "MainMenu"), (calls, Stage.Active.Name));
        Assert.Equal((0.4f, 0.4f, "40.0 %"), Shown());

        work.Finish();
        run.FinishTransition();
        Assert.Equal((1, "Kitchen"), (calls, Stage.Active.Name));
        // A callback added after completion runs at once, which brings the count to 2.
        Assert.True(work.OnComplete(_ => calls++).isDone);
        Assert.Equal(2, calls);

        ServiceFade.ShowLoadingUI();
        ServiceFade.FadeScreen(1, 0, null);
        Assert.Equal((0, 0, ""), Shown());
    });

    /// <summary>
    /// Rounds to three places so that floats can be compared exactly.
    /// </summary>
    private static (float Fill, float Width, string Percent) Shown() => (
        MathF.Round(Widget<LoadingIndicator>().Require<UiImage>().FillAmount, 3),
        MathF.Round(Widget<LoadingProgressRect>().Rect().AnchorMax.X, 3),
        Widget<LoadingPercent>().Require<UiText>().Text);

    private static SceneObject Widget<T>() where T : Component => Stage.All<T>().Single().Object;

    private sealed class Work : IOperation
    {
        public event Action? Completed;

        public float Progress { get; set; }

        public bool IsDone => Progress >= 1;

        public void Finish()
        {
            // Set before the event, so that handlers already see IsDone as true.
            Progress = 1;
            Completed?.Invoke();
        }
    }
}
