using Velt;

namespace StandIns;

/// <summary>Stands in for all that a phone would supply. Nothing here leaves the machine.</summary>
public static class Phone
{
    /// <summary>Installs the stand-ins, and returns the game with the hooks that start them.</summary>
    public static GameDefinition WithStandIns(this GameDefinition game)
    {
        var analytics = new AnalyticsJournal();
        var remoteSettings = new RemoteSettingsFile();
        var notifications = new NotificationPlugin();
        PlatformServices.Ads = new HouseAds();
        PlatformServices.AnalyticsSdk = analytics;
        PlatformServices.EngineAnalytics = analytics;
        PlatformServices.RemoteSettings = remoteSettings;
        PlatformServices.Java = new JavaBridge
        {
            Classes =
            {
                [Vibration.native_android_class_name] = new VibrationPlugin(),
                [AndroidNotification.native_android_class_name] = notifications,
            },
        };
        return game with { AfterFirstScene = [.. game.AfterFirstScene, remoteSettings.Fetch, notifications.Start] };
    }
}
