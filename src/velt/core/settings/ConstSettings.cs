using Velt.AppStore;

namespace Velt;

/// <summary>The framework's constants, and the links to this app and others in the stores.</summary>
public static class ConstSettings
{
    public const string version = "7.8.4";
    public const string cacheIconsFolder = "VeltPromo";

    public static string appleStoreUrl => VeltSettings.settings.ios_store_root + "/us/app/id";

    public static string GetApplicationAlias() => GetApplicationAlias(Utils.GetTargetPlatform());

    /// <summary>What the platform's store calls this app. On iPhone only its store listing can tell.</summary>
    public static string GetApplicationAlias(Platform platform)
    {
        var bundle = Utils.GetApplicationBundle(platform);
        if (platform != Platform.IPhone)
        {
            return bundle;
        }

        return ApplicationInfo.GetCurrent() is { } listing && listing.bundleId == bundle
            && ApplicationInfo.IsAppStoreId(listing.trackId)
                ? listing.trackId
                : "";
    }

    /// <summary>The app's page in this platform's store; empty where there is none.</summary>
    public static string GetMarketURL(string? app_alias)
    {
        if (app_alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        // On iPhone the alias becomes part of a host name in the link with campaign parameters.
        if (Device.Platform == Platform.IPhone && !ApplicationInfo.IsAppStoreId(app_alias))
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is no App Store id");
            return "";
        }

        return Device.Platform switch
        {
            Platform.Linux or Platform.Mac or Platform.Windows => "",
            Platform.IPhone => VeltSettings.settings.ios_store_root.Length > 0 ? appleStoreUrl + app_alias : "",
            _ => "market://details?id=" + Uri.EscapeDataString(app_alias),
        };
    }

    /// <summary>The store link with campaign parameters, on the platforms that take them.</summary>
    public static string GetUTMLink(
        string? app_alias, string? utm_source, string? utm_medium, string? utm_campaign, string? bundleName)
    {
        var market = GetMarketURL(app_alias);
        if (market.Length == 0 || string.IsNullOrEmpty(utm_source))
        {
            return market;
        }

        (string Key, string? Value)[] all =
            [("utm_source", utm_source), ("utm_medium", utm_medium), ("utm_campaign", utm_campaign)];
        var given = all.Where(parameter => !string.IsNullOrEmpty(parameter.Value));
        string Campaign(string and, string equals, Func<string, string> escape) =>
            string.Join(and, given.Select(p => p.Key + equals + escape(p.Value!)));

        // Android's campaign is one parameter whose value is a query of its own, so its values are escaped twice.
        var settings = VeltSettings.settings;
        return Device.Platform switch
        {
            Platform.Android =>
                $"{market}&referrer={Campaign("%26", "%3D", value => Escape(Escape(value)))}",
            Platform.IPhone when settings.deep_link_domain.Length > 0 =>
                $"https://{app_alias}.{settings.deep_link_domain}/"
                + $"?link={settings.ios_store_root}/app/apple-store/id{app_alias}"
                + (string.IsNullOrEmpty(bundleName) ? "" : $"&ibi={Escape(bundleName)}&isi={app_alias}")
                + $"&{Campaign("&", "=", Escape)}&efr=1",
            _ => market,
        };
    }

    private static string Escape(string value) => Uri.EscapeDataString(value);

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "velt_referral", null, alias);
    }

    public static uint GetVersionNumber() => GetVersionNumber(Runtime.Game.Version);

    /// <summary>The digits of a version as one number: 123 for "1.2.3", and 1 when that cannot be had.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;

    /// <summary>Where an app's icon is cached; null without an alias, or when the folder cannot be made.</summary>
    public static string? GetStorageIconPath(string? alias)
    {
        var folder = Path.Combine(Device.DataFolder, cacheIconsFolder);
        return !string.IsNullOrEmpty(alias)
            && Utils.Guard(() => Directory.CreateDirectory(folder), "Create storage icon")
            ? Path.Combine(folder, Utils.SafeFileName(alias.Split('/')[0] + ".png"))
            : null;
    }
}
