/*
 * Checks the message panel from its creation to its removal, and the network wait that uses it.
 * Panels are configured through chained calls that return the panel, and a later panel can push
 * aside an earlier one, which returns when the later one has gone. Waits in the tests straddle the
 * timed steps, so changing a duration in the panel may call for changing them too.
 */
using Velt;

namespace Tests.Framework;

public class WarningPanelTests
{
    [Theory]
    [InlineData("ok", "accepted")]
    [InlineData("Image", "accepted")]
    [InlineData("cancel", "cancelled")]
    public void A_panel_takes_one_answer_and_leaves(string tapped, string answer) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        List<string> heard = [];
        var panel = WarningPanel.ShowNoConnection()
            .SetImage(Picture.Named("ui/marks/star"))
            .SetMessage("Well?")
            .OnAccept(() => heard.Add("accepted"))
            .OnCancel(() => heard.Add("cancelled"))
            .OnFadeClick(() => heard.Add("beside"), close_on_click: false);
        run.Wait(0.5);

        // The message is no button, so this tap must leave no entry.
        run.Tap("Message");
        // With close_on_click off, a tap on the fade is reported but the panel stays open for its
        // answer.
        run.TapBesideThePanel();
        run.Tap(tapped);
        // The panel is still leaving, and this second tap must not answer again.
        run.Tap(tapped);
        Assert.Equal(["beside", answer], heard);
        Assert.False(WarningPanel.IsShown);
        run.Wait(0.6);
        Assert.False(panel.Exists());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_panel_beneath_the_fade_gives_way_to_a_later_one_and_comes_back() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var waiting = WarningPanel.ShowPleaseWait(layer_above_fade: false);
        var later = WarningPanel.Show("Later", layer_above_fade: false).HideMessage(1);
        // While this panel is up, asking for another warning hands back the same one.
        Assert.Same(later, WarningPanel.ShowWarningTryLater());
        // HideMessage counts 1 second: at 0.9 the first panel is still put aside, and at 1.7 it is
        // the instance again.
        run.Wait(0.9);
        Assert.False(waiting.IsRunning);

        run.Wait(0.8);
        Assert.Same(waiting, WarningPanel.Instance);
        var fill = waiting.process_indicator!.FillAmount;
        run.Step();
        Assert.NotEqual(fill, waiting.process_indicator.FillAmount);
        waiting.SetProgress(0.3f);
        run.Step(5);
        // Without a set progress the indicator moves by itself from step to step. SetProgress ends
        // that, so five steps later the fill is still 0.3 and the rotation 0.
        Assert.Equal((0.3f, 0), (waiting.process_indicator.FillAmount, waiting.process_indicator.Object.LocalRotation));
    });

    [Fact]
    public void The_network_wait_explains_each_state_until_the_carrier_is_allowed() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(options: new RunOptions { Network = Network.None, Language = "Russian" });
        NetworkReachabilityHandler.isUseWiFiOnly = true;
        // A condition that is already false ends the wait on its first move, even with no network.
        Assert.False(NetworkReachabilityHandler.WaitAllowLoading(() => false).MoveNext());
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading());
        run.Wait(1);
        Assert.Equal("Ожидание сетевого подключения", Stage.All<WarningPanel>().Single().warning_text.Text);

        Device.Network = Network.Carrier;
        run.Wait(1);
        run.Tap("Toggle");
        // Ticking the toggle is not yet consent; the wait goes on until "ok" confirms it.
        Assert.True(wait.IsRunning);
        run.Tap("ok");
        run.Wait(1);
        Assert.False(wait.IsRunning);
        Assert.Empty(Stage.All<WarningPanel>());
    });
}
