/*
 * Checks what the game does when bundle downloads go wrong at or after the start: which faults are
 * retried, after how long, what is reported, and when the game goes on without the bundle. Each
 * test sets faulty answers on a DataServer, starts the game against it and advances the run, often
 * until the first transition ends. The evidence comes from the requests the server saw, the texts
 * on screen and the logged errors. AssertSpeaks from the sound bundle tests then tells whether the
 * downloaded voices are really in use.
 */
using Velt;
using Velt.Localization;
using Velt.SceneManagement;
using static Languages;
using static Tests.Framework.DataServer;
using static Tests.Framework.SoundBundleTests;

namespace Tests.Framework;

public class DownloadTests
{
    /// <summary>
    /// The seconds are the time until the fault is noticed plus 3 before the next attempt. A
    /// corrupt file arrives at once and costs just those 3, while a download that was cut off is
    /// tried again without delay.
    /// </summary>
    [Theory]
    [InlineData("stall", 35 + 3, "Timeout")]
    [InlineData("silence", 30 + 3, "Request timeout|Code:0")]
    [InlineData("corrupt", 3, "Bundle is Null|Code:200")]
    [InlineData("cut off", 0, "Not fully downloaded")]
    [InlineData("trickle", 60 + 3, "Too slow")]
    public void A_bad_download_is_not_kept_and_is_tried_again(
        string fault, int seconds, string report) => Fresh.Run(() =>
    {
        using var server = new DataServer();
        var whole = server.Whole(English);
        byte[] damaged = [.. whole.Body];
        // One bit is flipped in a copy, so the length stays right and a check of the size alone
        // would accept the file.
        damaged[damaged.Length / 2] ^= 1;
        server.Answer(
            English,
            fault switch
            {
                "stall" => whole.StalledAfter(1000),
                "silence" => Reply.Silence,
                "corrupt" => Reply.Ok(damaged),
                "trickle" => whole.Trickling(1024, 0.5),
                _ => whole.CutOffAfter(1000),
            },
            whole);
        using var run = server.Start();
        List<object?> reports = [];
        // Events without this field add null, which OfType removes below. The last three entries
        // then belong to the English bundle, and they show that a retry does not report "Started"
        // a second time.
        AnalyticsManager.OnLogEvent += (_, fields) => reports.Add(fields?.GetValueOrDefault("asset_bundle"));
        // The effects are requested just before the language, so the clock starts when the faulty
        // download is about to begin.
        run.WaitUntil(() => server.Asked.Contains(Effects));
        var start = Clock.RealTime;
        // The limit leaves room for the slowest case, 60 + 3 seconds.
        run.WaitUntil(() => LocalizationManager.storage!.IsLanguageReady(), seconds: 90);

        Assert.Equal(seconds, Clock.RealTime - start, tolerance: 1);
        Assert.Equal(["Started", report, "Done"], reports.OfType<string>().TakeLast(3));
        Assert.Equal(whole.Body, File.ReadAllBytes(CachedVersionsOf(English).Single()));
    });

    [Theory]
    [InlineData("English", " Please wait, the update is downloading.")]
    [InlineData("Russian", " Пожалуйста, подождите, скачивается обновление.")]
    public void The_first_transition_shows_how_much_has_arrived(string language, string message) => Fresh.Run(() =>
    {
        using var server = new DataServer();
        // 2 << 20 bytes are announced and the flow stops after 1 << 20, which the screen shows as
        // "1/2 Mb". The content is no real bundle, but it is never received in full, and 4 seconds
        // are too few for the stall to be given up.
        server.Answer($"{language.ToLowerInvariant()}.locale", Reply.Ok(new byte[2 << 20]).StalledAfter(1 << 20));
        using var run = server.Start(new() { Language = language });
        run.Wait(4);

        Assert.Equal(1, FlowGame.Cover);
        Assert.Contains("1/2 Mb" + message, PhoneRun.Texts());
    });

