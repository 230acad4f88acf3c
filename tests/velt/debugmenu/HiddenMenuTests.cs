/*
 * Covers the hidden menu from the gate in front of it to its pages and the overlay it can leave in
 * the game. HiddenMenuRun supplies the way in and the working of controls, while Texts, Showing
 * and BoxOf look at what is on screen. Most tests open the menu, work some controls by label and
 * then check the services behind them. Static state such as settings, preferences and test pages
 * is set before the menu opens.
 */
using Shell;
using StandIns;
using Velt;
using Velt.Audio;
using static Tests.Framework.PhoneRun;

namespace Tests.Framework;

public class HiddenMenuTests
{
    [Fact]
    public void It_takes_six_quick_taps_and_the_code() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start();
        run.TapCorner(5);
        run.Wait(8);
        // The pause of 8 seconds voids the first five taps, so these five begin a new series and
        // ten taps in all do not open the gate. The single tap below is the sixth of that series.
        run.TapCorner(5);
        Assert.Equal("MainMenu", Stage.Active.Name);

        run.TapCorner(1);
        Assert.Equal(["HiddenMenu"], Stage.Loaded.Select(scene => scene.Name));
        run.EnterCode("1111");
        // A wrong code keeps the gate open with the typed characters masked.
        Assert.Equal(["••••", "Enter", "Cancel"], Texts());
        run.TapText("Cancel");
        run.Step(3);
        Assert.Equal("MainMenu", Stage.Active.Name);

        run.OpenMenu();
        run.Work("Close");
        Assert.Equal(["MainMenu"], Stage.Loaded.Select(scene => scene.Name));
        Assert.Empty(Texts());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_real_main_menu_leads_in_and_has_scheduled_its_reminder() => Fresh.Run(() =>
    {
        using var run = new Headless(PomboGame.Definition, Android with { Scene = "MainMenu" });
        run.Wait(4);
        run.OpenMenu();
        // The reminder is looked for inside a longer text, because the menu prints it together
        // with other information.
        Assert.Contains(Texts(), text => text.Contains("The stall is open!"));

        run.Work("Close");
        run.Wait(1);
        Assert.NotNull(Showing("HiddenCorner"));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Without_a_code_in_the_settings_nobody_gets_in() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start();
        VeltSettings.settings.hidden_menu_access_code = "";
        // OpenMenu makes all six taps and enters the code held in the settings, so what still
        // shows afterwards is the gate's own refusal.
        run.OpenMenu();
        Assert.NotNull(Showing("AccessGate"));
    });

    [Theory]
    [InlineData(Platform.Android, 1280, 720)]
    [InlineData(Platform.Linux, 720, 1280)]
    public void Every_page_shows(Platform platform, int width, int height) => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start(options: new() { Platform = platform, Width = width, Height = height });
        run.OpenMenu();

        Assert.Empty(Missing(
            "Unlock progress", "Enable Music", "Update bundles", "Debug Ads", "Test Push", "- - - ADS - - -"));
        // The information is one text of many lines, hence the search by its beginning and the
        // split before single lines are checked.
        var info = Texts().Single(text => text.StartsWith("com.velt.pombosnackstall: <b>1.0.0</b>\n")).Split('\n');
        Assert.StartsWith("Mediation: ", info[3]);
        Assert.NotEmpty(info[^1]);
        // The line about notifications belongs to Android; on Linux it has to be absent.
        Assert.Equal(platform == Platform.Android, info.Contains("Notifications: none"));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_failing_page_is_named_and_the_others_follow_by_priority() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start();
        // Set before the menu opens, because the pages are built at that time.
        TestPages.IsAwake = true;
        run.OpenMenu();

