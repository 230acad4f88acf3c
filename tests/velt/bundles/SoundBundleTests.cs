/*
 * Checks which sound bundles the game fetches, keeps and speaks with over several starts, changes
 * of language and manual updates. Tests about restarts wrap one start in a local function and call
 * it repeatedly over the same data folder, each time with a new DataServer, so the requests of
 * each start are counted from zero. A first start asks for the manifest, the effects and the
 * language in that order, which is why later checks often skip three requests. AssertSpeaks is the
 * common proof that voices come from a bundle, and the download tests use it too.
 */
using Velt;
using Velt.AssetBundles;
using Velt.Audio;
using Velt.Localization;
using static Languages;
using static Tests.Framework.DataServer;

namespace Tests.Framework;

public class SoundBundleTests
{
    private const string Line = "qv-2";

    [Fact]
    public void The_game_speaks_with_what_it_downloaded_also_offline_and_fetches_a_damaged_copy_again()
    {
        using var data = new ScratchFolder();
        var path = data.Path;
        // One start of the game, returning the files it asked for. The optional action runs while
        // the game is still alive, because the cache folder is looked up through the running game.
        string Session(Network network, Action? afterwards = null) => Fresh.Run(() =>
        {
            using var server = new DataServer();
            using var run = server.Start(new() { DataFolder = path, Network = network, Language = "Russian" });
            run.FinishTransition();

            Assert.IsType<LocalizationBundles>(LocalizationManager.storage);
            AssertSpeaks(Language.Russian);
            Assert.NotNull(LocalizationManager.GetSound("Loopsong"));
            Assert.Equal("Играть", LocalizationManager.GetString("play_btn"));
            Assert.Empty(run.Errors);
            afterwards?.Invoke();
            return string.Join(' ', server.Asked);
        });

        Assert.Equal($"AndroidBundles {Effects} {Russian}", Session(Network.WiFi));
        // Offline, the cached files are enough and nothing is requested. The language bundle is
        // then overwritten, so the next start has to notice the damage by itself.
        Assert.Equal("", Session(Network.None, () => File.WriteAllText(CachedVersionsOf(Russian).Single(), "torn")));
        // Just the torn file is fetched again. The manifest is not, since this start has the same
        // date as the first one and no refresh is due.
        Assert.Equal(Russian, Session(Network.WiFi));
    }

    [Theory]
    [InlineData("down")]
    [InlineData("down, with the version ahead of the cache")]
    [InlineData("cut off")]
    public void A_refresh_that_fails_leaves_the_cached_bundles_in_use_until_the_server_is_back(string fault)
    {
        using var data = new ScratchFolder();
        var path = data.Path;
        string Start(int day, bool isUp, bool changed = false) => Fresh.Run(() =>
        {
            // Earlier builds counted a refresh before it was fetched, and a failure left them so.
            if (!isUp && fault.EndsWith("ahead of the cache"))
            {
                const string Version = MainManifest.lastManifestCachePref;
                // The stored counter has to be changed before the game starts and reads it. One
                // step ahead means that it names a manifest which the cache does not hold, and the
                // game must fall back to the one it has.
                Preferences.Open(path);
                Preferences.Set(Version, Preferences.GetInt(Version) + 1);
                Preferences.Save();
            }

            using var server = new DataServer();
            // The new sound goes in before Break, because AddEffect publishes everything again and
            // would undo the faults.
            if (changed)
            {
                AddEffect(server);
            }

            if (!isUp)
            {
                server.Break(bytes => fault.StartsWith("down") ? Reply.Failure(503) : Reply.Ok(bytes).CutOffAfter(9));
            }

            var date = new RunOptions().Date.AddDays(day);
            using var run = server.Start(new() { DataFolder = path, Language = "Russian", Date = date });
            run.FinishTransition();

            AssertSpeaks(Language.Russian);
            Assert.NotNull(LocalizationManager.GetSound("Loopsong"));
            // Errors are allowed here, but each must be about a file on this server; anything else
            // fails the test.
            Assert.All(run.Errors, error => Assert.Contains($"URL: https://data.test/{server.Manifest}/", error));
            if (changed)
            {
                Assert.NotNull(LocalizationManager.GetSound("new"));
            }

            return string.Join(' ', server.Asked.Distinct());
        });

        Assert.Equal($"AndroidBundles {Effects} {Russian}", Start(day: 0, isUp: true));
        // Eight days later the manifest is due for a refresh. It fails, and no bundle is requested
        // after it, so the cached ones stay in use. Distinct hides the retries.
        Assert.Equal("AndroidBundles", Start(day: 8, isUp: false));
        // One day after the failure the manifest is tried again, so a failed refresh does not
        // count as done. Of the bundles, just the changed one is fetched.
        Assert.Equal($"AndroidBundles {Effects}", Start(day: 9, isUp: true, changed: true));
    }