    /// <summary>
    /// There are two attempts by default and four on Android when the settings allow waiting for
    /// the network; Linux ignores that setting. Cut-off downloads get three quick retries on top,
    /// so 3 + 4 = 7 requests.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, true, false, 4)]
    [InlineData(Platform.Android, false, false, 2)]
    [InlineData(Platform.Linux, true, false, 2)]
    [InlineData(Platform.Android, true, true, 3 + 4)]
    public void When_the_attempts_run_out_the_game_goes_on(Platform platform, bool waits, bool cutOff, int tries) =>
        Fresh.Run(() =>
        {
            using var server = new DataServer(platform);
            server.Answer(English, cutOff ? server.Whole(English).CutOffAfter(9) : Reply.Failure(500));
            using var run = server.Start(bundleSettings: waits ? """{ "wait_network_for_sounds": true }""" : "{}");
            run.FinishTransition();

            Assert.Equal(tries, server.Asked.Count(name => name == English));
            // The menu and its texts work without the sound bundle, so running out of attempts
            // costs the voices, not the game.
            Assert.Equal(("MainMenu", "Play"), (Stage.Active.Name, LocalizationManager.GetString("play_btn")));
        });

    [Fact]
    public void After_a_server_error_every_job_goes_to_the_alternative_server() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        // The requests run: manifest from data.test, effects from data.test with 503, effects from
        // spare.test with 503, effects from spare.test in full, then English from spare.test. The
        // last one shows that the change of server also holds for jobs that never failed
        // themselves.
        server.Answer(Effects, Reply.Failure(503), Reply.Failure(503), server.Whole(Effects));
        using var run = server.Start(bundleSettings: """
            { "global_bundle_storage_alernativePath": "https://spare.test/", "wait_network_for_sounds": true }
            """);
        run.FinishTransition();

        Assert.Equal(
            ["data.test", "data.test", "spare.test", "spare.test", "spare.test"],
            server.Web.Requests.Select(request => new Uri(request.Url).Host));
        // The first 503 logs the change of server; the second, with no further server to turn to,
        // logs the ordinary failure.
        Assert.Collection(
            run.Errors,
            error => Assert.EndsWith("Change server from: https://data.test/ to: https://spare.test/", error),
            error => Assert.Contains("|Code:503. URL: ", error));
        AssertSpeaks(Language.English);
    });

    [Theory]
    [InlineData(Platform.Android, "cancel")]
    [InlineData(Platform.IPhone, "ok")]
    [InlineData(Platform.Linux, null)]
    public void A_bundle_that_is_gone_asks_a_phone_to_update_and_then_goes_on(
        Platform platform, string? answer) => Fresh.Run(() =>
    {
        using var server = new DataServer(platform);
        server.Answer(Russian, Reply.Failure(404));
        using var run = server.Start(new() { Language = "Russian" });
        run.Wait(10);
        // On a phone the transition is held until the player answers the dialog, and either answer
        // lets it go on. Without a dialog the game has already moved on after 10 seconds.
        Assert.Equal(answer is not null, SceneLoaderBase.IsLoadingLevel());
        if (answer is not null)
        {
            run.Tap(answer);
        }

        run.FinishTransition();
        // A 404 is final: the file is requested exactly once, and the main language takes over.
        Assert.Single(server.Asked, Russian);
        AssertSpeaks(Language.English);
    });

    [Fact]
    public void A_first_start_without_a_network_is_silent_but_can_be_played_through() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start(new() { Network = Network.None });
        // Logged errors without an exception are expected when sounds are missing, so the bot
        // excuses them; a real exception still fails the playthrough.
        new StoryGoal().Play(new Bot(run) { Excuses = error => error.Exception is null });
        Assert.Empty(server.Asked);
    });

    [Fact]
    public void A_job_that_may_wait_does_so_until_there_is_a_network() => Fresh.Run(() =>
    {
        using var server = new DataServer();
        using var run = server.Start(new() { Network = Network.None }, """{ "wait_network_for_sounds": true }""");
        run.Wait(10);
        // With waiting allowed, the missing network holds the transition and shows a notice
        // instead of using up the attempts. Once the network returns, the same transition finishes
        // and the notice goes.
        Assert.Contains("Waiting for network connection", PhoneRun.Texts());

        Device.Network = Network.WiFi;
        run.FinishTransition();
        Assert.False(WarningPanel.IsShown);
        AssertSpeaks(Language.English);
    });
}
