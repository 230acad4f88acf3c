using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velt.AppStore;

/// <summary>The JSON of listings and of the files that cache them.</summary>
internal static class StoreJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new TextConverter() },
    };

    /// <summary>Null, after a line in the log, when the text cannot be had or is no such record.</summary>
    public static T? Read<T>(Func<string> json, string logPrefix)
        where T : class
    {
        T? record = null;
        Utils.Guard(() => record = JsonSerializer.Deserialize<T>(json(), Format), logPrefix);
        return record;
    }

    public static T? ReadCache<T>(string fileName, string logPrefix)
        where T : class =>
        File.Exists(CachePath(fileName)) ? Read<T>(() => File.ReadAllText(CachePath(fileName)), logPrefix) : null;

    public static void WriteCache<T>(string fileName, T record, string logPrefix) =>
        Utils.Guard(() => AtomicFile.Write(CachePath(fileName), JsonSerializer.Serialize(record, Format)), logPrefix);

    private static string CachePath(string fileName) => Path.Combine(Device.CacheFolder, fileName);

    // The lookup service writes ids as numbers, and what it does not know as null. Anything else is no text.
    private sealed class TextConverter : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString()!,
                JsonTokenType.Number => JsonElement.ParseValue(ref reader).GetRawText(),
                JsonTokenType.Null => "",
                _ => throw new JsonException($"A {reader.TokenType} where text belongs"),
            };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
