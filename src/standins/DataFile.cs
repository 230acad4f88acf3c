/*
 * Keeps objects as JSON files in the device's data folder, with the same options for both ways,
 * and turns disk failures into logged warnings, so that callers go on without the data.
 */
using System.Text.Json;

namespace StandIns;

/// <summary>The JSON files that the stand-ins keep in the data folder.</summary>
internal static class DataFile
{
    /// <summary>
    /// With the two Respect options, a null for a non-nullable member or a missing required
    /// constructor parameter raises a JsonException, so Read returns null instead of a half-filled
    /// object.
    /// </summary>
    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    /// <summary>Null when the file is missing or, after a warning, unreadable.</summary>
    public static T? Read<T>(string name)
        where T : class
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
            return null;
        }
    }

    public static void Write<T>(string name, T contents)
    {
        var path = Path.Combine(Device.DataFolder, name);
        try
        {
            AtomicFile.Write(path, JsonSerializer.Serialize(contents, Format));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"Cannot write {path}: {exception.Message}");
        }
    }
}
