using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences on disk: a JSON object of <c>"key": { "int": 3 }</c>, and the previous copy.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string previousPath = Path.Combine(folder, "preferences.previous.json");

    /// <summary>Whether the main file is there and readable. A damaged one must never replace the good copy.</summary>
    public bool IsSound { get; private set; }

    public Dictionary<string, object> Read()
    {
        IsSound = TryRead(path, out var values, out var dropped);
        if (IsSound)
        {
            return values!;
        }

        // A whole earlier copy is trusted over a damaged newer one, and only without one are the remains kept.
        if (TryRead(previousPath, out var previous, out var droppedBefore))
        {
            Log.Warning("Using the previous copy of the preferences.");
            return previous!;
        }

        foreach (var (key, reason) in values is not null ? dropped : previous is not null ? droppedBefore : [])
        {
            Log.Warning($"Dropping the preference \"{key}\", {reason}");
        }

        return values ?? previous ?? [];
    }

    public void Write(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                if (value is int whole)
                {
                    json.WriteNumber("int", whole);
                }
                else if (value is float number)
                {
                    // As text, since JSON has no number for infinity.
                    json.WriteString("float", number.ToString(CultureInfo.InvariantCulture));
                }
                else
                {
                    json.WriteString("string", (string)value);
                }

                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        AtomicFile.Write(path, bytes.ToArray(), IsSound ? previousPath : null);
        IsSound = true;
    }

    /// <summary>
    /// Whether the file is there and whole. Values are null when it cannot be read at all; an entry that cannot be
    /// read is left out of them, and named with what is wrong with it.
    /// </summary>
    private static bool TryRead(
        string path, out Dictionary<string, object>? values, out List<(string Key, string Reason)> dropped)
    {
        values = null;
        dropped = [];
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("It holds no object.");
            }

            values = [];
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                try
                {
                    if (!values.TryAdd(entry.Name, ReadValue(entry.Value.EnumerateObject().Single())))
                    {
                        dropped.Add((entry.Name, "which is there twice."));
                    }
                }
                catch (Exception exception) when (exception is InvalidOperationException or FormatException)
                {
                    dropped.Add((entry.Name, $"which holds no value of a known type: {entry.Value.GetRawText()}"));
                }
            }

            return dropped.Count == 0;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception)
            || exception is JsonException or FormatException)
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
            values = null;
            return false;
        }
    }

    private static object ReadValue(JsonProperty typed) => typed.Name switch
    {
        "int" => (object)typed.Value.GetInt32(),
        "float" => float.Parse(typed.Value.GetString() ?? "", CultureInfo.InvariantCulture),
        "string" when typed.Value.GetString() is { } text => text,
        _ => throw new FormatException($"{typed} is no preference."),
    };
}
