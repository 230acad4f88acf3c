/*
 * Checks web requests against a test server, and which links may be opened. WithServer starts the
 * server and the engine; a test sets replies by path, makes a request and lets simulated time
 * pass, since requests finish as the run steps. It then reads the outcome from the request and,
 * where it matters, from the list of requests the server received. The final test needs no server:
 * it puts real files into a scratch folder and listens to which links get through.
 */
namespace Tests.EngineCore;

public class WebTests
{
    /// <summary>
    /// Carries a query on purpose: replies are set for the path /file alone and must still match.
    /// </summary>
    private const string Url = "https://data.example/file?hl=en";

    [Fact]
    public void A_get_carries_headers_both_ways() => WithServer((server, run) =>
    {
        const string Agent = "Reader/5.0 (Some System; U; en-US; rv:1.8) Engine/2007";
        server.On("/file", Reply.Ok("\uFEFFПривет") with { Headers = [("ETag", "abc")] });
        using var request = WebRequest.Get(Url, 30, ("User-Agent", Agent));
        run.Step();

        Assert.Equal((true, null, 200, 1f), (request.IsDone, request.Error, request.Status, request.Progress));
        // The byte order mark takes 3 bytes and the six Cyrillic letters 12, which makes 15. The
        // mark is counted in the length but left out of Text, and header names match in any case.
        Assert.Equal(("Привет", "abc", "15"), (request.Text, request.Header("etag"), request.Header("Content-Length")));
        var received = Assert.Single(server.Requests);
        Assert.Equal((Url, Agent), (received.Url, received.Headers["User-Agent"]));
    });

    [Fact]
    public void A_bad_status_and_a_cut_off_body_are_errors_with_no_body() => WithServer((server, run) =>
    {
        // The replies are used in turn, one for each request. The second has status 200 but breaks
        // off after 400 of 1000 bytes, so a good status alone does not make a success.
        server.On("/file", new Reply(503, [1, 2]), Reply.Ok(new byte[1000]).CutOffAfter(400));
        foreach (var status in new[] { 503, 200 })
        {
            using var request = WebRequest.Get(Url);
            run.Step();
            Assert.Equal((true, status), (request.IsDone, request.Status));
            Assert.NotNull(request.Error);
            Assert.Empty(request.Body);
        }
    });

    [Fact]
    public void A_stalled_request_shows_its_progress_until_its_timeout_or_an_abort() => WithServer((server, run) =>
    {
        server.On("/file", Reply.Ok(new byte[1000]).StalledAfter(250));
        server.On("/silent", Reply.Silence);
        using var timed = WebRequest.Get(Url, timeout: 30);
        using var endless = WebRequest.Get("https://data.example/silent");
        run.Wait(29.9);
        // Just before the limit of 30 seconds the request is still open and shows 250 of 1000
        // bytes.
        Assert.Equal((false, 250, 1000, 0.25f), (timed.IsDone, timed.BytesReceived, timed.Length, timed.Progress));

        run.Wait(0.2);
        // The request without a timeout must outlast the other one. Abort then ends it at once,
        // without another step.
        Assert.Equal((true, "Request timeout", false), (timed.IsDone, timed.Error, endless.IsDone));
        endless.Abort();
        Assert.Equal((true, "Request aborted"), (endless.IsDone, endless.Error));
    });

    /// <summary>
    /// A silent server runs into the first limit, 30. One that stalls midway is still waited for
    /// after 30 and ends at 35 with a different message. The size limit is inclusive: 1000 bytes
    /// pass and 1001 fail.
    /// </summary>
    [Theory]
    [InlineData("silent", 30, "Request timeout")]
    [InlineData("stalled", 35, "Timeout")]
    [InlineData("too large", 0, "The response is larger than 1000 bytes.")]
    [InlineData("as large as allowed", 0, null)]
    public void A_request_with_limits_ends_when_its_server_is_silent_stands_still_or_sends_too_much(
        string reply, double seconds, string? error) => WithServer((server, run) =>
    {
        server.On("/file", reply switch
        {
            "silent" => Reply.Silence,
            "stalled" => Reply.Ok(new byte[1000]).StalledAfter(250),
            "too large" => Reply.Ok(new byte[1001]),
            _ => Reply.Ok(new byte[1000]),
        });
        using var request = WebRequest.Get(Url, new WebLimits(30, 35, MostBytes: 1000));
        // Looks 0.1 seconds before the limit, so ending too early fails as well. The size cases
        // have no such moment and skip this.
        if (seconds > 0)
        {
            run.Wait(seconds - 0.1);
            Assert.False(request.IsDone);
        }

        run.Wait(0.2);
        Assert.Equal((true, error), (request.IsDone, request.Error));
        Assert.Equal(error is null ? 1000 : 0, request.Body.Length);
    });