    [Fact]
    public void A_damaged_manifest_gives_way_to_the_one_before_while_the_server_is_down()
    {
        using var data = new ScratchFolder();
        var path = data.Path;
        string Start(int day, bool isUp, Action? afterwards = null) => Fresh.Run(() =>
        {
            using var server = new DataServer();
            if (!isUp)
            {
                server.Break(_ => Reply.Failure(503));
            }

            var date = new RunOptions().Date.AddDays(day);
            using var run = server.Start(new() { DataFolder = path, Language = "Russian", Date = date });
            run.FinishTransition();

            AssertSpeaks(Language.Russian);
            Assert.NotNull(LocalizationManager.GetSound("Loopsong"));
            afterwards?.Invoke();
            return string.Join(' ', server.Asked.Distinct());
        });

        // After a refresh the cache holds more than one manifest, so the latest by write time is
        // the one to tear.
        static void DamageTheNewest(string name) =>
            File.WriteAllText(CachedVersionsOf(name).MaxBy(File.GetLastWriteTimeUtc)!, "torn");

        Assert.Equal($"AndroidBundles {Effects} {Russian}", Start(day: 0, isUp: true));
        Assert.Equal("AndroidBundles", Start(day: 8, isUp: true, () => DamageTheNewest("AndroidBundles")));
        // After the successful refresh on day 8 none would be due on day 9. The request comes from
        // the torn file, and as the server is down, the older manifest has to serve.
        Assert.Equal("AndroidBundles", Start(day: 9, isUp: false));
    }

    [Theory]
    [InlineData("down", true)]
    [InlineData("cut off", true)]
    [InlineData("down", false)]
    public void A_language_whose_new_bundle_cannot_be_had_is_kept_and_never_swapped_for_good(
        string fault, bool cachedBefore)
    {
        using var data = new ScratchFolder();
        var path = data.Path;
        string Start(int day, bool isUp, bool changed) => Fresh.Run(() =>
        {
            using var server = new DataServer();
            if (changed)
            {
                AddSound(server, Russian, "MultiLanguage/Russian");
            }

            if (!isUp)
            {
                var whole = server.Whole(Russian);
                // Whole is read after AddSound, so the half that is sent belongs to the new
                // bundle, and the manifest already names that version.
                server.Answer(Russian, fault == "down" ? Reply.Failure(503) : whole.CutOffAfter(whole.Body.Length / 2));
            }

            var date = new RunOptions().Date.AddDays(day);
            using var run = server.Start(new() { DataFolder = path, Language = "Russian", Date = date });
            run.FinishTransition();

            var language = GetLanguage();
            AssertSpeaks(language);
            Assert.NotNull(LocalizationManager.GetSound("Loopsong"));
            // Tells the new bundle from the old one: the extra sound "new" exists just in the
            // changed version, so the plain result "Russian" means that the old bundle is
            // speaking.
            var hasNewLine = LocalizationManager.storage!.TryGetSoundLang("new", out _);
            return $"{language}{(hasNewLine ? " with the new line" : "")}";
        });

        if (cachedBefore)
        {
            Assert.Equal("Russian", Start(day: 0, isUp: true, changed: false));
        }

        // With an old bundle in the cache, Russian goes on with it. On a first start there is
        // nothing to fall back on, so English steps in for this session.
        Assert.Equal(cachedBefore ? "Russian" : "English", Start(day: 8, isUp: false, changed: true));
        Assert.Equal("Russian with the new line", Start(day: 9, isUp: true, changed: true));
    }

