/*
 * Starts the real game for the store tests and supplies the pages its stores answer with. Start
 * adds the ad setting and, if wanted, the test stores to the game's own preparation, then plays
 * until the menu shows. The page builders return text that tests register with a WebServer or pass
 * straight to a parser. Their values agree with one another, so the app found on DeveloperPage is
 * the one that AndroidPage and Lookup describe.
 */
using Shell;
using Velt;
using Velt.ADS;

namespace Tests.Framework;

/// <summary>The real game with stores to ask, and those stores' pages.</summary>
internal static class StoreRun
{
    public const string OwnPage = "android.test/store/apps/details?id=com.velt.pombosnackstall&hl=en";

    /// <summary>
    /// The link ends at character 200,000 of 230,000, so a search that covered only the start of
    /// the page would miss it.
    /// </summary>
    public static string DeveloperPage =>
        "<a href=\"/store/apps/details?id=com.velt.boats\">".PadLeft(200_000).PadRight(230_000);

    /// <summary>
    /// The details test the clean-up as well: the name is expected without its &amp;#8482; sign,
    /// the screenshot without "2x", and the developer link without its leading slash.
    /// </summary>
    public static string AndroidPage(string version = "1.0.0", string description = "Boats.") => $"""
        <html><img src="https://img.test/icon.png" alt=""><h1 itemprop="name"><span>Otter&#8482; Boats</span></h1>
        <a href="/store/apps/developer?id=Velt">Velt</a>
        <button data-screenshot-item-index="0"><img srcset="https://img.test/shot.png 2x"></button>
        <meta itemprop="description" content="{description}">
        <div>Current Version</div><span><div><span>{version}</span></div></span></html>
        """;

    /// <summary>
    /// The trackId is a JSON number although the game hands it on as text, and version is null. Of
    /// the two screenshots, the first is the one expected in the ad.
    /// </summary>
    public static string Lookup(string bundleId = "com.velt.boats") => $$"""
        { "resultCount": 1, "results": [{ "trackName": "Otter Boats", "trackId": 77, "artistId": 5, "version": null,
          "bundleId": "{{bundleId}}", "description": "Boats.", "artworkUrl100": "https://img.test/icon.png",
          "ipadScreenshotUrls": ["https://img.test/shot.png", "https://img.test/other.png"] }] }
        """;

    /// <summary>Plays until the menu shows.</summary>
    public static Headless Start(RunOptions options, AdTypeFlags ads = AdTypeFlags.None, bool withStores = true)
    {
        var game = PomboGame.Definition;
        // Delegates added together run in order, so the game's own preparation comes first and the
        // test's settings have the last word.
        var prepare = game.Prepare + (() => Preferences.Set("typesadsavailable", (int)ads));
        var run = new Headless(game with { Prepare = withStores ? prepare + NameTheStores : prepare }, options);
        run.Step();
        run.FinishTransition();
        return run;
    }

    /// <summary>
    /// Adds an hour for each day as well, so day 1 is 25 hours on and day 13 is 13 days and 13
    /// hours on. Sessions given the same folder share their saved data.
    /// </summary>
    public static RunOptions OnDay(int day, string folder, Platform platform = Platform.Android) =>
        new() { Platform = platform, DataFolder = folder, Date = new RunOptions().Date.AddDays(day).AddHours(day) };

    /// <summary>
    /// Collects only links opened after this call, so call it before the taps that open them.
    /// </summary>
    public static List<string> ListenToLinks()
    {
        List<string> links = [];
        Links.Opened += links.Add;
        return links;
    }

    public static void NameTheStores()
    {
        var settings = VeltSettings.settings;
        settings.android_store_root = "https://android.test";
        settings.ios_store_root = "https://ios.test";
        settings.ios_lookup_root = "https://lookup.test";
        settings.deep_link_domain = "link.test";
    }
}
