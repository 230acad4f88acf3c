/*
 * Serves two analytics interfaces with one file. LogEvent and Send wrap what they get in a Line
 * marked "sdk" or "engine", and Append adds it to the file as one row of JSON; a screen view
 * passes through LogEvent as an ordinary event. A disk failure costs that row and leaves a warning
 * in the log, but does not reach the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Velt.AnalyticsLog;

namespace StandIns;

/// <summary>Both analytics services: each event becomes a line of JSON in the data folder.</summary>
public sealed class AnalyticsJournal : IAnalyticsSdk, IEngineAnalytics
{
    /// <summary>
    /// Nulls are left out, so "sdk" rows carry no platform, nor do "engine" rows while
    /// SendsDeviceStatistics is off.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static string FilePath => Path.Combine(Device.DataFolder, "analytics.jsonl");

    public bool LimitsUserTracking { get; set; }

    public bool SendsDeviceStatistics { get; set; } = true;

    /// <summary>
    /// ToDictionary throws on a repeated key, so parameter names must differ within one event.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        Append(new Line("sdk", name, parameters.ToDictionary(each => each.Name, each => each.Value)));

    /// <summary>
    /// The two names added here count as well: the caller's own parameters may not reuse them.
    /// </summary>
    public void LogScreenView(string screenClass, string screenName, IReadOnlyList<AnalyticsParameter> parameters) =>
        LogEvent("ScreenView", [new("screenClass", screenClass), new("screenName", screenName), .. parameters]);

    public void Send(string name, IReadOnlyDictionary<string, object>? data) =>
        Append(new Line("engine", name, data) { Platform = SendsDeviceStatistics ? Device.Platform.ToString() : null });

    private static void Append(Line line)
    {
        try
        {
            Directory.CreateDirectory(Device.DataFolder);
            File.AppendAllText(FilePath, JsonSerializer.Serialize(line, Format) + "\n");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot write {FilePath}: {exception.Message}");
        }
    }

    private sealed record Line(string Service, string Event, IReadOnlyDictionary<string, object>? Data)
    {
        public DateTime Time { get; } = Clock.Date;

        public string? Platform { get; init; }
    }
}
