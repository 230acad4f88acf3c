namespace Velt;

/// <summary>Schedules one reminder for tomorrow, in the device's language.</summary>
public sealed class NotificationBuilder : Component
{
    private const float Delay = 3;

    /// <summary>Whether it schedules by itself, a little after it is created.</summary>
    public bool awakeBuild = true;

    /// <summary>The notification. A layout gives its <c>targetTime</c> as minutes after midnight.</summary>
    public NativeNotifications.Builder info = new();

    public LocalizedNotify[] localizedText = [];

    // Scheduling replaces the minutes in the record with a date, which a second call must not take for minutes.
    private long? minutesAfterMidnight;

    /// <summary>A repeating notification is scheduled only once for each installation.</summary>
    public void Build()
    {
        if (info.repeatRate != 0)
        {
            info.EnsureId();
            var scheduledKey = $"BuildNotify_{info.id}";
            if (Preferences.Has(scheduledKey))
            {
                return;
            }

            Preferences.Set(scheduledKey, "1");
        }

        if (SelectText(Device.Language) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }

        minutesAfterMidnight ??= info.targetTime;
        (info.title, info.message) = (text.title, text.message);
        info.TargetTime(Clock.Date.Date.AddDays(1).AddMinutes(minutesAfterMidnight.Value)).Build();
    }

    public LocalizedNotify? SelectText(string lang) => Array.Find(localizedText, text => text.lang == lang)
        ?? Array.Find(localizedText, text => text.lang == nameof(Languages.Language.English))
        ?? localizedText.FirstOrDefault();

    protected override void OnCreated()
    {
        if (awakeBuild && Device.Platform == Platform.Android)
        {
            this.Invoke(Build, Delay, undestroyable: true);
        }
    }

    /// <summary>The wording for one language, named as <see cref="Device.Language"/> names it.</summary>
    public sealed record LocalizedNotify(string lang, string title, string message);
}
