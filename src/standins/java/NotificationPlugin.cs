/*
 * Stands behind the Java notification class: CallStatic picks the action by method name and
 * arguments, and the actions change one list of saved reminders. Schedule and Advance end in
 * Cancel, which writes the list to the data folder, so file and memory stay in step. On Android,
 * Start runs a coroutine that looks for a due reminder about once a second, moves it on or removes
 * it, and shows its card. A tap stores the intent text, which the game can then ask for.
 */
using System.Globalization;
using System.Text.Json;
using Velt;
using Record = Velt.NativeNotifications.Builder;

namespace StandIns;

/// <summary>Keeps the reminders in the data folder, and shows those that are due as cards in the window.</summary>
public sealed class NotificationPlugin : IJavaClass
{
    public const string FileName = "notifications.json";

    /// <summary>
    /// Keeps saved times within what FromUnixTimeMilliseconds accepts in Describe, with a day to
    /// spare for the shift to local time.
    /// </summary>
    private static readonly long LatestTime = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeMilliseconds();

    /// <summary>
    /// Empty until a card is tapped, and held in memory only.
    /// </summary>
    private string lastIntent = "";

    private static long Now => new DateTimeOffset(Clock.Date).ToUnixTimeMilliseconds();

    /// <summary>
    /// Read from the file at first use, so the plug-in can be created without touching the disk.
    /// </summary>
    private List<Saved> List { get => field ??= ReadList(); set; }

    public object? CallStatic(string method, params object[] args)
    {
        // The first argument must be the bridge's Activity. Without it the rest is null, no case
        // matches, and the call ends in the exception. Number and type of the other arguments must
        // fit too: an id passed as a long is not an int.
        switch (method, args is [JavaBridge.Activity, .. var rest] ? rest : null)
        {
            case ("initNotification", [string json]):
                Schedule(JsonSerializer.Deserialize<Record>(json, DataFile.Format)!);
                return null;
            case ("cancelNotificationById", [int id]):
                Cancel(saved => saved.Record.id == id);
                return null;
            case ("cancelAllNotification", []):
                Cancel(_ => true);
                return null;
            case ("cancelObsoleteNotifications", []):
                Cancel(saved => saved.AppVersion != Runtime.Game.Version);
                return null;
            case ("restoreNotifications", []):
                // Drops what is in memory and takes the file's content instead.
                List = ReadList();
                return null;
            case ("getAllSavedNotificationsString", []):
                return $"Notifications: {(List.Count == 0 ? "none" : string.Join("; ", List.Select(Describe)))}";
            case ("getLastIntentContent", []):
                return lastIntent;
            default:
                throw new MissingMethodException(AndroidNotification.native_android_class_name, method);
        }
    }

    /// <summary>Begins to watch the clock. What fell due while the game was closed shows now.</summary>
    internal void Start()
    {
        if (Device.Platform == Platform.Android)
        {
            CoroutineHandler.Start(ShowWhenDue());
        }
    }

    /// <summary>
    /// A missing file gives an empty list; null entries and those with times out of range are
    /// dropped.
    /// </summary>
    private static List<Saved> ReadList() =>
        [.. (DataFile.Read<Saved?[]>(FileName) ?? []).OfType<Saved>().Where(IsSound)];

    private static bool IsSound(Saved saved) => IsTime(saved.Record.targetTime) && IsTime(saved.Record.repeatRate);

    private static bool IsTime(long milliseconds) => milliseconds >= 0 && milliseconds <= LatestTime;

    private static string Describe(Saved saved)
    {
        var record = saved.Record;
        var time = DateTimeOffset.FromUnixTimeMilliseconds(record.targetTime).LocalDateTime
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        var repeat = record.repeatRate > 0 ? $", every {TimeSpan.FromMilliseconds(record.repeatRate)}" : "";
        return $"{record.id} \"{record.title}\" at {time}{repeat}";
    }

    private IEnumerator ShowWhenDue()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            // Takes the first due reminder in list order, which need not be the one due longest.
            if (List.Find(saved => saved.Record.targetTime <= Now)?.Record is { } due)
            {
                // Moved on before the card shows, so the next round does not find the same
                // reminder still due. The card keeps its own reference, so a tap works even after
                // a single reminder has left the list.
                Advance(due);
                var card = NotificationCard.Show(due, () => Open(due));
                // Holds the loop until the card is gone, so that due reminders show one at a time.
                yield return Wait.Until(() => !card.Exists());
            }
        }
    }

    // However many periods have been missed, a repeating reminder shows once and keeps its time of day.
    private void Advance(Record shown)
    {
        if (shown.repeatRate == 0)
        {
            Cancel(saved => saved.Record == shown);
            return;
        }

        // Gives the first time in the series after now. With a target of 5, a period of 10 and now
        // at 27, it adds (22 / 10 + 1) * 10 = 30, which makes 35. A target equal to now moves on
        // by one full period.
        shown.targetTime += ((Now - shown.targetTime) / shown.repeatRate + 1) * shown.repeatRate;
        // Saving it anew also stamps it with the running version, so it no longer counts as
        // obsolete.
        Schedule(shown);
    }

    private void Open(Record tapped)
    {
        lastIntent = tapped.intentInfo;
        if (tapped.url.Length > 0)
        {
            Links.Open(tapped.url);
        }
    }

    private void Schedule(Record record)
    {
        // An id stands for one reminder: a new one replaces the old.
        List.RemoveAll(saved => saved.Record.id == record.id);
        List.Add(new Saved(Runtime.Game.Version, record));
        // Does two jobs: it drops the new record if its times are out of range, and it writes the
        // file.
        Cancel(saved => !IsSound(saved));
    }

    private void Cancel(Predicate<Saved> which)
    {
        List.RemoveAll(which);
        DataFile.Write(FileName, List);
    }

    /// <summary>A reminder that another version of the game has left counts as obsolete.</summary>
    private sealed record Saved(string AppVersion, Record Record);
}
