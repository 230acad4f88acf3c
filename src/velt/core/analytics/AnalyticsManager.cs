/*
 * Turns the various Log and LogEvent calls into one form, an event name with optional fields, and
 * passes it to the subscribers of OnLogEvent. The static constructor hooks scene changes, which
 * become screen events, and queues the start event. Compact text such as "level:3" is parsed into
 * typed fields before it takes the same path. All routes end in the first Log overload, which
 * checks the name and calls the sinks.
 */
using System.Globalization;

namespace Velt;

/// <summary>Takes named events from anywhere and, on a phone, hands them to the sinks that have subscribed.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string log_tag = "Analytics ► ";

    /// <summary>When above 0, it is appended to the names of screens.</summary>
    public static int game_mode;

    static AnalyticsManager()
    {
        Stage.ActiveSceneChanged += OnActiveSceneChanged;
        // The start event waits for the next frame, so sinks that subscribe during the current one
        // still receive it.
        NextFrameCall.Add(LogStartApplication);
    }

    public delegate void EventHandler(string event_name, Dictionary<string, object?>? fields);

    /// <summary>May rewrite the name of a screen, or empty it so that the view is not logged.</summary>
    public delegate void ScreenViewHandler(ref string message, Scene scene);

    public static event EventHandler? OnLogEvent;

    public static event ScreenViewHandler? OnScreenViewLog;

    public static void Log(string event_name, Dictionary<string, object?>? fields = null)
    {
        // The pattern also rejects null. Only the event name is measured, not the field names or
        // values.
        if (event_name is not { Length: > 0 and <= event_name_limit })
        {
            Engine.Log.Error(
                $"{log_tag}Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
            return;
        }

        // Off a phone the list is null and enumerates as empty, so nothing is sent. Sinks are
        // called one by one under their own guard, and all receive the same dictionary, so a
        // change made by one is seen by the next.
        foreach (var sink in Delegate.EnumerateInvocationList(Device.IsMobile ? OnLogEvent : null))
        {
            Utils.Guard(() => sink(event_name, fields), log_tag);
        }
    }

    /// <summary>
    /// An empty value gives an event without fields, not one with an empty field.
    /// </summary>
    public static void Log(string event_name, string? value) =>
        Log(event_name, fields: string.IsNullOrEmpty(value) ? null : new() { [default_field_name] = value });

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(string event_name, string field_name, object? value) =>
        Log(event_name, new Dictionary<string, object?> { [field_name] = value });

    public static void Log(Enum event_name, string field_name, object? value) =>
        Log(event_name.ToString(), field_name, value);

    /// <summary>Logs an event whose fields are written as "level:3;hero:cat".</summary>
    public static void LogEvent(string _event, string? _message = "") =>
        Log(_event, string.IsNullOrEmpty(_message) ? null : ConvertStringToFieldss(_message));

    public static void LogEvent(Enum _event, string? _message = "") => LogEvent(_event.ToString(), _message);

    /// <summary>Of a key that comes twice, the later value holds.</summary>
    public static Dictionary<string, object?> ConvertStringToFieldss(string message)
    {
        Dictionary<string, object?> fields = [];
        foreach (var piece in message.Split(field_separator, StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first two parts count: "a:1:2" gives a = 1. A piece with fewer parts, such
            // as "start" or "level:", is kept whole under the default field name.
            if (piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries) is [var key, var value, ..])
            {
                fields[key] = ParseValue(value.Trim());
            }
            else
            {
                fields[default_field_name] = piece;
            }
        }

        return fields;
    }

    /// <summary>
    /// Separators inside keys or values are not escaped, so such text does not parse back into the
    /// same fields.
    /// </summary>
    public static string ConvertFieldsToString(Dictionary<string, object?>? fields) =>
        string.Join(field_separator, fields?.Select(pair => pair.Key + value_separator + TextOf(pair.Value)) ?? []);

    public static bool validateParam(string param)
    {
        // Only a space, a colon or a dot is refused; empty text passes.
        if (param.IndexOfAny([' ', ':', '.']) < 0)
        {
            return true;
        }

        Engine.Log.Error($"{log_tag}Invalid parameter name: Param names may only contain alphanumeric characters and "
            + $"underscores '_', and must start with an alphabetic character.\nName: {param}");
        return false;
    }

    /// <summary>
    /// The invariant culture writes 1.5 with a dot on every device, which is also the form
    /// ParseValue reads.
    /// </summary>
    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object ParseValue(string text)
    {
        // No sign, exponent or thousands separator is accepted: "3" gives an int and "1.5" a
        // float, but "-3" and "1.2.3" stay text. So does "3000000000", which overflows an int.
        var invariant = CultureInfo.InvariantCulture;
        if (text.Contains('.'))
        {
            return float.TryParse(text, NumberStyles.AllowDecimalPoint, invariant, out var real) ? real : text;
        }

        return int.TryParse(text, NumberStyles.None, invariant, out var whole) ? whole : text;
    }

    private static void LogStartApplication() => LogEvent(AnalyticsEvents.StartApplication);

    private static void OnActiveSceneChanged(Scene current, Scene next)
    {
        if (next.Name == "None")
        {
            return;
        }

        // In mode 2 a scene named Level is logged as "Level_2"; in mode 0 the name stays bare.
        var screen = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        // Handlers share one variable by reference, so each sees the name left by the one before,
        // and the last result decides whether the view is logged.
        Utils.Guard(() => OnScreenViewLog?.Invoke(ref screen, next), "AnalyticsManager OnScreenViewLog");
        if (!string.IsNullOrEmpty(screen))
        {
            Log(AnalyticsEvents.LogScreen, screen);
        }
    }
}
