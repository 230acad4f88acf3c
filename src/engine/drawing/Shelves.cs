using SkiaSharp;

namespace Engine;

/// <summary>
/// Places rectangles on a square sheet in rows, each as tall as the first that opened it, and takes back the ones
/// that are freed so that others of about their height can fill the gap.
/// </summary>
public sealed class Shelves(int side)
{
    /// <summary>How much taller than a rectangle the row that takes it may be.</summary>
    private const float MostHeadroom = 1.25f;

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

        var row = rows.Find(each => each.Fits(height) && each.WidestGap >= width)
            ?? rows.Find(each => each.Fits(height) && side - each.Right >= width)
            ?? OpenRow(height);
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
        var row = rows.Single(each => each.Top == place.Y);
        row.Give(place.X, width);
        Count--;

        // Rows that end the sheet empty give their height back to it.
        while (rows.Count > 0 && rows[^1].IsEmpty)
        {
            rows.RemoveAt(rows.Count - 1);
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
