/*
 * Lays exhibits out on pages and renders a page as a PNG. Pages takes rows from Rows, which breaks
 * them by width, and stacks them with Add until the next would pass the side; ToPng then draws the
 * placed cells. Rows and Add both measure with WidthOf, so a row that was found to fit is also
 * placed that way. The field bottom is where the next row begins.
 */
using SkiaSharp;

namespace Workshop;

/// <summary>One page of exhibits, set in rows.</summary>
internal sealed class ContactSheet
{
    public const int Side = 1600;
    /// <summary>
    /// The tallest drawing that fits a fresh page: 1600 - 16 - 22 = 1562. With the first gap of 8,
    /// the label and the last gap it fills the side exactly.
    /// </summary>
    public const float LargestDrawing = Side - 2 * Gap - LabelHeight;

    private const float Gap = 8;
    private const float LabelHeight = 22;

    private static readonly SKFont Font = new(SKTypeface.FromFile(Content.PathOf("fonts/Nunito-Bold.ttf")), 15);
    private static readonly SKColor Paper = new(0xFFF8F4EC);
    private static readonly SKPaint Backing = new() { Color = new SKColor(0xFFD5E6EE) };
    private static readonly SKPaint Ground = new() { Color = new SKColor(0xFF8FA9B5) };
    private static readonly SKPaint Origin = new() { Color = new SKColor(0xB0E0007A) };
    private static readonly SKPaint Ink = new() { Color = new SKColor(0xFF47291C), IsAntialias = true };

    private readonly List<(Exhibit Exhibit, SKRect Cell)> cells = [];
    private float bottom = Gap;

    /// <summary>
    /// For 3 columns, 1592 / 3 - 8 is floored to 522, and 8 + 3 * 530 = 1598 stays within the side.
    /// </summary>
    public static float WidthOfColumn(int columns) => MathF.Floor((Side - Gap) / columns - Gap);

    public static IEnumerable<ContactSheet> Pages(IEnumerable<Exhibit> exhibits)
    {
        var page = new ContactSheet();
        foreach (var row in Rows(exhibits))
        {
            var height = MathF.Ceiling(row.Max(exhibit => exhibit.Size.Y));
            // The count is checked first so that a row too tall for any page still gets one, and
            // no empty page is yielded.
            if (page.cells.Count > 0 && page.bottom + LabelHeight + height + Gap > Side)
            {
                yield return page;
                page = new ContactSheet();
            }
            page.Add(row, height);
        }
        if (page.cells.Count > 0)
        {
            yield return page;
        }
    }

    public byte[] ToPng()
    {
        // Needs at least one cell, as Max throws on none; Pages yields no page without. The bitmap
        // is cut to the widest row, and bottom already includes the closing gap.
        using var bitmap = new SKBitmap((int)(cells.Max(each => each.Cell.Right) + Gap), (int)bottom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        foreach (var (exhibit, cell) in cells)
        {
            Draw(canvas, exhibit, cell);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static IEnumerable<List<Exhibit>> Rows(IEnumerable<Exhibit> exhibits)
    {
        List<Exhibit> row = [];
        foreach (var exhibit in exhibits)
        {
            if (row.Count > 0 && Gap + row.Append(exhibit).Sum(each => WidthOf(each) + Gap) > Side)
            {
                yield return row;
                row = [];
            }
            row.Add(exhibit);
        }
        if (row.Count > 0)
        {
            yield return row;
        }
    }

    private static float WidthOf(Exhibit exhibit) =>
        exhibit.Width ?? MathF.Ceiling(Math.Max(exhibit.Size.X, Font.MeasureText(exhibit.Label)));

    private void Add(List<Exhibit> row, float height)
    {
        var left = Gap;
        foreach (var exhibit in row)
        {
            cells.Add((exhibit, SKRect.Create(left, bottom + LabelHeight, WidthOf(exhibit), height)));
            left += WidthOf(exhibit) + Gap;
        }
        bottom += LabelHeight + height + Gap;
    }

    private static void Draw(SKCanvas canvas, Exhibit exhibit, SKRect cell)
    {
        // Puts the drawing's own origin where its box is centred across the cell and ends at the
        // bottom. With a centre X of 10, a Max.Y of 5 and a zoom of 2, that is 20 left of the
        // middle and 10 above the bottom.
        var origin = new Vector2(cell.MidX, cell.Bottom)
            - new Vector2(exhibit.Box.Center.X, exhibit.Box.Max.Y) * exhibit.Zoom;
        canvas.DrawText(exhibit.Label, cell.Left, cell.Top - 5, SKTextAlign.Left, Font, Ink);
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(cell, 2, 2));
        canvas.DrawPaint(Backing);
        if (exhibit.OnGround)
        {
            canvas.DrawRect(cell.Left, origin.Y, cell.Width, 2, Ground);
        }

        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(exhibit.Zoom);
        exhibit.Draw(canvas);
        canvas.Restore();

        // The cross comes after the inner Restore, so the zoom does not scale it, but before the
        // outer one, so the cell still clips it.
        canvas.DrawRect(origin.X - 4, origin.Y, 9, 1, Origin);
        canvas.DrawRect(origin.X, origin.Y - 4, 1, 9, Origin);
        canvas.Restore();
    }
}