        Assert.Matches(
            "Hidden menu attach GUIBlock extension failed. Target: Tests.Framework.TestPages.Broken.*torn",
            Assert.Single(run.Errors));
        // Screen y grows upwards, so the lower edge of one block must meet the upper edge of the
        // next. Block touching the part above it shows that the failed page took up no height.
        Assert.Equal(Showing("Vertical")!.ScreenBox.Min.Y, BoxOf("Block").Max.Y, 0.01);
        Assert.Equal(BoxOf("Block").Min.Y, BoxOf("- - - ADS - - -").Max.Y, 0.01);
    });

    [Fact]
    public void The_controls_work() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start();
        List<string> links = [];
        Links.Opened += links.Add;
        // Gives "Clear data" something to remove.
        Preferences.Set("progress", 3);
        run.OpenMenu();

        // "Test Push" comes after "Clear data", so its notification is expected to be there at the
        // end.
        Array.ForEach(["Unlock progress", "Debug Ads", "Rate app", "Clear data", "Test Push"], run.Work);

        Assert.True(VeltSettings.isUnlockedProgress);
        Assert.True(PlatformServices.Ads.Settings.DebugMode);
        Assert.StartsWith("market://details?id=com.velt.pombosnackstall", Assert.Single(links));
        Assert.False(Preferences.Has("progress"));
        Assert.Contains("10020 \"Test Title\"", NativeNotifications.GetAllNotifications());
        Assert.True(Runtime.QuitRequested);
    });

    [Fact]
    public void The_ads_page_shows_each_format_and_puts_everything_back() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start(AllAds);
        run.OpenMenu();
        // One "Ready" for each of three ad formats.
        Assert.Equal(3, Texts().Count(text => text == "Ready"));
        Assert.Contains("Last Interstitial information not found", Texts());

        run.Work("Interstitial");
        run.Tap("Card");
        Assert.Contains("Clicked", Texts());
        run.Tap("close");
        // The number in brackets goes on across formats: the interstitial is 1 and the two
        // rewarded ads are 2 and 3.
        Assert.Contains("Last Interstitial: House(1)", Texts());

        run.Work("Rewarded");
        // Closing before the time is up must count as a failed reward; below, the ad runs for its
        // full AdPage.Seconds instead.
        run.Tap("close");
        Assert.Empty(Missing("Reward failed", "Last Rewarded: Fail House(2)"));
        run.Work("Rewarded");
        run.Wait(AdPage.Seconds);
        Assert.Empty(Missing("Reward received", "Last Rewarded: Success House(3)"));

        run.Work("Ad Left");
        // The menu's view gives way to the banner: its lower edge rises to 0.17 of the height.
        // With the banner on top, its upper edge comes down to 1 - 0.17 = 0.83, and the choice of
        // the left side is kept.
        Assert.Equal((AdPosition.BottomLeft, 0.17f), (AdsManager.GetAdPos(), Showing("RectView")!.AnchorMin.Y));
        run.Work("Ad Bot|Top");
        Assert.Equal((AdPosition.TopLeft, 0.83f), (AdsManager.GetAdPos(), Showing("RectView")!.AnchorMax.Y));
        run.Work("Banner");
        Assert.Null(Showing("Banner"));
        run.Work("Open Debugger 1");
        Assert.Contains("Manager \"premium\"", Texts());
        run.Tap("close");

        run.Work("Close");
        run.Wait(1.1);
        // Closing the menu undoes what the page changed: the banner was moved to the top left and
        // switched off above, and is back at the bottom centre and visible.
        Assert.Equal(60, PlatformServices.Ads.Settings.InterstitialInterval);
        Assert.Equal((AdPosition.BottomCenter, true), (AdsManager.GetAdPos(), AdsManager.GetBannerVisible()));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void The_test_overlay_follows_into_the_game_until_it_is_switched_off() => Fresh.Run(() =>
    {
        using var run = HiddenMenuRun.Start();
        run.OpenMenu();
        run.Work("Test Helper");
        run.Work("Close");
        run.Wait(1);
        Assert.Matches(@"^Scene: <b>MainMenu</b> : 0 sec\nInter count 0\nTime: 00:\d\d FPS: 60$", Texts()[0]);

        run.Drag(BoxOf("Hide").Center, new Vector2(500, 300));
        Assert.Equal(0, Vector2.Distance(new Vector2(500, 300), BoxOf("Hide").Center), 0.01);
        var slider = Showing("Speed")!.ScreenBox;
        // The drag ends 50 pixels beyond the slider, so it also shows that the scale stops at its
        // maximum of 3.
        run.Drag(slider.Center, slider.Max + new Vector2(50, 0));
        Assert.Equal(3, Clock.Scale);
        Assert.Contains("<b>Scale x3</b>", Texts());
        Assert.All(AudioControllerBase.GetGroups(), group => Assert.True(group.HandleTimeScale));

        Log.Warning("harmless");
        Log.Error("Oh <b>no");
        run.Step();
        // The warning is not counted, so the label says 1 after two log calls.
        run.TapText("ERRORS: 1");
        // The tag in the message has to appear as plain text, unclosed as it is.
        Assert.Contains("-- Oh <b>no\n\n", Texts());
        // With the log open, this tap closes it.
        run.Tap("HiddenCorner");
        Assert.Null(Showing("Error log"));

        run.TapText("Hide");
        // Hiding folds the overlay down to the frame rate and the error count; it is not gone
        // until "Test Helper" is worked a second time.
        Assert.Equal(["60", "ERRORS: 1"], Texts());
        run.OpenMenu();
        run.Work("Test Helper");
        Assert.Null(Showing("TestHelper"));
    });

    /// <summary>
    /// Returns the labels that are not on screen, so a failing Assert.Empty lists exactly what is
    /// absent. Labels must match in full.
    /// </summary>
    private static IEnumerable<string> Missing(params string[] texts) => texts.Except(Texts());

    private static Box BoxOf(string text) => Stage.All<UiText>().Single(label => label.Text == text).Rect.ScreenBox;
}
