/*
 * Forwards to WaitAllowInternet and holds no state itself, so the WiFi-only switch set here
 * applies to every wait, while each WaitAllowLoading call makes a new one to yield.
 */
namespace Velt;

/// <summary>The front of the wait for a usable network.</summary>
public static class NetworkReachabilityHandler
{
    public static bool isUseWiFiOnly
    {
        get => WaitAllowInternet.isUseWiFiOnly;
        set => WaitAllowInternet.isUseWiFiOnly = value;
    }

    public static WaitAllowInternet WaitAllowLoading(
        Func<bool>? IsStillWaitReachable = null, Func<bool>? isDisplayDialog = null) =>
        new(IsStillWaitReachable, isDisplayDialog);

    public static string LangTextWaitNetworcConnection() => WaitAllowInternet.LangTextWaitNetworcConnection();
}
