/*
 * Chooses the content of the fallback ad and gives it to the main manager. Init uses the cached
 * content while it is fresh enough; otherwise it sets the developer's page at once and starts a
 * chain of lookups: this app's listing, the account's most important app, then that app's details.
 * Success replaces the content and renews the cache and its time. If a lookup in the chain fails,
 * FallBack tries the cache, whatever its age, and the developer's page stays if there is none.
 */
using Velt.ADS;
using Velt.AppStore;

namespace Velt;

/// <summary>Fills the ad that shows when no network has one with the first app of this app's developer.</summary>
public static class LastPageAd
{
    private const string CacheFile = "LastPageAdTargetInfo.json";
    /// <summary>
    /// The spelling is part of the stored key; changing it would lose sight of the time already
    /// saved.
    /// </summary>
    private const string UpdateTimePref = "LastPageAdTaregetUpdaeTime";
    private const string Failed = "Last Page Ad init failed: ";
    private const int DaysBetweenUpdates = 2;

    private static Platform Platform => Utils.GetTargetPlatform();

    private static bool IsAndroid => Platform == Platform.Android;

    private static VeltSettingsData Settings => VeltSettings.settings;

    public static void Init()
    {
        // Offline, an old cache is still used, since nothing newer could be fetched. Without a
        // usable cache the code goes on below even when no update is due.
        var isDue = Utils.HasTimePassed(UpdateTimePref, DaysBetweenUpdates) && Device.Network != Network.None;
        if (!isDue && TryInitFromCache())
        {
            return;
        }

        // Set before the lookups start, so the ad has content while they run and keeps it if they
        // bring nothing.
        AdsManager.current?.LastPageContent = new LastPageAdContent(
            Settings.publisher_name,
            "Educational and entertaining games for Kids",
            IsAndroid ? Settings.android_developer_url : Settings.ios_developer_url,
            Settings.publisher_image_url,
            Settings.publisher_icon_url);
        if (ApplicationInfo.GetCurrent() is not { } listing)
        {
            AdsManager.LogWarning(Failed + "AppStore info of current Application not found");
        }
        else if (listing.accountId.Length == 0)
        {
            AdsManager.LogWarning(Failed + "Acount ID for current Application not found");
        }
        else
        {
            new AccountInfo(Platform, OnMostImportantAppLoaded).LoadMostImportantApp(listing.accountId);
        }
    }

    private static bool TryInitFromCache()
    {
        var content = StoreJson.ReadCache<LastPageAdContent>(CacheFile, "Read Last Page Ad Content from Cache");
        // Content without a link is treated like a missing cache, since a tap on it would lead
        // nowhere.
        if (string.IsNullOrEmpty(content?.destinationURL))
        {
            return false;
        }

        AdsManager.current?.LastPageContent = content;
        AdsManager.Log("Last Page Ad init from cache");
        return true;
    }

    private static void OnMostImportantAppLoaded(string? appId)
    {
        if (string.IsNullOrEmpty(appId))
        {
            FallBack("Target Application ID not found");
            return;
        }

        var language = Languages.GetSystemLanguage();
        // Android apps are looked up by bundle id, iPhone apps by track id, so the info starts
        // with the one that is known.
        var loader = new ApplicationInfoLoader(Platform, OnApplicationInfoLoaded)
        {
            info = IsAndroid ? new() { bundleId = appId } : new() { trackId = appId },
        };
        loader.LoadAppInfo(IsAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(appId, language)
            : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(appId, language));
    }

    private static void OnApplicationInfoLoaded(ApplicationInfo? info)
    {
        if (info is null)
        {
            FallBack("Target Application Info not loaded");
            return;
        }

        // Tests the id that the store link is built from on this platform.
        if ((IsAndroid ? info.bundleId : info.trackId).Length == 0)
        {
            FallBack($"Target Application {(IsAndroid ? "bundle" : "iTunes")} ID is empty");
            return;
        }

        // Must stay ahead of IPhoneLinkTo, which puts the track id into the link without escaping
        // it.
        if (!IsAndroid && !ApplicationInfo.IsAppStoreId(info.trackId))
        {
            FallBack("Target Application iTunes ID is not a number");
            return;
        }

        // Done before the description is copied into the content, so the ad and the cache both get
        // the short text.
        info.ShortenDescription();
        var destination = IsAndroid ? AndroidLinkTo(info) : IPhoneLinkTo(info);
        var content = new LastPageAdContent(info.name, info.description, destination, info.imageURL, info.iconURL);
        // Only a complete lookup renews the time. After a failure the update remains due, and the
        // next Init with a network tries again.
        Utils.SetCurrentTimeToPref(UpdateTimePref);
        AdsManager.current?.LastPageContent = content;
        StoreJson.WriteCache(CacheFile, content, "Save Last Page Ad Content to cache");
    }

    /// <summary>
    /// The referrer is a query string inside a query string, so its own signs are written as %3D
    /// and %26 and the bundle is escaped twice: a space would become %20 and then %2520. One escape
    /// is undone when the outer link is read, the other when the referrer is.
    /// </summary>
    private static string AndroidLinkTo(ApplicationInfo app) =>
        Settings.android_store_root + ApplicationInfoLoader.AndroidAppPath + Uri.EscapeDataString(app.bundleId)
        + "&referrer=utm_source%3DVeltTargetAd%26utm_medium%3Dvelt_lastpage%26utm_campaign%3D"
        + Uri.EscapeDataString(Uri.EscapeDataString(Utils.GetApplicationBundle(Platform)));

    // The ids come from outside. The track id, a number, becomes part of a host name.
    private static string IPhoneLinkTo(ApplicationInfo app)
    {
        var (id, bundle) = (app.trackId, Uri.EscapeDataString(app.bundleId));
        var page = ConstSettings.appleStoreUrl + id;
        // Without a bundle id or a deep link domain the plain store page is used. Otherwise the id
        // leads the host name, so 123 gives a host beginning with "123.", and the page goes along
        // as a parameter.
        return bundle.Length == 0 || Settings.deep_link_domain.Length == 0
            ? page
            : $"https://{id}.{Settings.deep_link_domain}/?link={page}&ibi={bundle}&isi={id}"
            + "&utm_source=VeltTargetAd&utm_medium=velt_lastpage"
            + $"&utm_campaign={ConstSettings.GetApplicationAlias(Platform.IPhone)}&efr=1";
    }

    private static void FallBack(string reason)
    {
        AdsManager.LogWarning(Failed + reason);
        // The result does not matter here: if the cache has nothing, the content set in Init
        // stays.
        TryInitFromCache();
    }
}
