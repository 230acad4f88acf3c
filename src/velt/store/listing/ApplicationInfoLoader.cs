/*
 * Requests one listing and turns the answer into an ApplicationInfo, by page markers for Android
 * and by JSON for other platforms. LoadAppInfo starts the request, OnAppPageLoaded receives it,
 * and ListingOf picks the parser or gives null on failure. The callbacks are dropped once they
 * have been collected, so each is told of one result.
 */
using System.Text;

namespace Velt.AppStore;

/// <summary>One request for an app's listing. Whatever goes wrong, the callbacks are told, with null.</summary>
public sealed partial class ApplicationInfoLoader(Platform platform, Action<ApplicationInfo?>? callback)
{
    internal const string VersionMarker = ">Current Version<";

    private const string DumpFile = "LastPageAdContent.data";

    public event Action<ApplicationInfo?>? onLoaded = callback;

    /// <summary>The running request.</summary>
    public WebRequest? operation { get; private set; }

    /// <summary>The record that an Android page fills, for a caller that knows part of it already.</summary>
    public ApplicationInfo? info { get; set; }

    public static ApplicationInfo? ParseiOSPage(byte[] bytes)
    {
        var lookup = StoreJson.Read<AppiOSLookup>(() => Encoding.UTF8.GetString(bytes), "Parse AppiOSLookup");
        // Matches only a list whose first entry is not null; a missing or empty list falls through
        // to the error.
        if (lookup?.results is [{ } first, ..])
        {
            return first;
        }

        Log.Error("AppiOSLookup is empty");
        return null;
    }

    public WebRequest LoadAppInfo(string url) => operation = StoreRequest.Send(url, OnAppPageLoaded);

    public ApplicationInfo? ParseAndroidPage(byte[] bytes)
    {
        // A page of 400,000 bytes is read from 220,000 up to 370,000; one of 350,000 or fewer is
        // read whole.
        var page = PageCursor.Over(bytes, longerThan: 350_000, head: 220_000, tail: 30_000);
        // Only this marker is required. The later ones are optional, but the cursor moves forward
        // from each match, so the steps must keep the page's order.
        if (!page.Pass("<img src=\""))
        {
            Log.Warning("Parse wrong Applciation page");
            Dump(page.Text);
            return null;
        }

        info ??= new ApplicationInfo();
        info.artworkUrl100 = page.Until("\"") ?? info.artworkUrl100;
        if (page.Pass("itemprop=\"name\">", ">") && page.Until("<") is { } name)
        {
            info.trackName = Utils.UnencodeHtml(name);
        }

        // The prefix is part of the marker and is passed over, so it is put back in front of the
        // rest of the id.
        if (page.Pass("href=\"/" + ApplicationInfo.androidAccountIdPrefix) && page.Until("\"") is { } developer)
        {
            info.artistId = ApplicationInfo.androidAccountIdPrefix + developer;
        }

        if (page.Pass("data-screenshot-item-index=", "srcset=\"") && page.Until(" ", "\"") is { } screenshot)
        {
            info.imageURL = screenshot;
        }

        if (page.Pass("<meta itemprop=\"description\" ", "content=\""))
        {
            info.description = page.Until("\">") ?? info.description;
        }

        // For 12.3.1 the cursor stops behind the first full stop, goes back to the 1 of 12, and
        // reads up to the next tag.
        if (page.Pass(VersionMarker, "."))
        {
            page.BackToNumber();
            info.version = page.Until("<") ?? info.version;
        }

        info.ShortenDescription();
        return info;
    }

    private static void Dump(string page)
    {
        try
        {
            AtomicFile.Write(Path.Combine(Device.CacheFolder, DumpFile), page);
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // The dump only helps a developer to see how the page has changed.
        }
    }

    private void OnAppPageLoaded(WebRequest request)
    {
        var listing = ListingOf(request);
        var callbacks = onLoaded;
        (operation, onLoaded) = (null, null);
        foreach (var each in Delegate.EnumerateInvocationList(callbacks))
        {
            Utils.Guard(() => each(listing), nameof(ApplicationInfoLoader));
        }
    }

    private ApplicationInfo? ListingOf(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Warning("Load Application Page error:" + error);
            return null;
        }

        if (request.Body.Length == 0)
        {
            Log.Error("Application info loaded empty data");
            return null;
        }

        return platform == Platform.Android ? ParseAndroidPage(request.Body) : ParseiOSPage(request.Body);
    }

    private sealed record AppiOSLookup(ApplicationInfo?[]? results);
}
