namespace Engine;

/// <summary>Keeps one bitmap for each picture in use, as sharp as its largest showing needs.</summary>
public static partial class Rasters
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
        DropExtras();
        foreach (var picture in Kept.Keys)
        {
            Drop(picture);
        }

        TexturePages.Recycle();
    }

    /// <summary>Lets small bitmaps share textures, given a way to find OpenGL's functions by name.</summary>
    public static void ShareTextures(Func<string, nint>? findGlFunction) => TexturePages.Connect(findGlFunction);

    internal static Raster Of(Picture picture, float shownScale)
    {
        var scale = StepFor(picture, shownScale);
        if (!Kept.TryGetValue(picture, out var raster))
        {
            raster = Keep(picture, picture.Rasterise(WorkAhead ? Grown(picture, scale) : scale));
        }
        else if (raster.Scale < scale && !WorkAhead)
        {
            raster = Keep(picture, picture.Rasterise(Grown(picture, scale)));
        }

        raster.LastUse = ++uses;
        return WorkAhead ? Nearest(picture, raster, shownScale) : raster;
    }

    private static float ScaleFor(Picture picture, float shownScale) =>
        Math.Min(shownScale * Resolution, LargestScale(picture.Box));

    private static float StepFor(Picture picture, float shownScale)
    {
        var step = MathF.Ceiling(MathF.Log2(shownScale * Resolution) * StepsToDouble - Slack);
        return Math.Min(MathF.Pow(2, step / StepsToDouble), LargestScale(picture.Box));
    }

    /// <summary>What grows is usually popping in, so skip the steps on its way to full size.</summary>
    private static float Grown(Picture picture, float scale) =>
        Math.Max(scale, Math.Min(Resolution, LargestScale(picture.Box)));

    private static float LargestScale(Box box) =>
        Math.Min(LongestSide / Math.Max(box.Width, box.Height), MathF.Sqrt(MostPixels / (box.Width * box.Height)));

    private static Raster Keep(Picture picture, Raster raster)
    {
        Drop(picture);
        return Kept[picture] = Admit(raster);
    }

    private static Raster Admit(Raster raster)
    {
        Made++;
        Bytes += raster.Bytes;
        while (Bytes > Budget && Kept.Count > 0)
        {
            Drop(Kept.MinBy(entry => entry.Value.LastUse).Key);
        }

        if (Gpu is not null)
        {
            raster.MoveTo(Gpu);
        }

        return raster;
    }

    private static void Drop(Picture picture)
    {
        if (Kept.Remove(picture, out var raster))
        {
            Free(raster);
        }
    }

    private static void Free(Raster raster)
    {
        Bytes -= raster.Bytes;
        raster.Dispose();
    }
}
