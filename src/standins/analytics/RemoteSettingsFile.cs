using Velt.AnalyticsLog;

namespace StandIns;

/// <summary>Remote settings from a JSON object of whole numbers in the data folder, if there is one.</summary>
public sealed class RemoteSettingsFile : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    private Dictionary<string, int> values = [];

    public event Action? Updated;

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    internal void Fetch()
    {
        if (DataFile.Read<Dictionary<string, int>>(FileName) is { } fetched)
        {
            values = fetched;
            Updated?.Invoke();
        }
    }
}
