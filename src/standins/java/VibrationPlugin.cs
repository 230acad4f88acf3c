/*
 * Matches the method name together with the types of its arguments and logs one line for a known
 * call; anything else, such as a duration passed as an int, throws MissingMethodException.
 */
using Velt;

namespace StandIns;

/// <summary>Writes to the log what a phone's motor would do.</summary>
internal sealed class VibrationPlugin : IJavaClass
{
    public object? CallStatic(string method, params object[] args)
    {
        Log.Info((method, args) switch
        {
            ("Vibrate", [long milliseconds]) => $"Vibrate {milliseconds} ms",
            ("VibratePattern", [long[] pattern]) => $"Vibrate {string.Join(", ", pattern)} ms",
            ("Stop", []) => "Stop vibrating",
            _ => throw new MissingMethodException(Vibration.native_android_class_name, method),
        });
        return null;
    }
}