    [Fact]
    public void Another_language_shows_its_progress_on_the_flag_and_a_failure_leaves_the_old_one() => Fresh.Run(() =>
    {
        using var server = new DataServer(Platform.Linux);
        // 5/8 of the file is 62.5 percent, shown as "62%". The request after the stall gets a 404,
        // which ends the attempt for good.
        var stall = server.Whole(Russian).StalledAfter(server.Bundles[Russian].Length * 5 / 8);
        server.Answer(Russian, stall, Reply.Failure(404));
        using var run = server.Start();
        run.FinishTransition();
        run.Tap("settings");
        run.Wait(1);
        var flag = Stage.All<LangButton>().Single().GetButtonImage();
        run.Tap("Choose");
        run.Wait(1);

        run.Tap("Russian");
        run.Wait(1);
        Assert.Contains("62%", PhoneRun.Texts());
        Assert.NotEqual(Color.White, flag.Tint);

        // Long enough for the stall to time out, the retry to start and the 404 to arrive, about
        // 35 + 3 seconds. The flag then has its normal tint again and English still speaks.
        run.Wait(40);
        AssertSpeaks(Language.English);
        Assert.Equal(Color.White, flag.Tint);

        // Replaces the faulty answers. Choosing Russian again now works, so the earlier failure is
        // not remembered against the language.
        server.Publish();
        run.Tap("Russian");
        run.Wait(1);
        AssertSpeaks(Language.Russian);
        Assert.Equal(Color.White, flag.Tint);
    });

    [Fact]
    public void A_choice_that_is_taken_back_at_any_moment_leaves_the_first_language() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start();
        run.FinishTransition();
        // Takes the choice back after 0 to 9 frames, to hit different stages of the change; with 0
        // both calls fall in the same frame. A late arrival of Russian must not override the newer
        // choice.
        for (var frames = 0; frames < 10; frames++)
        {
            SetLanguage(Language.Russian);
            run.Step(frames);
            SetLanguage(Language.English);
            run.Wait(0.5);
            AssertSpeaks(Language.English);
        }

