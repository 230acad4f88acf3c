using System.Globalization;
using System.Text.RegularExpressions;

namespace Velt.Localization;

/// <summary>Reads the oldest form of the text tables: a "Keys" column, and a column for each language.</summary>
internal static partial class CsvTable
{
    /// <summary>Null when there is no row, or no such column.</summary>
    public static IEnumerable<LocalTextData>? Read(string content, string language)
    {
        var lines = LineBreak().Split(content).Select(line => CommaOutsideQuotes().Split(line)).ToArray();
        var columns = Array.ConvertAll(lines[0], Unquote);
        var (keys, texts) = (Array.IndexOf(columns, "Keys"), Array.IndexOf(columns, language));
        var rows = lines.Skip(1).Where(fields => fields[0].Length > 0).ToArray();
        return keys < 0 || texts < 0 || rows.Length == 0 || texts >= rows[0].Length
            ? null
            : rows.Select(fields => new LocalTextData(Field(fields, keys), Field(fields, texts)));
    }

    private static string Unquote(string field) => field.Trim('"').Replace("\\", "");

    // Numbers come out in their plain form, so "007" is "7".
    private static string Field(string[] fields, int column)
    {
        var text = Unquote(fields.ElementAtOrDefault(column) ?? "").Trim();
        return decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number.ToString("0.#########", CultureInfo.InvariantCulture)
            : text;
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    [GeneratedRegex(""",(?=(?:[^"]*"[^"]*")*[^"]*$)""")]
    private static partial Regex CommaOutsideQuotes();
}
