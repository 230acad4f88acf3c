/*
 * Collects the settings of one notification through chained calls and hands itself over in Build.
 * Each setter writes a field through Set and returns the same builder, so the last call for a
 * field wins. Build needs a target time, fills in a missing id, and then passes the builder to
 * NativeNotifications.instance, which on Android serializes its fields.
 */
namespace Velt;

public static partial class NativeNotifications
{
    /// <summary>One notification. Its fields, in this order, are the JSON record that the plug-in reads.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Means that no id has been chosen yet; EnsureId replaces it.
        /// </summary>
        private const int NoId = -1;

        public int id = NoId;
        public string title = "";
        public string message = "";

        /// <summary>Milliseconds since 1970 began, in UTC; 0 while not set.</summary>
        public long targetTime;

        /// <summary>Milliseconds between two showings; 0 for one showing.</summary>
        public long repeatRate;

        public string intentInfo = "";
        /// <summary>
        /// Switches are kept as 1 and 0 rather than as booleans, and go into the record as numbers.
        /// </summary>
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;

        /// <summary>
        /// Leaves the id open until Build or EnsureId draws one.
        /// </summary>
        public Builder() { }

        /// <summary>Draws an id, which leaves the caller no way to replace or cancel the notification later.</summary>
        public Builder(string title, string message)
            : this(NoId, title, message) => EnsureId();

        public Builder(int id, string title, string message) =>
            (this.id, this.title, this.message) = (id, title, message);

        /// <summary>
        /// Counts from the moment of this call, not from Build. It writes the same field as
        /// TargetTime, so the later of the two calls decides.
        /// </summary>
        public Builder DelayMillis(long delay) => Set(ref targetTime, EpochMillis(Clock.Date) + delay);

        public Builder DelaySeconds(long delay) => DelayMillis(delay * 1000);

        /// <summary>
        /// A local time, or one of unspecified kind, is read in the device's time zone; a UTC time
        /// is taken as it is.
        /// </summary>
        public Builder TargetTime(DateTime time) => Set(ref targetTime, EpochMillis(time));

        /// <summary>A minute after that time on the next such weekday. Today counts, even after that time.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes) =>
            TargetTime(Clock.Date.Date + new TimeSpan((day - Clock.Date.DayOfWeek + 7) % 7, hours, minutes + 1, 0));

        public Builder RepeatMillis(long repeatRate) => Set(ref this.repeatRate, repeatRate);

        public Builder RepeatSeconds(long repeatRate) => RepeatMillis(repeatRate * 1000);

        /// <summary>
        /// The constant is a long, so the product is too: 30 days make 2,592,000,000 ms, more than
        /// an int can hold.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        public Builder OpenIntent(string intentInfo) => Set(ref this.intentInfo, intentInfo);

        public Builder OpenUrl(string url) => Set(ref this.url, url);

        public Builder Background(string resName) => Set(ref backgroundName, resName);

        public Builder SmallIcon(string smallIconName) => Set(ref this.smallIconName, smallIconName);

        public Builder StyleType(string name) => Set(ref styleName, name);

        public Builder Sound(bool enabled) => Set(ref sound, enabled ? 1 : 0);

        public Builder VisibleIcon(bool isVisible) => Set(ref visibleIcon, isVisible ? 1 : 0);

        public void Build()
        {
            // Zero stands for "not set", so such a notification is logged and dropped, with no
            // exception for the caller.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }

            // Must come before InitNotification, or the record would carry -1 as its id.
            EnsureId();
            instance.InitNotification(this);
            LogInDebugBuild();
        }

        /// <summary>
        /// An id that is already set is kept, so building the same builder again sends the same id.
        /// </summary>
        internal void EnsureId() => id = id == NoId ? Chance.Between(50, 1499) : id;

        private static long EpochMillis(DateTime time) => new DateTimeOffset(time).ToUnixTimeMilliseconds();

        /// <summary>
        /// Without the DEBUG symbol the compiler leaves out the calls to this method.
        /// </summary>
        [System.Diagnostics.Conditional("DEBUG")]
        private void LogInDebugBuild() => Log.Info(
            $"Build NativeNotification Id: {id}\nMsg: {title} | {message}\nTime: {targetTime} Repeat: {repeatRate}\n"
            + $"Style: {styleName}\nBackground: {backgroundName}\nSmall Icon: {smallIconName}\nIcon: {visibleIcon}\n"
            + $"Target URL: {url}");

        /// <summary>
        /// Takes the field by reference, so one helper can assign a field of any type and still
        /// return the builder for chaining.
        /// </summary>
        private Builder Set<T>(ref T setting, T value)
        {
            setting = value;
            return this;
        }
    }
}
