using Velt.ADS;
using Velt.AnalyticsLog;

namespace Velt;

/// <summary>What a phone supplies to the framework. The host sets all of it before the run starts.</summary>
public static class PlatformServices
{
    public static IAdSdk Ads { get => Installed(field); set; }

    public static IAnalyticsSdk AnalyticsSdk { get => Installed(field); set; }

    public static IEngineAnalytics EngineAnalytics { get => Installed(field); set; }

    public static IRemoteSettings RemoteSettings { get => Installed(field); set; }

    public static IJavaBridge Java { get => Installed(field); set; }

    private static T Installed<T>(T? service) =>
        service ?? throw new InvalidOperationException($"The host has installed no {typeof(T).Name}.");
}
