/*
 * Checks the transition between scenes from the covering of the screen to its uncovering, with its
 * gates, its errors and the splash video at the start. Most tests open the menu, ask SceneLoader
 * or SceneLoaderBase for a switch, and move time on with run.Wait or run.FinishTransition.
 * FlowGame.Cover tells how far the screen is hidden, from 0 to 1, and is read inside callbacks to
 * show what happens out of the player's sight. The handler that a switch returns can hold it back
 * or lengthen it.
 */
using Velt;
using Velt.ADS.Core;
using Velt.SceneManagement;

namespace Tests.Framework;

public class TransitionTests
{
    /// <summary>
    /// The way through the empty scene loads twice, so it reports other steps of progress and one
    /// more scene change.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0.01f, 0.05f, 0.95f, 1 })]
    [InlineData(true, new[] { 0.01f, 0.45f, 0.5f, 0.6f, 1 })]
    public void A_switch_changes_scene_behind_the_cover(bool viaEmpty, float[] expectedProgress) => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        List<float> progress = [];
        List<string> seen = [];
        SceneLoaderBase.OnLoadProgressChange += progress.Add;
        SceneLoaderBase.OnScreenObscured += () => seen.Add($"obscured {FlowGame.Cover}");
        SceneLoader.OnSceneLoaded += (_, to) => seen.Add($"{to} {FlowGame.Cover}");

        // The name is in small letters for the route via the empty scene and must still find
        // Kitchen.
        var handler = viaEmpty ? SceneLoaderBase.SwitchViaEmpty("kitchen") : SceneLoader.SwitchToScene(Scenes.Kitchen);
        // A second request during a transition gets the running handler back, changes nothing
        // about the target and is reported as the one error.
        Assert.Same(handler, SceneLoaderBase.SwitchToScene("Detour"));
        run.FinishTransition();

