using SkiaSharp;

namespace Engine;

/// <summary>
/// Places rectangles on a square sheet in rows, each about as tall as the first that opened it, and takes back the
/// ones that are freed so that others of about their height can fill the gap. A row that empties gives its height to
/// the next rectangle that needs a row, and a rectangle that finds no row of its height takes room in a taller one
/// rather than leave the sheet.
/// </summary>
public sealed class Shelves(int side)
{
    /// <summary>How much taller than a rectangle the row that takes it may be, unless the sheet is full.</summary>
    private const float MostHeadroom = 1.25f;

    // From the top down, touching.
    private readonly List<Row> rows = [];

    public int Side => side;

    /// <summary>How many rectangles lie on the sheet.</summary>
    public int Count { get; private set; }

    /// <summary>Finds room, and gives the top left corner of it.</summary>
    public bool TryPlace(int width, int height, out SKPointI place)
    {
        place = default;
        if (width <= 0 || height <= 0 || width > side || height > side)
        {
            return false;
        }

        var row = rows.Find(each => !each.IsEmpty && each.Fits(height) && each.WidestGap >= width)
            ?? rows.Find(each => !each.IsEmpty && each.Fits(height) && side - each.Right >= width)
            ?? ReuseEmptyRow(height)
            ?? OpenRow(height)
            ?? rows.Where(each => each.Height >= height && each.HasRoom(width, side)).MinBy(each => each.Height);
        if (row is null)
        {
            return false;
        }

        place = new SKPointI(row.Take(width), row.Top);
        Count++;
        return true;
    }

    /// <summary>Gives back a rectangle that <see cref="TryPlace"/> found.</summary>
    public void Free(SKPointI place, int width)
    {
        var index = rows.FindIndex(each => each.Top == place.Y);
        rows[index].Give(place.X, width);
        Count--;
        if (rows[index].IsEmpty)
        {
            MergeEmptyRowsAround(index);
        }

        // A row that ends the sheet empty gives its height back to it.
        if (rows is [.., { IsEmpty: true }])
        {
            rows.RemoveAt(rows.Count - 1);
        }
    }

    /// <summary>The first empty row that is tall enough, cut down to the height wanted.</summary>
    private Row? ReuseEmptyRow(int height)
    {
        var index = rows.FindIndex(each => each.IsEmpty && each.Height >= height);
        if (index < 0)
        {
            return null;
        }

        var empty = rows[index];
        rows[index] = new Row(empty.Top, height);
        if (empty.Height > height)
        {
            rows.Insert(index + 1, new Row(empty.Top + height, empty.Height - height));
        }

        return rows[index];
    }

    private void MergeEmptyRowsAround(int index)
    {
        while (index > 0 && rows[index - 1].IsEmpty)
        {
            index--;
        }

        var last = index;
        while (last + 1 < rows.Count && rows[last + 1].IsEmpty)
        {
            last++;
        }

        if (last > index)
        {
            var top = rows[index].Top;
            var bottom = rows[last].Top + rows[last].Height;
            rows.RemoveRange(index, last - index + 1);
            rows.Insert(index, new Row(top, bottom - top));
        }
    }

    private Row? OpenRow(int height)
    {
        var top = rows.Count == 0 ? 0 : rows[^1].Top + rows[^1].Height;
        if (top + height > side)
        {
            return null;
        }

        rows.Add(new Row(top, height));
        return rows[^1];
    }

    private sealed class Row(int top, int height)
    {
        // Freed stretches below Right, in order and never touching.
        private readonly List<(int Left, int Width)> gaps = [];

        public int Top => top;

        public int Height => height;

        public int Right { get; private set; }

        public bool IsEmpty => Right == 0;

        public int WidestGap => gaps.Count == 0 ? 0 : gaps.Max(gap => gap.Width);

        public bool HasRoom(int width, int side) => WidestGap >= width || side - Right >= width;

        public bool Fits(int wanted) => wanted <= height && height <= wanted * MostHeadroom + 4;

        public int Take(int width)
        {
            var index = gaps.FindIndex(gap => gap.Width >= width);
            if (index < 0)
            {
                Right += width;
                return Right - width;
            }

            var (left, room) = gaps[index];
            if (room == width)
            {
                gaps.RemoveAt(index);
            }
            else
            {
                gaps[index] = (left + width, room - width);
            }

            return left;
        }

        public void Give(int left, int width)
        {
            var index = gaps.FindIndex(gap => gap.Left > left);
            index = index < 0 ? gaps.Count : index;
            gaps.Insert(index, (left, width));
            if (index + 1 < gaps.Count && left + width == gaps[index + 1].Left)
            {
                gaps[index] = (left, width + gaps[index + 1].Width);
                gaps.RemoveAt(index + 1);
            }

            if (index > 0 && gaps[index - 1].Left + gaps[index - 1].Width == left)
            {
                gaps[index - 1] = (gaps[index - 1].Left, gaps[index - 1].Width + gaps[index].Width);
                gaps.RemoveAt(index);
                index--;
            }

            if (gaps[index].Left + gaps[index].Width == Right)
            {
                Right = gaps[index].Left;
                gaps.RemoveAt(index);
            }
        }
    }
}
