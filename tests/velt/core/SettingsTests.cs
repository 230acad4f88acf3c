/*
 * Checks how settings are read from a file, refused when bad, and turned into store links, asset
 * paths, version numbers and icon names. The file tests write JSON into a scratch folder and start
 * a run on it; most others start a core run and then alter VeltSettings.settings, so the values
 * under test are read at the time of the call. The last test follows a stored quality level
 * through its menu and back into the preferences.
 */
using Velt;
using static Languages;

namespace Tests.Framework;

public class SettingsTests
{
    [Fact]
    public void A_settings_file_replaces_the_packaged_one_and_can_switch_the_hooks_off() => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        var file = folder.File("mine.json");
        // Languages may be given by name or by number, and 30 reads as Russian.
        File.WriteAllText(file, """
            {
              "static_awake_initialization": false, "available_languages": ["German", 30],
              "custom_global_assets_version": 0, "localized_text_path": { "prefix": "main", "postfix": "_text" }
            }
            """);
        using var run = CoreRun.Start(options: new RunOptions { SettingsFile = file });

        var settings = VeltSettings.settings;
        Assert.Equal([Language.German, Language.Russian], settings.available_languages);
        // The prefix "main" leads to the same value as a PathInfo built from the postfix alone
        // with unique off.
        Assert.Equal(new PathInfo("_text", unique: false), settings.localized_text_path);
        // A custom version of 0 does not become a folder named "0"; the folder is "100". The
        // duration is absent from the file and still has a usable value.
        Assert.Equal(("100", 0.5f), (settings.global_assets_version_folder, settings.transition_duration));
        Assert.Contains("SkipAwakeStatic: by Velt Settings.", run.Errors);
        // With the static hooks off, PauseManager does not hear of the pause.
        Runtime.Pause(true);
        Assert.False(PauseManager.IsPaused());
    });

    /// <summary>
    /// The first five rows name no setting: a missing file, broken JSON, a JSON null, a null list
    /// and an unknown language. The others parse, and must be refused for a value that the message
    /// quotes. In the audio_groups row the empty middle group passes, so the index in the message
    /// has to be 2, not 1.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ \"first_scene_name\": ")]
    [InlineData("null")]
    [InlineData("{ \"audio_groups\": null }")]
    [InlineData("{ \"available_languages\": [\"Otterish\"] }")]
    [InlineData("{ \"transition_duration\": 1e30 }", "transition_duration is 1E+30")]
    [InlineData("{ \"transition_duration\": -1 }", "transition_duration is -1")]
    [InlineData("{ \"first_scene_name\": \"Nowhere\" }", "first_scene_name is \"Nowhere\"")]
    [InlineData("{ \"first_scene_name\": \"initscene\" }", "first_scene_name is \"initscene\"")]
    [InlineData("{ \"audio_groups\": [] }", "audio_groups holds 0")]
    [InlineData(
        "{ \"audio_groups\": [{ \"volume_multiplier\": 1 }, {}, { \"volume_multiplier\": 7 }] }",
        "volume_multiplier of audio_groups[2] is 7")]
    [InlineData("{ \"splash_video_path\": \"intro.webp\" }", "splash_video_path is \"intro.webp\"")]
    [InlineData("{ \"ios_terms_url\": \"legal/rules.html\" }", "ios_terms_url is \"legal/rules.html\"")]
    [InlineData("{ \"hidden_menu_access_code\": \"47a9\" }", "hidden_menu_access_code is \"47a9\"")]
    [InlineData("{ \"available_languages\": [] }", "available_languages is empty")]
    [InlineData(
        """{ "available_languages": ["German"], "locale_text_format": "JsonSingleRoot","""
            + """ "localized_text_path": { "prefix": "text/", "postfix": "" } }""",
        "\"text/german.json\" for German")]
    [InlineData("{ \"locale_text_format\": \"Obsolete\" }", "locale_text_format is Obsolete")]
    public void A_bad_settings_file_refuses_the_run_by_name(string? text, string named = "") => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        var options = new RunOptions { SettingsFile = folder.File("bad.json"), DataFolder = folder.Path };
        // A null text leaves the file unwritten, which is the case of a path that leads nowhere.
        if (text is not null)
        {
            File.WriteAllText(options.SettingsFile, text);
        }

        // In a game that begins in the zero scene, as the real one does.
        var refusal = Assert.Throws<StartupException>(() => FlowGame.Start(options: options));
        Assert.Contains(options.SettingsFile, refusal.Message);
        // With the default empty name this holds for any message, so for those rows the path check
        // above is the one that counts.
        Assert.Contains(named, refusal.Message);
    });

    /// <summary>
    /// Android packs the campaign into one escaped referrer value, so its inner = and &amp; become
    /// %3D and %26. The iOS link has plain parameters instead, with the id in both link and isi and
    /// the last argument in ibi. The desktop rows expect no link.
    /// </summary>
    [Theory]
    [InlineData("Android", "market://details?id=42&referrer=utm_source%3Dsrc%26utm_campaign%3Dfall")]
    [InlineData("IPhone", "https://42.go.test/?link=https://shop.test/app/apple-store/id42&ibi=b&isi=42"
        + "&utm_source=src&utm_campaign=fall&efr=1")]
    [InlineData("Linux", "")]
    [InlineData("Windows", "")]
    public void A_store_link_carries_the_campaign_as_the_platform_wants_it(
        string platform, string link) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(options: new RunOptions { Platform = Enum.Parse<Platform>(platform) });
        VeltSettings.settings.ios_store_root = "https://shop.test";
        VeltSettings.settings.deep_link_domain = "go.test";
        // The empty third argument leaves no parameter behind in either mobile link.
        Assert.Equal(link, ConstSettings.GetUTMLink("42", "src", "", "fall", "b"));
        Assert.Equal("", ConstSettings.GetUTMLink("4", "src", "", "fall", "b"));
        // The id "4" gives no link on any tested platform, and the two calls together log exactly
        // one error.
        Assert.Single(run.Errors);
    });

    /// <summary>
    /// Dots and letters are dropped, so 2.10.5b reads as 2105. Null falls back to 1, and so does
    /// 4294967296, which is one more than a uint can hold.
    /// </summary>
    [Theory]
    [InlineData("2.10.5b", 2105)]
    [InlineData(null, 1)]
    [InlineData("4.294.967.296", 1)]
    public void A_version_is_the_number_of_its_digits(string? version, uint number) =>
        Assert.Equal(number, ConstSettings.GetVersionNumber(version));

    [Fact]
    public void A_path_is_remote_unless_its_language_ships_inside_the_app() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(options: new RunOptions { Platform = Platform.Android });
        VeltSettings.settings.global_bundle_storage_path = "https://files.test/Shared/Project/";
        VeltSettings.settings.custom_global_assets_version = 7;
        VeltSettings.settings.localized_local_storage = [Language.Russian];
        var voices = new PathInfo(".voices", unique: false);

        // A remote path is the storage root, the platform folder, the version folder, then the
        // language and postfix. The language kept in the app swaps the root for Content.Root and
        // has no version folder.
        Assert.Equal(
            "https://files.test/Shared/Project/AndroidBundles/7/english.voices", voices.Path(Language.English));
        Assert.Equal($"{Content.Root}/AndroidBundles/russian.voices", voices.Path(Language.Russian));
        Assert.Equal((true, true), (voices.IsHttps(Language.English), voices.IsLocal(Language.Russian)));
        // PathResource leaves out the platform and version folders. For the local language just
        // the last folder of the storage path, "Project", remains in front.
        Assert.Equal("https://files.test/Shared/Project/english.voices", voices.PathResource(Language.English));
        Assert.Equal("Project/russian.voices", voices.PathResource(Language.Russian));

        // Unique drops the shared storage root too, leaving the bare file name.
        voices.SetUnique(true);
        Assert.Equal("english.voices", voices.PathResource(Language.English));
    });

    /// <summary>
    /// The alias has to end up as one file name: a forward slash cuts off the rest, while
    /// backslashes and colons become underscores.
    /// </summary>
    [Theory]
    [InlineData("com.friend.game/extra", "com.friend.game.png")]
    [InlineData(@"..\..\evil", ".._.._evil.png")]
    [InlineData("C:evil", "C_evil.png")]
    public void An_icon_stays_in_its_cache_folder(string alias, string file) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        Assert.Equal(Path.Combine(Device.DataFolder, "VeltPromo", file), ConstSettings.GetStorageIconPath(alias));
    });

    [Theory]
    [InlineData(-4, "Low", "Medium")]
    [InlineData(99, "High", "High")]
    public void A_stored_quality_is_clamped_and_a_new_one_applies_on_closing(
        int stored, string first, string next) => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        // Stored before the menu is added, because the menu shows the stored level as soon as it
        // wakes.
        Preferences.Set("QualitySettingsLevel", stored);
        var ui = new SceneObject("Root").Canvas();
        var menu = ui.Add(new QualitySettingsMenu
        {
            levelName = ui.Ui("Name").Label("", 20, Color.Black),
            fillProgress = ui.Ui("Fill").Rect(),
            increaseLevel = ui.Ui("Plus").Add<PointerClickHandler>(),
            decreaseLevel = ui.Ui("Minus").Add<PointerClickHandler>(),
        });
        Assert.Equal(first, menu.levelName.Text);
        var resolution = Rasters.Resolution;

        menu.increaseLevel.Click();
        // The click changes the name at once but leaves the resolution alone; hiding the menu is
        // what applies the level.
        Assert.Equal((next, resolution), (menu.levelName.Text, Rasters.Resolution));
        ui.SetActive(false);
        // From Low the step to Medium raises the resolution. From High there is no higher level,
        // so it must stay the same.
        Assert.Equal(first != next, Rasters.Resolution > resolution);
        // The preference is an index into the names, and a stored 99 has by now been replaced by
        // the index of High.
        Assert.Equal(next, Quality.Names[Preferences.GetInt("QualitySettingsLevel")]);
    });
}
