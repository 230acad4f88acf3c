/*
 * Forwards each notification request to a static method of a Java class, through CallNative.
 * InitNotification sends the whole builder as one JSON string, and the two getters turn the Java
 * result back into a string. A missing class or an exception clears valid_class, after which every
 * call returns null without reaching Java.
 */
using System.Text.Json;

namespace Velt;

/// <summary>Notifications through the Android plug-in. After its first failure it is left alone for the run.</summary>
public sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = "com.veltplugins.notification.Notification";

    private const string ObsoleteCancelledKey = "ObsoleteNotifications";

    /// <summary>
    /// Builder holds its data in public fields, which the serializer skips by default; without this
    /// option the record would be empty.
    /// </summary>
    private static readonly JsonSerializerOptions RecordFormat = new() { IncludeFields = true };

    private bool valid_class = true;

    public void CancelById(int id) => CallNative("cancelNotificationById", id);

    public void CancelAllNotifications() => CallNative("cancelAllNotification");

    public void RestorePausedNotifications() => CallNative("restoreNotifications");

    /// <summary>
    /// Gives null when the call fails as well as when Java returns something other than a string.
    /// </summary>
    public string? GetLaunchIntent() => CallNative("getLastIntentContent") as string;

    public string? GetAllNotifications() => CallNative("getAllSavedNotificationsString") as string;

    public void CancelObsoleteNotifications() => CallNative("cancelObsoleteNotifications");

    public void InitNotification(NativeNotifications.Builder builder)
    {
        if (Preferences.GetInt(ObsoleteCancelledKey) != 1)
        {
            // Stored before the call, so the clean-up is tried once and not repeated, even if it
            // fails.
            Preferences.Set(ObsoleteCancelledKey, 1);
            CancelObsoleteNotifications();
        }

        CallNative("initNotification", JsonSerializer.Serialize(builder, RecordFormat));
    }

    private object? CallNative(string nameMethod, params object[] args)
    {
        if (!valid_class)
        {
            return null;
        }

        try
        {
            if (PlatformServices.Java.Open(native_android_class_name) is { } plugin)
            {
                // The activity goes in front of the arguments: CancelById(7) calls the Java method
                // with the activity and 7. A null result from Java is no failure and leaves
                // valid_class set.
                return plugin.CallStatic(nameMethod, [PlatformServices.Java.CurrentActivity, .. args]);
            }

            Log.Error($"NativeNotifications: {native_android_class_name} class not found");
        }
        catch (Exception exception)
        {
            Log.Error($"NativeNotifications: Exeption in method {nameMethod} with {args.Length + 1} args\n");
            Log.Exception(exception);
        }

        // Reached only after a missing class or an exception, since a successful call has already
        // returned.
        valid_class = false;
        return null;
    }
}