    [Theory]
    [InlineData(Url, Network.None, "No network connection")]
    [InlineData("file:///etc/passwd", Network.WiFi, "Malformed address")]
    [InlineData("", Network.WiFi, "Malformed address")]
    public void Some_requests_never_connect(string url, Network network, string error) => WithServer((server, run) =>
    {
        Device.Network = network;
        using var request = WebRequest.Get(url);
        run.Step();
        Assert.Equal((true, error), (request.IsDone, request.Error));
        // The error alone is not enough: nothing may have reached the server.
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void The_ordinary_handler_refuses_a_certificate_that_nobody_vouches_for() => WithServer((server, run) =>
    {
        // Without a handler of its own the request takes the ordinary way, where the server's
        // certificate must be refused before any request gets through.
        WebRequest.Handler = null;
        using var request = WebRequest.Get(server.Address);
        run.Step();
        Assert.Contains("certificate", request.Error);
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void Only_web_and_store_links_and_the_games_own_pages_are_opened() => Fresh.Run(() =>
    {
        // Installed where a path needs escaping, beside a page that is not the game's.
        using var folder = new ScratchFolder();
        Content.Root = Directory.CreateDirectory(folder.File("My Games #1/Пробный стенд/content")).FullName;
        string[] files = ["legal/privacy.html", "legal/run.sh", "../outside.html"];
        // The script and the outside page really exist, so their refusal below cannot come from a
        // missing file.
        Array.ForEach(files, file => Directory.CreateDirectory(Path.GetDirectoryName(Content.PathOf(file))!));
        Array.ForEach(files, file => File.WriteAllText(Content.PathOf(file), "<p>"));
        var page = Links.ToContent("legal/privacy.html");
        // The class from ! to ~ allows printable ASCII without spaces, so the Cyrillic folder must
        // be escaped. The # must become %23, or the rest of the path would be read as a fragment.
        Assert.Matches("^file:///[!-~]+/My%20Games%20%231/.+/content/legal/privacy.html$", page);

        string[] good =
        [
            "https://a.example/x?y=1&z=%20", "HTTP://a.example", "market://details?id=com.example.app", page,
        ];
        // Each entry breaks one rule, such as a foreign scheme, a missing host, a leading space, a
        // quote or line break, a way out of the content folder, or something added to a valid page
        // address.
        string?[] bad =
        [
            null, "", "file:///bin/sh", "javascript:x()", "/bin/sh", "--help", " https://a.example", "https://",
            "https://a.example/\" --flag", "https://a.example/\nx", Links.ToContent("legal/run.sh"),
            Links.ToContent("../outside.html"), page.Replace("/content/legal/privacy.html", "/content/../outside.html"), page + "?x=1",
            Links.ToContent("legal/missing.html"), page.Replace("file:///", "file://a.example/"),
            page.Replace("privacy.html", "privacy.html%00"),
        ];
        List<string> opened = [];
        Links.Opened += opened.Add;
        Array.ForEach([.. bad, .. good], Links.Open);
        // Comparing the whole list shows that the good links came through unchanged and in order,
        // and that none of the bad ones did.
        Assert.Equal(good, opened);
    });

    /// <summary>
    /// Disposal runs in reverse order, so the engine is closed before the server it talks to.
    /// </summary>
    private static void WithServer(Action<WebServer, Headless> test) => Fresh.Run(() =>
    {
        using var server = new WebServer();
        using var run = new Headless(_ => { });
        test(server, run);
    });
}
