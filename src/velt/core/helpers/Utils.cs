using System.Globalization;

namespace Velt;

/// <summary>The framework's small helpers: logging, time stamps, random picks, collections, text and motion.</summary>
public static partial class Utils
{
    private const string UidKey = "UID";

    public static void LogException(Exception e, string prefix = "") => CatchedException.Log(prefix, e);

    /// <summary>
    /// Runs someone else's code. When it throws, that is logged under the prefix and the result is false.
    /// </summary>
    public static bool Guard(Action? action, string prefix)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            LogException(exception, prefix);
            return false;
        }
    }

    public static Platform GetTargetPlatform() => Device.Platform;

    /// <summary>The package id, which is the same on every platform.</summary>
    public static string GetApplicationBundle(Platform platform) => Runtime.Game.PackageId;

    public static void SetCurrentTimeToPref(string prefKey)
    {
        Preferences.Set(prefKey, Clock.Date.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, int days, bool defVal = true) =>
        HasTimePassed(prefKey, Days(days), defVal);

    /// <summary>
    /// Whether the stamp is older than the delay; <paramref name="defVal"/> without a readable stamp.
    /// </summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true)
    {
        try
        {
            return long.TryParse(Preferences.GetString(prefKey), CultureInfo.InvariantCulture, out var stamp)
                ? Clock.Date - DateTime.FromBinary(stamp) > delay
                : defVal;
        }
        catch (ArgumentException)
        {
            return defVal;
        }
    }

    /// <summary>A random id that is made once for this installation.</summary>
    public static string GetUID()
    {
        if (!Preferences.Has(UidKey))
        {
            var id = new Guid([.. Enumerable.Range(0, 16).Select(_ => (byte)Chance.Below(256))]);
            Preferences.Set(UidKey, id.ToString());
            NextFrameCall.SavePrefs();
        }

        return Preferences.GetString(UidKey);
    }

    /// <summary>So many days as a span, or the longest span of that sign where no span holds them.</summary>
    private static TimeSpan Days(int days) =>
        days > TimeSpan.MaxValue.Days ? TimeSpan.MaxValue
        : days < TimeSpan.MinValue.Days ? TimeSpan.MinValue
        : TimeSpan.FromDays(days);
}
