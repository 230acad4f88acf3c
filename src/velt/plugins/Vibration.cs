/*
 * Passes vibration requests to a Java class through CallNative, which lets them through only on
 * Android and while valid_state is code_enabled. The state starts from the saved preference and
 * follows SetEnabled, until a failure sets it to code_invalid for the rest of the run.
 */
namespace Velt;

/// <summary>Vibrates an Android device, unless the player has switched that off.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.veltplugins.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    /// <summary>
    /// Marks a failed plug-in. It differs from both other codes, so IsEnabled is false and
    /// SetEnabled can recognise it.
    /// </summary>
    private const int code_invalid = -5;
    private const int code_disabled = 0;
    /// <summary>
    /// This and code_disabled are also the values written to the preferences, so changing them
    /// would misread saved choices.
    /// </summary>
    private const int code_enabled = 1;

    private static int valid_state;
    private static IJavaClass? native_android_class;

    /// <summary>
    /// With nothing saved, vibration starts enabled; a saved value other than 1 starts it disabled.
    /// </summary>
    static Vibration() => valid_state = CodeOf(Preferences.GetInt(settings_enabled, code_enabled) == code_enabled);

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsAllowPlatform(Platform platform) => platform == Platform.Android;

    public static bool IsEnabled() => valid_state == code_enabled;

    /// <summary>Once the plug-in has failed, the choice is still saved and announced, but nothing vibrates.</summary>
    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        if (save_settings)
        {
            Preferences.Set(settings_enabled, CodeOf(enabled));
            NextFrameCall.SavePrefs();
        }

        if (valid_state != code_invalid)
        {
            valid_state = CodeOf(enabled);
        }

        // Handlers are called one at a time, each in its own Guard; with no subscribers the loop
        // has nothing to do.
        foreach (var handler in Delegate.EnumerateInvocationList(OnVibroEnabled))
        {
            Utils.Guard(() => handler(enabled), "Vibration");
        }
    }

    public static void Vibrate(long milliseconds) => CallNative("Vibrate", milliseconds);

    /// <summary>
    /// A long[] is not an object[], so params wraps it and the Java method receives the whole
    /// pattern as one argument.
    /// </summary>
    public static void VibratePattern(long[] pattern) => CallNative("VibratePattern", pattern);

    public static void Cancel() => CallNative("Stop");

    private static int CodeOf(bool enabled) => enabled ? code_enabled : code_disabled;

    private static void CallNative(string nameMethod, params object[] args)
    {
        if (!IsEnabled() || !IsAllowPlatform(Device.Platform))
        {
            return;
        }

        try
        {
            // Opened at the first permitted call and kept for later ones.
            native_android_class ??= PlatformServices.Java.Open(native_android_class_name);
            if (native_android_class is null)
            {
                valid_state = code_invalid;
                return;
            }

            native_android_class.CallStatic(nameMethod, args);
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
