namespace Velt.ADS;

/// <summary>The device's ad-mediation SDK. It raises no event from within a call to show a full-screen ad.</summary>
public interface IAdSdk
{
    string Version { get; }

    AdSettings Settings { get; }

    AdConfiguration Configuration { get; }

    /// <summary>The wait for the next interstitial begins anew.</summary>
    void RestartInterstitialInterval();

    /// <summary>There is one manager for each manager id: building it again returns the first one unchanged.</summary>
    /// <exception cref="PlatformNotSupportedException">The SDK does not run on this device.</exception>
    IAdManager BuildManager(AdManagerSetup setup);

    /// <summary>Has the SDK log what it finds of its own set-up.</summary>
    void ValidateIntegration();
}

/// <summary>What the game has registered with the SDK.</summary>
public sealed record AdConfiguration(
    AdTypeFlags AllowedTypes, AdSize BannerSize, IReadOnlyList<string> ManagerIds, bool IsTestMode);

/// <summary>What a manager is built from.</summary>
public sealed record AdManagerSetup(AdTypeFlags EnabledTypes, int ManagerIndex = 0)
{
    /// <summary>Values that are passed on to the mediated networks.</summary>
    public Dictionary<string, string> Extras { get; } = [];
}
