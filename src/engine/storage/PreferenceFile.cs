using System.Diagnostics.CodeAnalysis;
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
        IsSound = TryRead(path, out var values);
        if (values is null && TryRead(previousPath, out values))
        {
            Log.Warning("Using the previous copy of the preferences.");
        }

        return values ?? [];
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

    private static bool TryRead(string path, [NotNullWhen(true)] out Dictionary<string, object>? values)
    {
        values = null;
        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            values = json.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => ReadValue(entry.Value.EnumerateObject().Single()));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception)
            || exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            Log.Warning($"Cannot read {path}: {exception.Message}");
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
