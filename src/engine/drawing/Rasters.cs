namespace Engine;

/// <summary>Keeps one bitmap for each picture in use, as sharp as its largest showing needs.</summary>
public static class Rasters
{
    internal const int MostPixels = 4096 * 4096;

    private const float LongestSide = 8192;
    private const float StepsToDouble = 2;

    /// <summary>The share of a step by which a bitmap may be stretched before a sharper one is made.</summary>
    private const float Slack = 0.1f;

    private static readonly Dictionary<Picture, Raster> Kept = [];
    private static long uses;

    /// <summary>Bitmap pixels for each device pixel; below 1 trades sharpness for memory.</summary>
    public static float Resolution
    {
        get;
        set
        {
            if (field != value)
            {
                Clear();
            }

            field = value;
        }
    } = 1;

    /// <summary>The bytes above which the bitmaps that were drawn longest ago are dropped.</summary>
    public static long Budget { get; set; } = 384L << 20;

    public static long Bytes { get; private set; }

    /// <summary>How many bitmaps have been made in this run.</summary>
    public static int Made { get; private set; }

    /// <summary>Frees every bitmap. A picture that is drawn again gets a new one.</summary>
    public static void Clear()
    {
        foreach (var picture in Kept.Keys.ToList())
        {
            Drop(picture);
        }
    }

    internal static Raster Of(Picture picture, float shownScale)
    {
        var largest = LargestScale(picture.Box);
        var step = MathF.Ceiling(MathF.Log2(shownScale * Resolution) * StepsToDouble - Slack);
        var scale = Math.Min(MathF.Pow(2, step / StepsToDouble), largest);
        if (!Kept.TryGetValue(picture, out var raster))
        {
            raster = Make(picture, scale);
        }
        else if (raster.Scale < scale)
        {
            // What grows is usually popping in, so skip the steps on its way to full size.
            Drop(picture);
            raster = Make(picture, Math.Max(scale, Math.Min(Resolution, largest)));
        }
        raster.LastUse = ++uses;
        return raster;
    }

    private static float LargestScale(Box box) =>
        Math.Min(LongestSide / Math.Max(box.Width, box.Height), MathF.Sqrt(MostPixels / (box.Width * box.Height)));

    private static Raster Make(Picture picture, float scale)
    {
        var raster = picture.Rasterise(scale);
        Made++;
        Bytes += raster.Bytes;
        while (Bytes > Budget && Kept.Count > 0)
        {
            Drop(Kept.MinBy(entry => entry.Value.LastUse).Key);
        }

        return Kept[picture] = raster;
    }

    private static void Drop(Picture picture)
    {
        Kept.Remove(picture, out var raster);
        Bytes -= raster!.Bytes;
        raster.Dispose();
    }
}