        // The cover is at 1 in every entry, so each scene change happens while the screen is fully
        // hidden. The empty scene is reported as None.
        Assert.Equal(viaEmpty ? ["obscured 1", "None 1", "Kitchen 1"] : ["obscured 1", "Kitchen 1"], seen);
        Assert.Equal(expectedProgress, progress.Select(value => MathF.Round(value, 2)).Distinct());
        Assert.Equal("Kitchen", Assert.Single(Stage.Loaded).Name);
#pragma warning disable CS0618 // Old callers still ask, and are always told no.
        Assert.False(SceneLoaderBase.IsSceneLoaded("Kitchen"));
#pragma warning restore CS0618
        Assert.Equal("MainMenu", SceneLoaderBase.GetPreviousSceneName());
        Assert.Equal(0, FlowGame.Cover);
        Assert.Contains("There is still a transition", Assert.Single(run.Errors));
    });

    [Fact]
    public void A_simulated_transition_waits_for_its_ad_and_acts_while_covered() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        var menu = Stage.Active;
        (float Cover, bool Busy)? whenActing = null;
        SceneLoaderBase.SimulateTransition(
            () =>
            {
                whenActing = (FlowGame.Cover, SceneLoaderBase.IsLoadingLevel());
                // Thrown on purpose: the error must be reported once, and the cover must still
                // open afterwards.
                throw new InvalidOperationException("clumsy");
            },
            () => AdsInterop.isFullscreenAdVisible = true);
        run.Wait(5);
        Assert.Null(whenActing);

        AdsInterop.isFullscreenAdVisible = false;
        run.FinishTransition();

        Assert.InRange(whenActing!.Value.Cover, 0.95, 1);
        // The loader already counts as free when the action runs, even though the screen is still
        // covered.
        Assert.False(whenActing.Value.Busy);
        Assert.Same(menu, Stage.Active);
        Assert.Equal(0, FlowGame.Cover);
        Assert.Contains("On Screen Changed", Assert.Single(run.Errors));
    });

    [Fact]
    public void The_gate_and_the_minimum_time_hold_a_switch() => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        // Closes the gate at once, so that the switch cannot pass it before the test looks.
        var handler = SceneLoader.SwitchToScene(Scenes.Kitchen)!.AllowSceneActivation(false);
        run.Wait(5);
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        handler.AllowSceneActivation();
        run.FinishTransition();
        Assert.Equal(Scenes.Kitchen, SceneLoader.GetCurrentScene());

        var start = Clock.RealTime;
        // Asks for at least 3 seconds; the small margin above that allows for the last frames.
        SceneLoader.SwitchToScene(Scenes.MainMenu, 0)!.AnimationDuration(3);
        run.WaitUntil(() => !SceneLoaderBase.IsLoadingLevel());
        Assert.InRange(Clock.RealTime - start, 3, 3.2);

        // A handler that has done its work cannot be applied again, and None is no target. Both
        // give null and one error each.
        Assert.Null(SceneLoaderBase.ApplyTransition(handler));
        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        Assert.Equal(2, run.Errors.Count());
    });

    /// <summary>
    /// Stops once before any time has passed and once shortly after the start. The wait that
    /// follows would be long enough to reveal a scene change or a cover left behind.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void A_stopped_transition_goes_no_further(double secondsIn) => Fresh.Run(() =>
    {
        using var run = FlowGame.InMenu();
        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.Wait(secondsIn);
        TransitionHandler.Stop();
        run.Wait(3);

        Assert.Equal(("MainMenu", false, 0f), (Stage.Active.Name, SceneLoaderBase.IsLoadingLevel(), FlowGame.Cover));
    });

    [Fact]
    public void A_missing_scene_gives_way_to_the_first_and_never_jams_the_loader() => Fresh.Run(() =>
    {
        // Starts in Kitchen, so that arriving in MainMenu can only be the fallback to the first
        // scene.
        using var run = FlowGame.InMenu(options: new RunOptions { Scene = "Kitchen" });
        SceneLoaderBase.SwitchToScene("Nowhere");
        run.FinishTransition();
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());

        // With the first scene missing as well there is nothing to fall back on, so the player
        // gets a warning and the loader must become free again.
        VeltSettings.settings.first_scene_name = "Gone";
        SceneLoaderBase.SwitchToScene("Nowhere");
        run.FinishTransition();
        Assert.Equal(["SceneLoader ► First scene Gone are not found."], run.Errors);
        Assert.True(WarningPanel.IsShown);
        run.Tap("ok");
        Assert.False(WarningPanel.IsShown);

        // Shows that the failed switch has not left the loader busy.
        SceneLoader.SwitchToScene(Scenes.Kitchen);
        run.FinishTransition();
        Assert.Equal(Scenes.Kitchen, SceneLoader.GetCurrentScene());
    });

    [Fact]
    public void The_splash_video_fills_the_screen_and_the_game_waits_for_its_end() => Fresh.Run(() =>
    {
        // Half a second of red, then half a second of blue, 8 pixels square.
        const string Video =
            "UklGRoQAAABXRUJQVlA4WAoAAAACAAAABwAABwAAQU5JTQYAAAAAAAAAAABBTk1GKAAAAAAAAAAAAAcAAAcAAPQBAABWUDhM"
            + "DwAAAC8HwAEABxD9j/4HIqL/AQBBTk1GKAAAAAAAAAAAAAcAAAcAAPQBAABWUDhMDwAAAC8HwAEABxDR//4HIqL/AQA=";
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder.File("splash.webp"), Convert.FromBase64String(Video));
        using var run = FlowGame.Start(settings => settings.splash_video_path = folder.File("splash.webp"));

        // Looks at about 0.45 and 0.9 seconds, once within each colour's half second. InitScene
        // stays active at both looks, so the game is still waiting for the video.
        foreach (var colour in new[] { Color.Red, new Color(0, 0, 1) })
        {
            run.Wait(0.45);
            using var picture = run.Draw();
            Assert.Equal(colour.ToSkia(), picture.GetPixel(2, 2));
            Assert.Equal("InitScene", Stage.Active.Name);
        }

        run.FinishTransition();
        Assert.Equal(Scenes.MainMenu, SceneLoader.GetCurrentScene());
        // The player of the video must be gone once the menu is open.
        Assert.Empty(Stage.All<Movie>());
        Assert.Empty(run.Errors);
    });
}
