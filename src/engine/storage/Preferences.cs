namespace Engine;

/// <summary>Small values that outlive the run. A value read as another type gives the default.</summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static PreferenceFile? file;
    private static bool changed;

    /// <summary>Forgets what is in memory and reads the preferences kept in a folder.</summary>
    public static void Open(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Read();
        changed = !file.IsSound && values.Count > 0;
    }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Remove(string key) => changed |= values.Remove(key);

    public static void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Writes what has changed. When the disk refuses, play goes on and the next save tries again.</summary>
    public static void Save()
    {
        if (!changed || file is null)
        {
            return;
        }

        try
        {
            file.Write(values);
            changed = false;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Error($"Cannot save the preferences: {exception.Message}");
        }
    }

    private static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Store(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
