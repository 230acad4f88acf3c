/*
 * Forwards events from AnalyticsManager to the engine's analytics service once Subscrbe has
 * attached Log, reducing field values to types that Plain lets through.
 */
namespace Velt.AnalyticsLog;

/// <summary>The sink that feeds the engine's own analytics service.</summary>
public static class AnalyticsEngineLog
{
    public static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        if (Device.Platform == Platform.IPhone)
        {
            PlatformServices.EngineAnalytics.LimitsUserTracking = true;
            PlatformServices.EngineAnalytics.SendsDeviceStatistics = false;
        }

        // Removing the handler first keeps a repeated call from sending every event twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string event_name, Dictionary<string, object?>? fields)
    {
        // A screen event whose fields lack the default one throws at the lookup, and ends in the
        // log instead of reaching the caller.
        try
        {
            PlatformServices.EngineAnalytics.Send(event_name, fields switch
            {
                null or { Count: 0 } => null,
                _ when event_name == nameof(AnalyticsEvents.LogScreen) => new Dictionary<string, object>
                {
                    ["screen"] = AnalyticsManager.TextOf(fields[AnalyticsManager.default_field_name]),
                },
                _ => fields.ToDictionary(pair => pair.Key, pair => Plain(pair.Value)),
            });
        }
        catch (Exception exception)
        {
            Utils.LogException(exception, "Engine analytics");
        }
    }

    /// <summary>
    /// Whole numbers of type int and floats stay numbers; a long, double or bool becomes text, and
    /// null becomes empty text.
    /// </summary>
    private static object Plain(object? value) => value is int or float ? value : AnalyticsManager.TextOf(value);
}
