/*
 * Gives the game static access to notifications and hides which platform serves them. Notify fills
 * a Builder, whose Build hands it to instance; the other calls go to instance directly. The last
 * methods add a test button and the saved notifications to a hidden menu.
 */
using System.Text;
using Velt.Utility;

namespace Velt;

/// <summary>Reminders that the operating system shows at a set time. Only Android has them.</summary>
public static partial class NativeNotifications
{
    /// <summary>
    /// These names are constants because Notify uses one as a parameter default; Builder starts its
    /// fields with them.
    /// </summary>
    public const string defaultBackgroundName = "velt_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "velt_notification_default";

    /// <summary>
    /// Chosen at first use and then kept. The Android object remembers that its plug-in failed,
    /// which a new object for each call would forget.
    /// </summary>
    public static INativeNotification instance =>
        field ??= Device.Platform == Platform.Android ? new AndroidNotification() : new NotSupportedNotification();

    /// <summary>The delay and the repeat rate are milliseconds. The plug-in decides about vibration itself.</summary>
    public static void Notify(
        string title,
        string message,
        long delay,
        long repeatRate = 0,
        string intentInfo = "",
        bool sound = true,
        bool vibrate = true,
        string url = "",
        string backgroundName = defaultBackgroundName) =>
        new Builder(title, message)
            .DelayMillis(delay)
            .RepeatMillis(repeatRate)
            .OpenIntent(intentInfo)
            .Sound(sound)
            .OpenUrl(url)
            .Background(backgroundName)
            .Build();

    /// <summary>
    /// Needs an id that the caller chose through Builder, since Notify draws one and does not
    /// return it.
    /// </summary>
    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    /// <summary>Quits, so that the notification arrives while the app is closed.</summary>
    public static void CreateTestNotificationAndQuit()
    {
        // Due 10 seconds from now. The fixed id lies outside the range from which EnsureId draws,
        // so it cannot clash with a drawn one.
        new Builder(10020, "Test Title", "Test message").DelayMillis(10000).Build();
        Runtime.RequestQuit();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// Where there is no text to show, Append adds nothing for null and only the line break
    /// remains.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) =>
        info.Append(GetAllNotifications()).Append('\n');
}
