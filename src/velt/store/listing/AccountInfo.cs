using System.Text.RegularExpressions;

namespace Velt.AppStore;

/// <summary>One request for a developer's page. The result is the id of the first app there, or null.</summary>
public sealed partial class AccountInfo(Platform platform, Action<string?> result)
{
    public WebRequest LoadMostImportantApp(string accountID) =>
        StoreRequest.Send(DeveloperPage(accountID), OnAccountPageLoaded);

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

    // An Android developer's page is a path of the store with the developer's id, already escaped, as its parameter.
    [GeneratedRegex(@"^store/apps/dev[a-z]*\?id=[A-Za-z0-9._~%+-]+$")]
    private static partial Regex AndroidAccount();

    // An id of the wrong kind for the platform gives no web address, and the request fails unsent.
    private string DeveloperPage(string accountID)
    {
        var settings = VeltSettings.settings;
        if (platform == Platform.Android)
        {
            return AndroidAccount().IsMatch(accountID) ? $"{settings.android_store_root}/{accountID}&hl=en" : "";
        }

        return ApplicationInfo.IsAppStoreId(accountID) ? $"{settings.ios_store_root}/us/developer/id{accountID}" : "";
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
