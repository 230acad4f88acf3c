namespace Velt.AnalyticsLog;

/// <summary>The sink that feeds the analytics SDK. Only a share of all devices sends it screen views.</summary>
public static class AnalyticsCloud
{
    /// <summary>The remote setting: one device in so many sends screen views. Its first letter is Cyrillic.</summary>
    public const string ScreenViewSetting = "\u0421uttingScreenViewEvent";

    private const int screenViewReduceFactor = 10;
    private const int LongestText = 100;

    private static bool collectScreenView = true;

    public static void Subscribe()
    {
        Engine.Log.Info("Initialize Velt Cloud Services");
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        PlatformServices.RemoteSettings.Updated += RefreshCollectScreenViewEvent;
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var factor = PlatformServices.RemoteSettings.GetInt(ScreenViewSetting, screenViewReduceFactor);
        collectScreenView = factor <= 1 || Chance.Between(1, factor) == 1;
    }

    public static void Log(string event_name, Dictionary<string, object?>? fields)
    {
        const string screenField = AnalyticsManager.default_field_name;
        try
        {
            var name = Cut(event_name, AnalyticsManager.event_name_limit);
            AnalyticsParameter[] parameters = [.. fields?.Select(pair => GetParameter(pair.Key, pair.Value)) ?? []];
            if (fields is not { Count: > 0 } || name != nameof(AnalyticsEvents.LogScreen))
            {
                PlatformServices.AnalyticsSdk.LogEvent(name, parameters);
            }
            else if (collectScreenView)
            {
                PlatformServices.AnalyticsSdk.LogScreenView(
                    "game.scene",
                    AnalyticsManager.TextOf(fields[screenField]),
                    [.. parameters.Where(parameter => parameter.Name != screenField)]);
            }
        }
        catch (Exception exception)
        {
            Engine.Log.Exception(exception);
        }
    }

    /// <summary>The SDK counts in 32 bits: a long beyond them gives the nearest number it can hold.</summary>
    public static AnalyticsParameter GetParameter(string key, object? value) => new(key, value switch
    {
        null => 0,
        int number => number,
        long number => (int)Math.Clamp(number, int.MinValue, int.MaxValue),
        float or double => Convert.ToDouble(value),
        _ => Cut(AnalyticsManager.TextOf(value).Trim(), LongestText),
    });

    private static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
