/*
 * Splits an SVG sheet into its pictures and turns each into serialized drawing commands with a box
 * and a slice. The constructor loads and checks the sheet, indexes its ids and strips each
 * picture's own transform; Bake then takes the pictures one at a time. For each, Isolate builds a
 * document that stands alone, which is drawn, recorded around the origin and measured by
 * PaintedArea unless the group states its box. Problems in the sheet are thrown through Fault with
 * the line they occur on.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bake;

/// <summary>An SVG file, each of whose top-level groups is one picture.</summary>
internal sealed partial class Sheet
{
    /// <summary>How far from its origin a picture may paint.</summary>
    private const int Reach = 32768;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly XElement root;
    private readonly List<XElement> pictures;
    private readonly ILookup<string?, XElement> byId;

    public Sheet(string path)
    {
        // Line information has to be asked for here, or Fault would have no line to report.
        root = XElement.Load(path, LoadOptions.SetLineInfo);
        if (root.Name != Svg + "svg")
        {
            throw Fault(root, $"The root must be <svg xmlns=\"{Svg}\">.");
        }

        if (root.Descendants().FirstOrDefault(e => e.Name.LocalName is "text" or "filter" or "image") is { } banned)
        {
            throw Fault(banned, $"A sheet cannot hold <{banned.Name.LocalName}>.");
        }

        // A lookup accepts the null key of elements without an id and gives an empty group for an
        // unknown one. Where an id is repeated, References takes the first.
        byId = root.Descendants().ToLookup(IdOf);
        pictures = [.. root.Elements(Svg + "g").Where(group => IdOf(group) is not null)];
        if (pictures.GroupBy(IdOf).FirstOrDefault(same => same.Count() > 1) is { } twins)
        {
            throw Fault(twins.Last(), $"Two pictures are called \"{twins.Key}\".");
        }

        foreach (var picture in pictures)
        {
            // The transform only places the group on the sheet. Without it, each picture is drawn
            // around its own origin.
            picture.SetAttributeValue("transform", null);
        }
    }

    public List<BakedPicture> Bake() => [.. pictures.Select(Bake)];

    private BakedPicture Bake(XElement group)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Isolate(group).ToString()) ?? throw Fault(group, "The picture cannot be drawn.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        // Isolate puts the origin in the middle of the document, at (32768, 32768), so this moves
        // it back to (0, 0).
        canvas.Translate(-Reach, -Reach);
        drawing.Playback(canvas);
        using var picture = recorder.EndRecording();
        using var data = picture.Serialize();

        var given = FourNumbers(group, "data-box");
        var box = given is { } b ? SKRect.Create(b.X, b.Y, b.Z, b.W) : PaintedArea.Of(picture);
        var slice = FourNumbers(group, "data-slice") ?? Vector4.Zero;
        return new BakedPicture(IdOf(group)!, box, given is not null, slice, data.ToArray());
    }

    /// <summary>A document of one picture and whatever it refers to, with its origin in the middle.</summary>
    private XElement Isolate(XElement group)
    {
        var needed = new List<XElement> { group };
        // Styles apply without being referred to by id, so they are always taken along, and what
        // they refer to is followed too.
        needed.AddRange(root.Descendants(Svg + "style"));
        // The list grows while it is walked, so references of references are found as well. An
        // element already covered by one in the list is not added again, which also ends circular
        // references.
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (var element in References(needed[i]).ToList())
            {
                if (!element.AncestorsAndSelf().Any(needed.Contains))
                {
                    needed.Add(element);
                }
            }
        }

        // An element may have been added before one that encloses it. Only the outermost is kept,
        // or its content would appear twice.
        var definitions = needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains));
        // Elements that already have a parent are copied when added to a new one, so the sheet
        // stays whole for the next picture.
        var document = new XElement(root.Name, root.Attributes(), new XElement(Svg + "defs", definitions), group);
        document.SetAttributeValue("width", 2 * Reach);
        document.SetAttributeValue("height", 2 * Reach);
        document.SetAttributeValue("viewBox", $"-{Reach} -{Reach} {2 * Reach} {2 * Reach}");
        return document;
    }

    private IEnumerable<XElement> References(XElement element) =>
        Reference().Matches(element.ToString(SaveOptions.DisableFormatting))
            .Select(match => match.Groups[1].Value)
            .Select(id => byId[id].FirstOrDefault() ?? throw Fault(element, $"Nothing has the id \"{id}\"."));

    /// <summary>
    /// Gives null if the attribute is missing, but a fault if it is there and wrong. "0,0 10 5" is
    /// accepted; in "1 2 x 4" the x becomes NaN and is refused.
    /// </summary>
    private static Vector4? FourNumbers(XElement group, string attribute)
    {
        if ((string?)group.Attribute(attribute) is not { } text)
        {
            return null;
        }

        var numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? new Vector4(numbers)
            : throw Fault(group, $"{attribute} takes four numbers.");
    }

    private static string? IdOf(XElement element) => (string?)element.Attribute("id");

    private static XmlException Fault(IXmlLineInfo place, string text) =>
        new(text, null, place.LineNumber, place.LinePosition);

    /// <summary>
    /// Captures the id alone: url(#sky) gives sky and href="#boat" gives boat, while a colour such
    /// as #fff lacks the prefix and is passed over.
    /// </summary>
    [GeneratedRegex("""(?:href="|url\('?)#([^"')]+)""")]
    private static partial Regex Reference();
}
