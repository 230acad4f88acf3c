using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

// A window cannot wait for a bitmap in the middle of a frame. So a scene's bitmaps are made while it loads. One of
// another size, for a zoom, is made by another thread while the nearest at hand stands in.
public static partial class Rasters
{
    /// <summary>From this size on, an extra bitmap is kept only for as long as it is drawn.</summary>
    private const long LargeBytes = 128 << 10;

    /// <summary>As much as one frame can take in without a stutter.</summary>
    private const long BatchBytes = 2 << 20;

    private const int MostThreads = 4;
    private const int FramesToLinger = 4;

    /// <summary>A bitmap serves from this share of its size up to <see cref="MostStretch"/> times it.</summary>
    private const float Smallest = 0.5f;

    private const float MostStretch = 1.08f;

    /// <summary>What shows smaller than this share of its usual bitmap is a speck on its way in or out.</summary>
    private const float Speck = 0.2f;

    private static readonly Dictionary<Picture, List<Raster>> Extras = [];
    private static readonly Dictionary<Picture, (float Scale, float Blur)> Wanted = [];
    private static Task<(Picture Picture, Raster Raster)[]>? batch;
    private static float canvasScale = 1;
    private static long frame;
    private static long frameOfLoad;

    /// <summary>Raised during a load, between freeing the last scene's bitmaps and making the next one's.</summary>
    public static event Action? Emptied;

    /// <summary>Set by a host that shows frames as they come. Sharpness then depends on its speed.</summary>
    public static bool WorkAhead { get; set; }

    /// <summary>Whether large bitmaps are kept as mosaics, which pays where triangles are cheap.</summary>
    public static bool CutsMosaics { get; set; }

    /// <summary>Where bitmaps are kept once they are made, in place of main memory.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>Makes the bitmaps that the scene which has just begun will need, and frees the others.</summary>
    internal static void PrepareScene()
    {
        if (!WorkAhead)
        {
            Clear();
            return;
        }

        var needed = Forecast.OfStage()
            .ToDictionary(each => each.Key, each => ScaleFor(each.Key, each.Value * canvasScale));
        DropExtras();
        foreach (var (picture, _) in Kept.Where(each => needed.GetValueOrDefault(each.Key) != each.Value.Scale))
        {
            Drop(picture);
        }

        frameOfLoad = frame + 1;

        // What the GPU kept for the last scene, such as masks and gradients, is rarely what the next one draws.
        Gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        Emptied?.Invoke();

        // Threads take a while to start, which a scene with nothing new to show, such as the first, need not wait for.
        if (needed.Keys.All(Kept.ContainsKey))
        {
            return;
        }

        // The largest go first, and each is taken in as it comes, so that few lie in main memory at the peak.
        var missing = needed.Where(each => !Kept.ContainsKey(each.Key))
            .OrderByDescending(each => BytesOf(each.Key, each.Value));
        var made = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, MostThreads))
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(each => (each.Key, each.Key.Rasterise(each.Value)));
        foreach (var (picture, raster) in made)
        {
            Keep(picture, raster);
        }
    }

    internal static void BeginFrame(SKCanvas canvas)
    {
        frame++;
        canvasScale = canvas.TotalMatrix.ScaleX;
        TexturePages.Recycle();
        TexturePages.Drawing = true;
        if (Gpu is not null)
        {
            Rehearsal.Continue(canvas, Gpu);
        }

        foreach (var extras in Extras.Values)
        {
            while (extras.Find(static raster => raster.Bytes >= LargeBytes && frame - raster.LastFrame > FramesToLinger)
                   is { } spent)
            {
                extras.Remove(spent);
                Free(spent);
            }
        }

        if (batch is { IsCompleted: true })
        {
            TakeBatch();
        }
        else if (batch is null && Wanted.Count > 0)
        {
            StartBatch();
        }

        Wanted.Clear();
    }

    internal static void EndFrame() => TexturePages.Drawing = false;

    /// <summary>
    /// What an opaque cover hides is normally never sent to the GPU. A new scene's first picture is, so that its
    /// glyphs and buffers are ready before the cover lifts.
    /// </summary>
    internal static void BeforeLayer()
    {
        if (frame == frameOfLoad)
        {
            Gpu?.Flush();
        }
    }

    /// <summary>The smallest bitmap that is sharp enough, or else the sharpest. A misfit orders another.</summary>
    private static Raster Nearest(Picture picture, Raster usual, float shownScale)
    {
        var scale = ScaleFor(picture, shownScale) / MostStretch;
        var best = usual;
        foreach (var extra in CollectionsMarshal.AsSpan(Extras.GetValueOrDefault(picture)))
        {
            if (best.Scale < scale ? extra.Scale > best.Scale : extra.Scale >= scale && extra.Scale < best.Scale)
            {
                best = extra;
            }
        }

        var fits = best.Scale >= scale && (best.Scale * Smallest < scale || scale < usual.Scale * Speck);
        if (!fits && StepFor(picture, shownScale) is var step && step > Wanted.GetValueOrDefault(picture).Scale)
        {
            Wanted[picture] = (step, scale / best.Scale);
        }

        best.LastFrame = frame;
        return best;
    }

    private static void StartBatch()
    {
        var bytes = 0f;
        var orders = Wanted.OrderByDescending(each => each.Value.Blur)
            .Select(each => (Picture: each.Key, each.Value.Scale))
            .TakeWhile((order, index) => (bytes += BytesOf(order.Picture, order.Scale)) <= BatchBytes || index == 0)
            .ToList();
        batch = Task.Run(() => orders.Select(order => (order.Picture, order.Picture.Rasterise(order.Scale))).ToArray());
    }

    private static float BytesOf(Picture picture, float scale) =>
        4 * picture.Box.Width * picture.Box.Height * scale * scale;

    private static void TakeBatch()
    {
        foreach (var (picture, raster) in batch?.Result ?? [])
        {
            raster.LastFrame = frame;
            Extras.TryAdd(picture, []);
            Extras[picture].Add(Admit(raster));
        }

        batch = null;
    }

    private static void DropExtras()
    {
        TakeBatch();
        foreach (var raster in Extras.Values.SelectMany(extras => extras))
        {
            Free(raster);
        }

        Extras.Clear();
        Wanted.Clear();
    }
}
