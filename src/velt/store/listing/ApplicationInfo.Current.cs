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

    /// <summary>The listing in memory, or else the cached one if it is this app's, or else the packaged one.</summary>
    public static ApplicationInfo? GetCurrent() => current ??=
        OwnOrNull(StoreJson.ReadCache<ApplicationInfo>(CacheFile, "Read AppStore Info from Cache"))
        ?? GetCurrentFromResources(Utils.GetTargetPlatform());

    /// <summary>Whether an id is of the kind that the iPhone store gives out, a number.</summary>
    public static bool IsAppStoreId(string? id) => id is { Length: > 0 } && id.All(char.IsAsciiDigit);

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

    // A listing that parses may still be of another app, or of none: then this app's store link could not be made.
    private static ApplicationInfo? OwnOrNull(ApplicationInfo? listing)
    {
        var platform = Utils.GetTargetPlatform();
        return listing?.bundleId == Utils.GetApplicationBundle(platform)
            && (platform != Platform.IPhone || IsAppStoreId(listing.trackId))
                ? listing
                : null;
    }

    // A caller who asks again from its callback starts a refresh of its own.
    private static void OnCurrentInfoUpdated(ApplicationInfo? received)
    {
        var info = OwnOrNull(received);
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
