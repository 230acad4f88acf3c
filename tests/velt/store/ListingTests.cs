/*
 * Checks what the game learns from the two app stores: how their pages are parsed, how listings
 * are cached and refreshed, and how they end up in links and in the last page ad. The parsing
 * tests hand bytes straight to the loaders, while the others script a WebServer, start the game
 * through StoreRun and advance it by steps or waits before they look at the outcome. The server is
 * created before the game, so requests made during start-up already find their replies. Tests that
 * span several sessions give each its own Fresh.Run and link them through one ScratchFolder.
 */
using System.Text;
using Velt;
using Velt.AppStore;
using static Tests.Framework.StoreRun;

namespace Tests.Framework;

public class ListingTests
{
    [Fact]
    public void An_Android_page_is_read_by_its_markers_and_a_long_one_only_in_its_middle() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start();
        var info = ParseAndroid(AndroidPage("10.2.1", new string('a', 101)))!;
        Assert.Equal(
            ("Otter Boats", "https://img.test/icon.png", "store/apps/developer?id=Velt", "https://img.test/shot.png"),
            (info.name, info.iconURL, info.accountId, info.imageURL));
        // A description of more than 100 characters is cut to 95 and gets three dots, so 101
        // letters become 98 characters. The next check shows that exactly 100 stay whole.
        Assert.Equal(("10.2.1", new string('a', 95) + "..."), (info.version, info.description));
        Assert.Equal(100, ParseAndroid(AndroidPage(description: new string('a', 100)))!.description.Length);
        // Each otter takes two UTF-16 units, so the first one fills indexes 94 and 95, and keeping
        // 95 units would split it. The cut has to move back to 94.
        var emoji = new string('a', 94) + "\U0001F9A6\U0001F9A6" + new string('a', 10);
        Assert.Equal(
            new string('a', 94) + "...", ParseAndroid(AndroidPage(description: emoji))!.description);
        // Three people joined by U+200D form one visible character of eight units, at indexes 90
        // to 97. A cut at 95 falls inside it, so the whole family goes and not just its last
        // member.
        var family = new string('a', 90) + "\U0001F468\u200D\U0001F469\u200D\U0001F467" + new string('a', 10);
        Assert.Equal(
            new string('a', 90) + "...", ParseAndroid(AndroidPage(description: family))!.description);

        // A decoy image stands at the very start and the real page begins at 220,000. Up to
        // 350,000 characters the decoy is found first; with one more, only a middle stretch is
        // read, which leaves the decoy out and still holds the real icon.
        var head = " <img src=\"logo\">".PadRight(220_000);
        Assert.Equal("logo", ParseAndroid((head + AndroidPage()).PadRight(350_000))!.iconURL);
        Assert.Equal(info.iconURL, ParseAndroid((head + AndroidPage()).PadRight(350_001))!.iconURL);

