namespace Velt.AppStore;

// This app's own listing.
public sealed partial class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const string CacheFile = fileName + ".json";
    private const int DaysBetweenUpdates = 2;

    private static ApplicationInfo? current;

    // The refresh under way and those who wait for it. Only this class clears them, before it tells anyone.
    private static ApplicationInfoLoader? loader;
    private static Action<ApplicationInfo?>? waiting;

    /// <summary>The listing in memory, or else the cached one, or else the packaged one.</summary>
    public static ApplicationInfo? GetCurrent() => current ??=
        StoreJson.ReadCache<ApplicationInfo>(CacheFile, "Read AppStore Info from Cache")
        ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    public static ApplicationInfo? GetCurrentFromResources(Platform platform)
    {
        var json = platform switch
        {
            Platform.Android => Content.ReadText($"store/Android{CacheFile}"),
            Platform.IPhone => Content.ReadText($"store/iOS{CacheFile}"),
            _ => null,
        };
        var packaged = string.IsNullOrEmpty(json)
            ? null
            : StoreJson.Read<ApplicationInfo>(() => json, "Read AppStore Info from Resources");
        current = packaged ?? current;
        return packaged;
    }

    /// <summary>Fetches the listing anew when it is due. Returns the request, or null when none was needed.</summary>
    public static WebRequest? UpdateCurrent(Action<ApplicationInfo?>? callback, bool force = false)
    {
        if (loader is not null)
        {
            waiting += callback;
            return loader.operation;
        }

        if (!force && !Utils.HasTimePassed(updateTimeStampPref, DaysBetweenUpdates))
        {
            callback?.Invoke(GetCurrent());
            return null;
        }

        var platform = Utils.GetTargetPlatform();
        var id = Utils.GetApplicationBundle(platform);
        waiting = callback;
        loader = new ApplicationInfoLoader(platform, OnCurrentInfoUpdated)
        {
            info = new() { bundleId = id },
        };
        return loader.LoadAppInfo(platform == Platform.Android
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(id, Languages.Language.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(id, Languages.Language.English));
    }

    // A caller who asks again from its callback starts a refresh of its own.
    private static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        var callers = waiting;
        (loader, waiting) = (null, null);
        foreach (var each in Delegate.EnumerateInvocationList(callers))
        {
            Utils.Guard(() => each(info), nameof(ApplicationInfo));
        }

        if (info is not null)
        {
            current = info;
            Utils.SetCurrentTimeToPref(updateTimeStampPref);
            StoreJson.WriteCache(CacheFile, info, "Save Curren Application info to cache");
        }
    }
}
