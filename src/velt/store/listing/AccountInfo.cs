namespace Velt.AppStore;

/// <summary>One request for a developer's page. The result is the id of the first app there, or null.</summary>
public sealed class AccountInfo(Platform platform, Action<string?> result)
{
    public WebRequest LoadMostImportantApp(string accountID) => StoreRequest.Send(
        platform == Platform.Android
            ? $"{VeltSettings.settings.android_store_root}/{accountID}&hl=en"
            : $"{VeltSettings.settings.ios_store_root}/us/developer/id{accountID}",
        OnAccountPageLoaded);

    /// <summary>The id of the first app on a developer's page of that platform's store, or null.</summary>
    public static string? ParsePage(Platform platform, byte[] page) =>
        platform == Platform.Android ? ParseAndroidPage(page) : ParseiOSPage(page);

    private static string? ParseAndroidPage(byte[] bytes)
    {
        var page = PageCursor.Over(bytes, longerThan: 210_000, head: 190_000, tail: 20_000);
        return page.Pass("<a href=\"" + ApplicationInfoLoader.AndroidAppPath) ? page.Until("\"") : null;
    }

    private static string? ParseiOSPage(byte[] bytes)
    {
        var page = PageCursor.Over(bytes, longerThan: 100_000, head: 15_000, tail: 85_000);
        return page.Pass(VeltSettings.settings.ios_store_root + "/us/app/", "&quot;targetId&quot;:&quot;")
            ? page.Until("&quot;")
            : null;
    }

    private void OnAccountPageLoaded(WebRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Warning("Load Account page error:" + error);
            result(null);
        }
        else
        {
            result(ParsePage(platform, request.Body));
        }
    }
}