        Assert.Empty(run.Errors);
    });

    [Theory]
    [InlineData("CheckAll", 0)]
    [InlineData("Disabled", 1)]
    public void A_language_that_the_server_lacks_gives_way_to_the_main_one(
        string manifest, int requests) => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start(new() { Language = "German" }, $$"""{ "manifest_state": "{{manifest}}" }""");
        run.FinishTransition();

        AssertSpeaks(Language.English);
        Assert.Equal(requests, server.Asked.Count(name => name == "german.locale"));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Update_bundles_fetches_only_what_has_changed_and_drops_its_old_version() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start();
        run.FinishTransition();
        AddEffect(server);

        run.OpenMenu();
        run.Work("Update bundles");
        run.FinishTransition();

        // The first three requests belong to the start. The update asks for the manifest and for
        // the one bundle whose content differs.
        Assert.Equal([server.Manifest, Effects], server.Asked[3..]);
        Assert.NotNull(LocalizationManager.GetSound("new"));
        // The old version of the effects is deleted once the new one is in place, or the cache
        // would grow with each update.
        Assert.Single(CachedVersionsOf(Effects));
        Assert.Equal("MainMenu", Stage.Active.Name);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Update_bundles_with_the_server_down_keeps_the_cached_languages_in_use() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start(new() { Language = "Russian" });
        run.FinishTransition();
        SetLanguage(Language.English);
        run.Wait(1);
        server.Break(_ => Reply.Failure(503));

        run.OpenMenu();
        run.Work("Update bundles");
        run.FinishTransition();
        SetLanguage(Language.Russian);
        run.Wait(1);

        AssertSpeaks(Language.Russian);
        // The exact list shows that the failed update asked for the manifest once and then left
        // the cache alone: returning to Russian needs no new request.
        Assert.Equal([server.Manifest, Effects, Russian, English, server.Manifest], server.Asked);
    });

    [Fact]
    public void The_update_button_asks_once_however_often_it_is_tapped() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start();
        run.FinishTransition();
        new SceneObject("Root").Canvas().Ui("Update").Image(Color.White).Object.Add<UpdateAssetBundlesButton>();

        run.Tap("Update");
        run.Tap("Update");
        run.FinishTransition();

        // Two taps lead to a single manifest request, and with nothing changed no bundle follows.
        // The button has removed itself by then.
        Assert.Equal([server.Manifest], server.Asked[3..]);
        Assert.Empty(Stage.All<UpdateAssetBundlesButton>());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Bundles_follow_their_scenes_or_arrive_in_the_background() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        foreach (var name in new[] { "kitchen", "early", "later" })
        {
            var star = Picture.Named("ui/marks/star").ToPng();
            server.Bundles[name] = Bundle.Pack(name, new Dictionary<string, byte[]> { ["star.png"] = star });
        }

        // The constructor published before these three were added, so without this call they would
        // be neither served nor listed in the manifest.
        server.Publish();
        using var run = server.Start(bundleSettings: """
            { "bundles": [
              { "path": { "prefix": "main", "postfix": ".locale" }, "localized": true },
              { "path": { "prefix": "main", "postfix": "nonlanguage.locale" } },
              { "path": { "prefix": "main", "postfix": "kitchen" },
                "dependentScenesArray": ["Kitchen"], "unloadOnOtherScenes": true },
              { "path": { "prefix": "main", "postfix": "early" }, "awakePrepare": true },
              { "path": { "prefix": "main", "postfix": "later" }, "awakePrepare": true } ] }
            """);
        run.FinishTransition();
        // The two marked "awakePrepare" are fetched without any scene needing them, while
        // "kitchen" is not requested until its scene is entered.
        Assert.Equal(["early", "later"], server.Asked[3..]);

        run.GoTo("Kitchen");
        var image = new SceneObject("Root").Canvas().Ui("Star").Image(Color.White);
        // The number is the zero-based place in the "bundles" array above, where 2 is "kitchen".
        // Reordering that array means changing it here.
        image.Object.Add(new ImageFromBundle { bundle = 2, sprite_name = "star" });
        Assert.Equal("star", image.Picture?.Name);

        run.GoTo("MainMenu");
        Assert.False(BundlesManager.GetBundle("kitchen")!.isLoaded);
        Assert.Empty(run.Errors);
    });

    /// <summary>Publishes the effects with one sound more, under the name "new".</summary>
    private static void AddEffect(DataServer server) => AddSound(server, Effects, "NonLanguage");

    /// <summary>Publishes the sounds of a folder with one more, under the name "new".</summary>
    private static void AddSound(DataServer server, string bundle, string folder)
    {
        var files = Content.List($"sounds/{folder}", "*.ogg")
            .ToDictionary(path => Path.GetFileName(path), path => File.ReadAllBytes(Content.PathOf(path)));
        // A copy of an existing sound under a new name is enough to change the bundle's content,
        // so the manifest will differ. The final Publish replaces all answers, so set faults after
        // this call.
        files["new.ogg"] = files.First().Value;
        server.Bundles[bundle] = Bundle.Pack(bundle, files);
        server.Publish();
    }

    /// <summary>
    /// Needs a running game that has finished loading. It plays one known clip and compares it with
    /// the packaged recording of that language: equal length shows the right language, and a
    /// different object shows that the clip was not simply the packaged one. The sound is stopped
    /// at the end, so repeated calls do not pile up.
    /// </summary>
    internal static void AssertSpeaks(Language language)
    {
        Assert.Equal(language, GetLanguage());
        Assert.True(LocalizationManager.storage!.IsLanguageReady());
        var packaged = SoundClip.Load($"sounds/MultiLanguage/{language}/{Line}.ogg")!;
        var spoken = AudioControllerBase.Play(Line).LikeVoice().Start();
        Assert.Equal(packaged.Length, spoken.Clip()?.Length);
        Assert.NotSame(packaged, spoken.Clip());
        spoken.Stop();
    }
}