        // A page without the markers gives null, and its raw text can be read afterwards from the
        // cache folder.
        Assert.Null(ParseAndroid("<p>Moved</p>"));
        Assert.Equal("<p>Moved</p>", File.ReadAllText(Path.Combine(Device.CacheFolder, "LastPageAdContent.data")));
    });

    [Fact]
    public void No_page_throws_however_it_is_cut_or_garbled() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(withTemplates: false);
        // The results are dropped on purpose: a parser passes here by returning at all, whatever
        // it makes of the page.
        foreach (var page in Spoiled(AndroidPage("0.9.1")))
        {
            ParseAndroid(page);
            CheckVersionModule.ParsePage(page);
        }

        // The four extra replies are valid JSON of the wrong shape, such as a number where the
        // list belongs. Trim is called on imageURL whenever a listing does come back, so a null
        // there would fail the test as well.
        foreach (var page in Spoiled(Lookup()).Concat(["null", "[]", """{"results":[null]}""", """{"results":7}"""]))
        {
            ApplicationInfoLoader.ParseiOSPage(Encoding.UTF8.GetBytes(page))?.imageURL.Trim();
        }

        // Damage can turn 0.9.1 into 09.1, which reads as a higher version, yet parsing alone must
        // not record an update.
        Assert.False(CheckVersionModule.IsAvailableUpdateApp());
    });

    [Fact]
    public void A_developer_page_too_short_for_its_window_is_searched_whole_and_none_throws() => Fresh.Run(() =>
    {
        using var run = CoreRun.Start(withTemplates: false);
        // This run does not go through StoreRun.Start, so the store addresses have to be set by
        // hand.
        NameTheStores();
        const string Android = "<p><a href=\"/store/apps/details?id=com.velt.boats\">";
        const string IPhone = "<a href=\"https://ios.test/us/app/x\" data=\"{&quot;targetId&quot;:&quot;77&quot;}\">";
        Assert.Equal(
            ("com.velt.boats", "77"),
            (ParseDeveloper(Platform.Android, Android), ParseDeveloper(Platform.IPhone, IPhone)));
        // DeveloperPage is 230,000 characters long and its link ends at 200,000, inside the part
        // that is searched. The page after it is 210,001 long with the link at its start, where a
        // page of that length is no longer searched.
        Assert.Equal("com.velt.boats", ParseDeveloper(Platform.Android, DeveloperPage));
        Assert.Null(ParseDeveloper(Platform.Android, Android.PadRight(210_001)));

        foreach (var (platform, page) in Spoiled(Android).Select(page => (Platform.Android, page))
            .Concat(Spoiled(IPhone).Select(page => (Platform.IPhone, page))))
        {
            ParseDeveloper(platform, page);
        }

        // The lengths lie on and one to either side of 100,000 and 210,000. The byte 0xE2 opens a
        // three-byte UTF-8 sequence that is never completed here, so the decoder meets broken text
        // wherever the page is sliced.
        foreach (var length in new[] { 99_999, 100_000, 100_001, 209_999, 210_000, 210_001 })
        {
            var torn = Enumerable.Repeat((byte)0xE2, length).ToArray();
            AccountInfo.ParsePage(Platform.Android, torn);
            AccountInfo.ParsePage(Platform.IPhone, torn);
        }

        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_refresh_is_shared_by_its_callers_and_outlives_the_run()
    {
        using var data = new ScratchFolder();
        var folder = data.Path;
        // Plays one launch and sums it up in a line: the id known before any refresh, what each of
        // the two callbacks received, and the number of requests.
        string Session(int day) => Fresh.Run(() =>
        {
            using var server = new WebServer();
            server.On("lookup.test/us/lookup?bundleId=com.velt.pombo", Reply.Ok(Lookup("com.velt.pombosnackstall")));
            using var run = Start(OnDay(day, folder, Platform.IPhone));
            List<string?> seen = [ConstSettings.GetApplicationAlias()];
            // No step runs between the two calls, so the second finds the first still waiting and
            // shares its request.
            ApplicationInfo.UpdateCurrent(info => seen.Add(info?.trackId));
            ApplicationInfo.UpdateCurrent(info => seen.Add(info?.trackId));
            run.Step(3);
            Assert.All(server.Requests, request => Assert.EndsWith("Firefox/2.0.0.6", request.Headers["User-Agent"]));
            return $"{string.Join(' ', seen)} after {server.Requests.Count}";
        });

        Assert.Equal("1000000001 77 77 after 1", Session(0));
        // Day 1 begins 25 hours after day 0, and the saved listing still answers both callers
        // without a request.
        Assert.Equal("77 77 77 after 0", Session(1));
    }

    /// <summary>
    /// Each row plants the same object in the cache file and in the server's reply, so both ways in
    /// are held to one rule. A listing counts when its bundle id is this game's and its trackId is
    /// a number; otherwise the id stays 1000000001.
    /// </summary>
    [Theory]
    [InlineData("""{"bundleId":"com.velt.pombosnackstall","trackId":"77"}""", "77")]
    [InlineData("{}", "1000000001")]
    [InlineData("""{"results":[]}""", "1000000001")]
    [InlineData("""{"bundleId":"com.velt.boats","trackId":"77"}""", "1000000001")]
    [InlineData("""{"bundleId":"com.velt.pombosnackstall","trackId":"evil.example/#"}""", "1000000001")]
    [InlineData("""{"bundleId":"com.velt.pombosnackstall","trackId":{"evil.example/#":7}}""", "1000000001")]
    public void A_cached_listing_counts_only_when_it_is_this_apps(string cached, string trackId)
    {
        using var data = new ScratchFolder();
        Directory.CreateDirectory(data.File("cache"));
        File.WriteAllText(data.File("cache/AppStoreInfo.json"), cached);
        Fresh.Run(() =>
        {
            using var server = new WebServer();
            server.On("lookup.test/us/lookup?bundleId=", Reply.Ok($$"""{"results":[{{cached}}]}"""));
            using var run = Start(OnDay(0, data.Path, Platform.IPhone));
            Assert.Equal(trackId, ConstSettings.GetApplicationAlias());
            Assert.Equal($"{trackId}.link.test", new Uri(ConstSettings.GetApplicationMarketURL()).Host);

            // The starting text tells a callback that received null from one that never came.
            var refreshed = "none yet";
            ApplicationInfo.UpdateCurrent(info => refreshed = info?.trackId, force: true);
            run.Step(3);
            Assert.Equal(trackId == "77" ? "77" : null, refreshed);
            Assert.Equal(trackId, ConstSettings.GetApplicationAlias());
        });
    }

    /// <summary>
    /// An id that is no number gives no link at all on the iPhone, while Android escapes it. Null
    /// and empty parts are left out. Android's referrer is a query within a query, so its values
    /// are escaped twice: the space in "Open Self" becomes %20 and then %2520.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, "", "https://77.link.test/?link=https://ios.test/app/apple-store/id77"
        + "&ibi=a%26b%3Dc&isi=77&utm_source=Open%20Self&utm_campaign=%23x&efr=1")]
    [InlineData(Platform.Android, "market://details?id=evil.example%2F%23&referrer=utm_source%3DOpenSelf",
        "market://details?id=77&referrer=utm_source%3DOpen%2520Self%26utm_campaign%3D%2523x")]
    public void No_id_from_outside_leads_an_address_astray(Platform platform, string strange, string link) =>
        Fresh.Run(() =>
        {
            using var server = new WebServer();
            using var run = Start(new() { Platform = platform });
            Assert.Equal(strange, ConstSettings.GetUTMLink("evil.example/#", "OpenSelf", "", "", "b"));
            Assert.Equal(link, ConstSettings.GetUTMLink("77", "Open Self", null, "#x", "a&b=c"));
            Assert.Null(ApplicationInfoLoader.ParseiOSPage(
                Encoding.UTF8.GetBytes("""{"results":[{"bundleId":{"evil.example/#":7}}]}""")));

            // These account ids are turned down before anything is sent: each caller gets null,
            // and the server sees neither their paths nor their host.
            List<string?> found = [];
            new AccountInfo(Platform.IPhone, found.Add).LoadMostImportantApp("5/../../evil.example/#");
            new AccountInfo(Platform.Android, found.Add).LoadMostImportantApp("store/apps/dev?id=x#/../../evil");
            new AccountInfo(Platform.Android, found.Add).LoadMostImportantApp("evil.example/store/apps/dev?id=x");
            run.Step(3);
            Assert.Equal([null, null, null], found);
            Assert.DoesNotContain(
                server.Requests, request => request.Url.Contains("/dev") || request.Url.Contains("evil"));
        });

    [Fact]
    public void An_app_store_id_that_is_no_number_is_not_promoted() => Fresh.Run(() =>
    {
        using var server = new WebServer();
        server.On("ios.test/us/developer/id1000000000", Reply.Ok(
            "<a href=\"https://ios.test/us/app/boats\" data=\"{&quot;targetId&quot;:&quot;77&quot;}\">"));
        // In this reply 77 occurs only as the trackId, so the replacement turns a number into
        // quoted text and leaves the JSON valid.
        server.On("lookup.test/us/lookup?id=77", Reply.Ok(Lookup().Replace("77", "\"evil.example/#\"")));
        using var run = Start(new() { Platform = Platform.IPhone }, PhoneRun.AllAds);
        run.Wait(5);

        // The two requests are the developer page and the lookup, so the id is refused only once
        // the lookup has been read. The ad page still has content, just not from that listing.
        Assert.Equal(2, server.Requests.Count);
        Assert.DoesNotContain("evil", AdsManager.current!.LastPageContent!.destinationURL);
        Assert.Contains(run.Log, entry => entry.Text.EndsWith("Target Application iTunes ID is not a number"));
    });

    /// <summary>
    /// Android makes one request more than the iPhone, and it is also the one that logs a failed
    /// version check. Where the developer page does answer, the app's own page is asked for next,
    /// which makes four and moves the logged failure from the ID to the Info.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, "", 3, false)]
    [InlineData(Platform.IPhone, "", 2, false)]
    [InlineData(Platform.Android, "/store/apps/developer?id=Velt&hl=en", 4, false)]
    [InlineData(Platform.Android, "", 3, true)]
    [InlineData(Platform.IPhone, "", 2, true)]
    public void A_store_that_never_answers_or_trickles_ends_as_no_listing_for_every_caller(
        Platform platform, string answered, int requests, bool trickles) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        // The trickled page is padded to 1,048,576 characters, so that in pieces of 1024 it is
        // still arriving when the waits below are over.
        server.On(".test", trickles ? Reply.Ok(AndroidPage().PadRight(1 << 20)).Trickling(1024, 0.5) : Reply.Silence);
        server.On(answered, Reply.Ok(DeveloperPage));
        using var run = Start(new() { Platform = platform }, PhoneRun.AllAds);
        List<string> told = [];
        ApplicationInfo.UpdateCurrent(info => told.Add($"first {info?.trackId ?? "none"}"), force: true);
        ApplicationInfo.UpdateCurrent(info => told.Add($"second {info?.trackId ?? "none"}"));
        // After 29 seconds nobody has been told anything, and after 66 both callers have. The time
        // limit has to fall between the two, even with two slow requests in a row.
        run.Wait(29);
        Assert.Empty(told);

        run.Wait(37);
        Assert.Equal(["first none", "second none"], told);
        Assert.Equal(requests, server.Requests.Count);
        Assert.Empty(WebRequest.Running);
        var log = string.Join('\n', run.Log.Select(entry => entry.Text));
        Assert.Contains($"Target Application {(answered.Length > 0 ? "Info not loaded" : "ID not found")}", log);
        Assert.Equal(platform == Platform.Android, log.Contains("Check version on market failed! Error:Request time"));
    });

    [Fact]
    public void A_refresh_asked_for_by_its_own_caller_is_answered() => Fresh.Run(() =>
    {
        using var server = new WebServer();
        server.On("lookup.test/us/lookup?bundleId=com.velt.pombo", Reply.Ok(Lookup("com.velt.pombosnackstall")));
        using var run = Start(new() { Platform = Platform.IPhone });
        List<string?> seen = [];
        // The inner call comes while the first refresh is handing out its answer. It must start a
        // request of its own and not vanish with the refresh that is ending, hence two answers
        // from two requests.
        ApplicationInfo.UpdateCurrent(info =>
        {
            seen.Add(info?.trackId);
            ApplicationInfo.UpdateCurrent(again => seen.Add(again?.trackId), force: true);
        });
        run.Step(6);

        Assert.Equal(["77", "77"], seen);
        Assert.Equal(2, server.Requests.Count);
    });

    [Theory]
    [InlineData(Platform.Android, "https://android.test/store/apps/details?id=com.velt.boats&referrer=utm_source%3D"
        + "VeltTargetAd%26utm_medium%3Dvelt_lastpage%26utm_campaign%3Dcom.velt.pombosnackstall")]
    [InlineData(Platform.IPhone, "https://77.link.test/?link=https://ios.test/us/app/id77&ibi=com.velt.boats&isi=77"
        + "&utm_source=VeltTargetAd&utm_medium=velt_lastpage&utm_campaign=1000000001&efr=1")]
    public void The_last_page_ad_promotes_the_developers_first_app_and_remembers_it(Platform platform, string link)
    {
        using var data = new ScratchFolder();
        var folder = data.Path;
        // Plays one launch, checks that the ad is complete, and returns how many requests went to
        // the stores for it.
        int Session(int day, bool storeWorks) => Fresh.Run(() =>
        {
            using var server = new WebServer();
            if (storeWorks)
            {
                server.On("/store/apps/developer?id=Velt&hl=en", Reply.Ok(DeveloperPage));
                server.On("details?id=com.velt.boats&hl=ja", Reply.Ok(AndroidPage()));
                server.On("ios.test/us/developer/id1000000000", Reply.Ok(
                    "<a href=\"https://ios.test/us/app/boats\" data=\"{&quot;targetId&quot;:&quot;77&quot;}\">"));
                server.On("lookup.test/jp/lookup?id=77", Reply.Ok(Lookup()));
            }

            // Japanese shows in the app's listing, as hl=ja or the jp store, while the developer
            // page is still asked for with hl=en or us.
            using var run = Start(OnDay(day, folder, platform) with { Language = "Japanese" }, PhoneRun.AllAds);
            run.Wait(5);
            Assert.Equal(
                new("Otter Boats", "Boats.", link, "https://img.test/shot.png", "https://img.test/icon.png"),
                AdsManager.current!.LastPageContent);
            // The request for the game's own page belongs to the version check, so it is left out
            // of the count.
            return server.Requests.Count(request => !request.Url.Contains(OwnPage));
        });

        // Day 0 needs the developer page and the app's listing. Day 1 lives on what was kept. By
        // day 3 the store is asked again, and when that one request brings nothing the remembered
        // app is still promoted.
        Assert.Equal(2, Session(0, storeWorks: true));
        Assert.Equal(0, Session(1, storeWorks: true));
        Assert.Equal(1, Session(3, storeWorks: false));
    }

    [Theory]
    [InlineData(Platform.Linux)]
    [InlineData(Platform.Windows)]
    [InlineData(Platform.Mac)]
    [InlineData(Platform.Android)]
    [InlineData(Platform.IPhone)]
    public void As_shipped_the_game_opens_no_connection_even_with_ads_on(Platform platform) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        // Without NameTheStores the settings keep their shipped store addresses. The forced
        // refresh, the bundle update and the scene change below would each show up as a request if
        // those led anywhere.
        using var run = Start(new() { Platform = platform }, PhoneRun.AllAds, withStores: false);
        run.Wait(5);
        ApplicationInfo.UpdateCurrent(null, force: true);
        Velt.AssetBundles.BundlesManager.UpdateAndReloadAllBundles();
        run.GoTo("MainRemake");

        Assert.Empty(server.Requests);
        Assert.Empty(run.Errors);
    });

    private static ApplicationInfo? ParseAndroid(string page) =>
        new ApplicationInfoLoader(Platform.Android, null).ParseAndroidPage(Encoding.UTF8.GetBytes(page));

    private static string? ParseDeveloper(Platform platform, string page) =>
        AccountInfo.ParsePage(platform, Encoding.UTF8.GetBytes(page));

    /// <summary>
    /// Damages the page at each position in four ways: only the part before it, only the part from
    /// it on, one character missing, and a few markup characters pushed in. For "ab" at position 1
    /// that gives "a", "b", "a" and "a\".&gt;&amp;#b".
    /// </summary>
    private static IEnumerable<string> Spoiled(string page) => Enumerable.Range(0, page.Length)
        .SelectMany(at => new[] { page[..at], page[at..], page.Remove(at, 1), page.Insert(at, "\".>&#") });
}
