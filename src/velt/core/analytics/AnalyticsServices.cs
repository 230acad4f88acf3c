namespace Velt.AnalyticsLog;

/// <summary>A named value of an event: an int, a double or a text.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value);

/// <summary>The device's analytics SDK.</summary>
public interface IAnalyticsSdk
{
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void LogScreenView(string screenClass, string screenName, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>The engine's own analytics service.</summary>
public interface IEngineAnalytics
{
    bool LimitsUserTracking { get; set; }

    bool SendsDeviceStatistics { get; set; }

    void Send(string name, IReadOnlyDictionary<string, object>? data);
}

/// <summary>Numbers that the maker can change after release.</summary>
public interface IRemoteSettings
{
    event Action? Updated;

    int GetInt(string key, int fallback);
}
