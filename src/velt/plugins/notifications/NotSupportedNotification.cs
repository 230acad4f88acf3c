/*
 * Gives each command an empty body and each query a null result, so that callers of
 * NativeNotifications.instance need no platform check of their own.
 */
namespace Velt;

/// <summary>Takes the calls where there are no notifications.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
