namespace Velt;

/// <summary>A platform's way of showing reminders.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    /// <summary>The content of the notification that opened the app.</summary>
    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}
