using Shell;
using StandIns;
using Velt;
using static Tests.Framework.PhoneRun;
using Builder = Velt.NativeNotifications.Builder;

namespace Tests.Framework;

public class NotificationTests
{
    /// <summary>
    /// A Monday at noon, local time. The weekday and hour matter to the expected dates below.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    [Fact]
    public void The_plugin_gets_the_record_as_JSON_after_one_clean_up() => Fresh.Run(() =>
    {
        using var run = Start(Android with { Date = Monday });
        var plugin = new RecordingClass();
        RecordingClass.Installed[AndroidNotification.native_android_class_name] = plugin;
        // Sunday is six days after this Monday, and the time expected is 09:31, one minute after
        // the 9:30 asked for.
        var expectedTime = new DateTimeOffset(Monday.Date + new TimeSpan(6, 9, 31, 0)).ToUnixTimeMilliseconds();

        new Builder(7, "T", "M").TargetTime(DayOfWeek.Sunday, 9, 30).RepeatDays(1).Sound(false).Build();
        // Has no target time, so it must end as the one reported error and not reach the plugin.
        // Only the first and third notifications make an initNotification call.
        new Builder(8, "No", "time").Build();
        NativeNotifications.Notify("T", "M", 1000);

        Assert.Equal(
            ["cancelObsoleteNotifications", "initNotification", "initNotification"],
            plugin.Calls.Select(call => call.Method));
        // The record is compared as exact text, so the order and names of its fields count too.
        // One repeat day becomes 86400000 milliseconds, and Sound(false) becomes 0.
        Assert.Equal(
            [
                PlatformServices.Java.CurrentActivity,
                $$"""{"id":7,"title":"T","message":"M","targetTime":{{expectedTime}},"repeatRate":86400000,"""
                + "\"intentInfo\":\"\",\"sound\":0,\"visibleIcon\":1,\"url\":\"\",\"backgroundName\":\"velt_style_1\","
                + "\"smallIconName\":\"ic_notify_small_gamepad\",\"styleName\":\"velt_notification_default\"}",
            ],
            plugin.Calls[1].Args);
        Assert.Equal(["NativeNotifications: Unable to build a notification without target time."], run.Errors);
    });

    /// <summary>
    /// Two calls are made against a plugin that is absent or throws. The second must return null
    /// quietly, leaving one error from the first.
    /// </summary>
    [Theory]
    [InlineData(true, "NativeNotifications: com.veltplugins.notification.Notification class not found")]
    [InlineData(false, "NativeNotifications: Exeption in method cancelNotificationById with 2 args\n")]
    public void A_missing_or_failing_plugin_is_reported_once(bool isMissing, string error) => Fresh.Run(() =>
    {
        using var run = Start();
        // Must follow the start, since the table belongs to the running platform's Java bridge.
        RecordingClass.Installed.Clear();
        if (!isMissing)
        {
            RecordingClass.Installed[AndroidNotification.native_android_class_name] =
                new RecordingClass(isBroken: true);
        }

        NativeNotifications.CancelById(1);

        Assert.Null(NativeNotifications.GetAllNotifications());
        Assert.Equal([error], run.Errors.Where(line => line.StartsWith("NativeNotifications")));
    });

    /// <summary>
    /// Once is due at 2 seconds, Often at 10 and then every 20, and Never at 1 but cancelled before
    /// any time passes. Restoring paused notifications must not bring the cancelled one back.
    /// </summary>
    [Fact]
    public void Cards_show_when_due_repeat_and_stay_away_once_cancelled() => Fresh.Run(() =>
    {
        using var run = Start();
        new Builder(1, "Once", "").DelaySeconds(2).OpenIntent("gift").Build();
        new Builder(2, "Often", "").DelaySeconds(10).RepeatSeconds(20).Build();
        new Builder(3, "Never", "").DelaySeconds(1).Build();
        NativeNotifications.CancelById(3);
        NativeNotifications.RestorePausedNotifications();

        run.Wait(4);
        run.TapText("Once");
        Assert.Equal("gift", NativeNotifications.GetLaunchIntent());
        Assert.Null(Showing("Notification"));

        // Counting on from the 4 seconds above, the looks fall at about 12, 22 and 32 seconds:
        // just after the first showing, between two showings, and just after the repeat at 30.
        foreach (var (seconds, shows) in new[] { (8, true), (10, false), (10, true) })
        {
            run.Wait(seconds);
            Assert.Equal(shows, Texts().Contains("Often"));
        }

        NativeNotifications.CancelAllNotifications();
        // Runs past 50 seconds, when Often would have been due again.
        run.Wait(20);
        Assert.Null(Showing("Notification"));
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// Each start of the game happens on a later day with the same data folder, so what the menu
    /// scheduled must survive in the saved file. French has no text of its own here and shows the
    /// English title.
    /// </summary>
    [Theory]
    [InlineData("Russian", "Закусочная открыта!")]
    [InlineData("French", "The stall is open!")]
    public void The_menus_reminder_is_scheduled_once_and_shows_on_a_later_start(string language, string title)
    {
        using var folder = new ScratchFolder();
        var path = folder.Path;
        (bool, string?) Play(int day) => Fresh.Run(() =>
        {
            var options = Android with { DataFolder = path, Language = language, Date = Monday.AddDays(day) };
            using var run = Start(options, menu: MenuServices.Reminder);
            run.Wait(4);
            Assert.Empty(run.Errors);
            // Takes the 16 characters after the first " at ", which are the date and time to the
            // minute.
            return (Texts().Contains(title), NativeNotifications.GetAllNotifications()?.Split(" at ")[1][..16]);
        });

        Assert.Equal((false, "2026-06-02 17:00"), Play(0));
        // On 21 June the card from 2 June is overdue and shows. The next time is 23 June, 21 days
        // after the first, and the start on 22 June neither shows a card nor moves that time.
        Assert.Equal((true, "2026-06-23 17:00"), Play(20));
        Assert.Equal((false, "2026-06-23 17:00"), Play(21));
    }

    /// <summary>
    /// Covers cut-off JSON, null in place of the list or an entry, an empty entry, a null title, a
    /// negative repeat, a time at the limit of a long, and an entry from another app version. None
    /// may raise an error, show a card or remain in the list beside the new one.
    /// </summary>
    [Theory]
    [InlineData("[{\"appVer")]
    [InlineData("null")]
    [InlineData("[null, {}]")]
    [InlineData("""[{"appVersion": "1.0.0", "record": {"targetTime": 1, "title": null}}]""")]
    [InlineData("""[{"appVersion": "1.0.0", "record": {"targetTime": 1, "repeatRate": -5}}]""")]
    [InlineData("""[{"appVersion": "1.0.0", "record": {"targetTime": 9223372036854775807}}]""")]
    [InlineData("""[{"appVersion": "0.9.0", "record": {"targetTime": 99999999999999}}]""")]
    public void Garbage_and_obsolete_entries_make_way_for_a_new_reminder(string contents) => Fresh.Run(() =>
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder.File(NotificationPlugin.FileName), contents);
        using var run = Start(Android with { DataFolder = folder.Path });

        new Builder(5, "New", "").TargetTime(Monday).Build();

        Assert.Equal("Notifications: 5 \"New\" at 2026-06-01 12:00", NativeNotifications.GetAllNotifications());
        Assert.Null(Showing("Notification"));
        Assert.Empty(run.Errors);
    });
}
