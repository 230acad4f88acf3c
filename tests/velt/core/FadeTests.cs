/*
 * Checks the screen fade, its loading widgets and the message overlays. The tests call the static
 * services, let time pass with run.Wait, and then compare opacities or the list of words that
 * callbacks and receivers have added. The order of that list matters as much as its content. One
 * test runs without templates, where callers must still get their callbacks although nothing can
 * be drawn.
 */
using Velt;

namespace Tests.Framework;

public class FadeTests
{
    /// <summary>
    /// Can be read only while a fade object exists, since Instance is taken as not null.
    /// </summary>
    private static float Alpha => ServiceFade.Instance!.Object.Require<UiGroup>().Alpha;

    [Fact]
    public void A_fade_runs_in_real_time_blocks_the_pointer_and_tells_its_receivers() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> heard = [];
        // The failing receiver comes first, so the words below also prove that its exception does
        // not keep the next one from hearing.
        ServiceFade.AddReceiver(new Receiver(_ => throw new FormatException()));
        var receiver = new Receiver(heard.Add);
        ServiceFade.AddReceiver(receiver);
        // Adding the same receiver again has no effect: each word is heard once.
        ServiceFade.AddReceiver(receiver);
        // Game time stands still from here on, so a fade that followed it would stay at 0 and
        // never call back.
        Clock.Scale = 0;

        ServiceFade.FadeScreen(1, 0.5f, () => heard.Add("covered"));
        run.Wait(0.25);
        Assert.Equal(0.5f, Alpha, tolerance: 0.05f);
        Assert.NotNull(Input.Pick(Display.Size / 2));
        run.Wait(0.3);
        // With a duration of 0 the fade ends within the call, which returns null, so both new
        // words are there without a wait.
        Assert.Null(ServiceFade.FadeScreen(0, 0, () => heard.Add("uncovered")));
        Assert.Equal(["dark", "covered", "visible", "uncovered"], heard);
        Assert.Null(Input.Pick(Display.Size / 2));
        Assert.Empty(run.Warnings());
    });

    [Fact]
    public void An_interrupted_fade_calls_back_at_once_and_the_last_one_wins() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> heard = [];
        ServiceFade.FadeScreen(1, 1, () => ServiceFade.FadeScreen(1, 1, () => heard.Add("chained")));
        run.Wait(0.5);

        // Interrupting the first fade calls its callback at once. That callback asks for another
        // fade, which gives way too, so "chained" is heard before this call returns. The opacity
        // goes on from about 0.5 without a jump.
        ServiceFade.FadeScreen(0, 0.2f, () => heard.Add("last"));
        Assert.Equal(["chained"], heard);
        Assert.Equal(0.5f, Alpha, tolerance: 0.1f);
        run.Wait(1);
        Assert.Equal(["chained", "last"], heard);
        Assert.Equal(0, Alpha);
    });

    [Fact]
    public void The_loading_widgets_stay_unseen_in_a_short_load() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        ServiceFade.FadeScreen(1, 0, null);
        var widgets = ServiceFade.Instance!.Object.Children.Single().Require<UiGroup>();
        // The second round shows that hiding resets the delay: the widgets are again unseen after
        // 0.5 seconds and full after 1.5.
        for (var load = 0; load < 2; load++)
        {
            ServiceFade.ShowLoadingUI();
            run.Wait(0.5);
            Assert.Equal(0, widgets.Alpha);
            run.Wait(1);
            Assert.Equal(1, widgets.Alpha, tolerance: 0.01f);
            ServiceFade.HideLoadingUI();
        }
    });

    [Fact]
    public void Without_templates_the_overlays_still_answer() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(withTemplates: false);
        List<string> heard = [];
        ServiceFade.AddReceiver(new Receiver(heard.Add));
        // With nothing to animate, the callbacks come within the calls despite the duration of 1.
        // A target of 0.95 tells the receivers nothing, while the closing transition sends "dark"
        // before its own callback.
        ServiceFade.FadeScreen(0.95f, 1, () => heard.Add("almost"));
        ServiceFade.SceneTransition(open: false, () => heard.Add("covered"), 1);
        Assert.Equal(["almost", "dark", "covered"], heard);

        ServiceMessage.Show("Hello", 1).SetPosition(Anchor.Top);
        Assert.False(WarningPanel.ShowPleaseWait().SetProgress(1).OnAccept(null).TryGetToggleValue(out _));
        WarningPanel.Hide();
        run.Wait(2);
        Assert.True(ServiceContainer.gameObject.IsActive && !WarningPanel.IsShown);
        Assert.Contains("ServiceFade: Prefab not found to path FadeScreen", run.Warnings());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_new_message_cancels_the_timed_hide_of_the_last() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        ServiceMessage.Show("One", 1);
        var text = ServiceMessage.Show("Two", 2).message!;
        // At 1.5 seconds the first message's hide would have struck. The second one's own 2
        // seconds end before the next check at 2.1.
        run.Wait(1.5);
        Assert.Equal(("Two", true), (text.Text, text.IsRunning));
        run.Wait(0.6);
        Assert.False(text.IsRunning);
    });

    /// <summary>
    /// Turns each callback into a word, or into an exception when the given action throws.
    /// </summary>
    private sealed class Receiver(Action<string> hear) : IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => hear("dark");

        public void OnScreenBecameFullyVisible() => hear("visible");
    }
}
