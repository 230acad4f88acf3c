/*
 * Plays the pause button, the pause panel, the toggle button and the quit dialogue by taps and
 * keys, and checks the effect on PauseManager, the clock and the sound. Most tests start from
 * Stall, which puts the pause overlay on the scene's root. The waits between inputs give panels
 * time to finish opening or closing, and some inputs come early on purpose to show that they are
 * ignored. Tests that change scene wait until loading has ended before they look at the result.
 */
using Shell;
using Velt;
using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Tests.Framework;

public class PauseTests
{
    /// <summary>
    /// Needs exactly one PausePanel on the stage, as Single throws for none or several.
    /// </summary>
    private static bool PanelShows => Stage.All<PausePanel>().Single().pannel.Object.IsActive;

    [Fact]
    public void The_button_stops_time_and_sound_and_every_way_back_resumes() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        // The actions run later, one in each round, and each round has to leave the game ready to
        // be paused again.
        Action[] waysBack = [() => run.Tap("play"), run.TapBesideThePanel, () => run.Press(Key.Escape)];
        foreach (var resume in waysBack)
        {
            run.Step();
            run.Tap("pause");

            // The second tap of a double tap lands on the blocker.
            run.Tap("pause");
            Clock.Scale = 1;
            run.Wait(0.5);
            Assert.Equal((0, true, true), (Clock.Scale, Listener.Paused, PanelShows));

            resume();
            run.Wait(0.5);
            Assert.Equal((1, false, false), (Clock.Scale, Listener.Paused, PanelShows));
        }

        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// The columns are a pause by hand, an ad on screen, and whether the game is paused while away
    /// and after coming back. A pause made by the background ends on return, one made by hand
    /// stays, and an ad keeps the background from pausing at all.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, false)]
    public void The_background_pauses_unless_a_hand_or_an_ad_came_first(
        bool byHand, bool ad, bool away, bool back) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        PauseManager.SetPause(byHand);
        AdsInterop.isFullscreenAdVisible = ad;
        Runtime.Pause(true);
        Assert.Equal(away, PauseManager.IsPaused());
        Runtime.Pause(false);
        run.Wait(0.5);
        Assert.Equal((back, back), (PauseManager.IsPaused(), PanelShows));
    });

    [Fact]
    public void The_home_button_asks_and_then_leaves_the_pause_behind() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        // The first round answers "cancel", so the second still finds the Stall scene. The second
        // answers "ok" and starts the change to the menu.
        foreach (var answer in new[] { "cancel", "ok" })
        {
            PauseManager.SetPause(true);
            run.Wait(0.6);
            Assert.Equal("Stall", Stage.Active.Name);
            run.Tap("home");

            // A double tap answers nothing.
            run.Tap("home");
            run.Wait(0.5);
            run.Tap(answer);
        }

        // The change is under way but the pause still holds, so an Escape that worked here would
        // end it too early.
        run.Press(Key.Escape);
        Assert.True(PauseManager.IsPaused(), "Keys do nothing during a transition.");
        run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel());
        // The pause must not follow into the menu, so time runs at its normal speed there.
        Assert.Equal(("MainMenu", 1), (Stage.Active.Name, Clock.Scale));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_button_does_not_pause_a_scene_that_is_already_changing() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        run.Step();
        SceneLoader.SwitchToScene(Scenes.MainMenu);
        // The tap comes right after the switch was asked for, while the old scene and its button
        // are still there.
        run.Tap("pause");
        Assert.False(PauseManager.IsPaused(), "The change would end the pause with the panel.");
        run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.Equal(("MainMenu", 1, false), (Stage.Active.Name, Clock.Scale, Listener.Paused));
    });

    [Fact]
    public void The_question_about_the_menu_leaves_with_the_pause() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        PauseManager.SetPause(true);
        run.Wait(0.6);
        run.Tap("home");
        Assert.True(WarningPanel.IsShown);

        // Escape ends the pause and takes the open question with it. The scene stays Stall, so the
        // key did not count as a yes.
        run.Press(Key.Escape);
        run.Wait(1);
        Assert.Empty(Stage.All<WarningPanel>());
        Assert.Equal(("Stall", false), (Stage.Active.Name, PauseManager.IsPaused()));
    });

    [Fact]
    public void A_toggle_button_pauses_and_resumes() => Fresh.Run(() =>
    {
        // The button stands alone on a canvas, without the overlay and its blocker, so a second
        // tap reaches the same button and resumes.
        using var run = CoreRun.Start(root =>
            root.Canvas().IconButton("pause", Anchor.Center, 0, 0).Object.Add<PauseToggleButton>());
        run.Tap("pause");
        Assert.True(PauseManager.IsPaused());
        run.Tap("pause");
        Assert.False(PauseManager.IsPaused());
    });

    [Fact]
    public void The_panels_switches_silence_their_sound() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(Stall);
        run.Press(Key.Escape);
        run.Wait(0.5);
        // The music switch mutes only its own group and leaves the listener's volume up. The sound
        // switch takes that volume to 0.
        run.Tap("music");
        Assert.True(AudioController.GetGroup(StreamGroup.MUSIC).IsMuted());
        Assert.NotEqual(0, Listener.Volume);
        run.Tap("sound");
        Assert.Equal(0, Listener.Volume);
    });

    [Fact]
    public void Escape_opens_and_closes_the_quit_dialogue() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(root => root.Add<QuitMenu>(), new RunOptions { Language = "Russian" });
        run.Step();
        run.Press(Key.Escape);
        Assert.Equal("Хотите выйти из игры?", WarningPanel.Instance!.warning_text.Text);
        // The second Escape closes the dialogue. The third follows at once and must not leave it
        // open. After 0.6 seconds the key opens it again, and the quit is requested only by "ok".
        run.Press(Key.Escape);
        run.Press(Key.Escape);
        Assert.False(WarningPanel.IsShown);

        run.Wait(0.6);
        run.Press(Key.Escape);
        run.Wait(0.5);
        Assert.False(Runtime.QuitRequested);
        run.Tap("ok");
        Assert.True(Runtime.QuitRequested);
    });

    /// <summary>
    /// Builds the scene that most of these tests start in; they pass it to Start as the root's
    /// builder.
    /// </summary>
    private static void Stall(SceneObject root) => PauseOverlay.Add(root);
}
