using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using System.Xml.Linq;

namespace Velt.Localization;

/// <summary>One row of a text table.</summary>
public sealed record LocalTextData(string key, string text);

/// <summary>The texts of one language by key.</summary>
public sealed partial class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    public Languages.Language loaded_lang { get; internal set; }

    public IReadOnlyList<LocalTextData> data { get; } = data;

    public string this[string key, string defValue = ""]
    {
        get
        {
            if (data.FirstOrDefault(row => row.key == key) is { } found)
            {
                return found.text;
            }

            if (defValue.Length > 0)
            {
                return defValue;
            }

            Log.Error($"{LocalizationManager.log_prefix}Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <param name="lang_key">The column to take from comma-separated values.</param>
    public static bool TryParse(
        string content, TextFormat format, [NotNullWhen(true)] out LocalizationText? result, string lang_key = "")
    {
        try
        {
            var rows = format switch
            {
                TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ReadJson(content),
                TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
                TextFormat.Obsolete => CsvTable.Read(content, lang_key),
                _ => null,
            };
            result = rows is null ? null : new LocalizationText([.. rows]);
        }
        catch (Exception exception) when (exception is JsonException or XmlException)
        {
            result = null;
        }

        return result is not null;
    }

    private static IEnumerable<LocalTextData>? ReadJson(string content) =>
        JsonSerializer.Deserialize(content, TableJson.Default.StoredTable)?.data
            ?.Select(row => Row(row?.key, row?.text));

    private static IEnumerable<LocalTextData>? ReadXml(string content)
    {
        // A table may come from a server, so it gets no way to pull in files or to blow itself up with entities.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(content), settings);
        return XDocument.Load(reader).Element("LocalizationText")?.Element("data")?.Elements("String")
            .Select(row => Row(row.Attribute("key")?.Value, row.Attribute("text")?.Value));
    }

    private static LocalTextData Row(string? key, string? text) => new(key ?? "", text ?? "");

    private sealed record StoredTable(LocalTextData?[]? data);

    /// <summary>
    /// How a table is read, worked out when the game is built. One found by reflection compiles code at the start,
    /// and the runtime's unloading of that code some seconds later has stopped the game under Wine.
    /// </summary>
    [JsonSerializable(typeof(StoredTable))]
    private sealed partial class TableJson : JsonSerializerContext;
}
