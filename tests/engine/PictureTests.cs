/*
 * Draws pictures into plain bitmaps and checks single pixels, along with the Rasters counters of
 * bitmaps made and bytes held. Most tests go through Show, which puts a picture's origin at pixel
 * (100, 100), so that pixel tells the colour at its centre. The counter tests depend on the order
 * of their draws, because each draw can make, reuse or drop a bitmap.
 */
using SkiaSharp;

namespace Tests.EngineCore;

public class PictureTests
{
    private const string Spot = "tutorial/hand/spot";

    /// <summary>
    /// The caller owns the bitmap. Moving before scaling keeps the origin at (100, 100) at any
    /// scale.
    /// </summary>
    private static SKBitmap Show(Picture picture, float scale, Color? tint = null)
    {
        var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(100, 100);
        canvas.Scale(scale);
        picture.Draw(canvas, tint ?? Color.White);
        return bitmap;
    }

    [Fact]
    public void A_baked_picture_lies_around_its_own_origin_and_takes_a_tint() => Fresh.Run(() =>
    {
        var spot = Picture.Named(Spot);
        Assert.Equal(Box.Around(Vector2.Zero, new Vector2(68)), spot.Box);
        Assert.Equal(new SKColor(0xFFFFD23F), Show(spot, 1).GetPixel(100, 100));
        // The tint multiplies each channel: red stays FF, green and blue fall to 0, and half of
        // 255 rounds to 80 in hexadecimal.
        Assert.Equal(new SKColor(0x80FF0000), Show(spot, 1, Color.Red.WithAlpha(0.5f)).GetPixel(100, 100));
    });

    [Fact]
    public void A_tint_that_fades_through_every_shade_draws_without_garbage() => Fresh.Run(() =>
    {
        var spot = Picture.Named(Spot);
        using var bitmap = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(bitmap);
        // One tinted and one plain draw come first, so that what they allocate once is not
        // measured.
        spot.Draw(canvas, Color.Red);
        spot.Draw(canvas, Color.White);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var shade = 0; shade < 256; shade++)
        {
            spot.Draw(canvas, new Color(1, shade / 255f, shade / 255f, 1));
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // After 256 shades, from red to white, the plain colours must still come out exact.
        Assert.Equal(new SKColor(0xFFFF0000), Show(spot, 1, Color.Red).GetPixel(100, 100));
        Assert.Equal(new SKColor(0xFFFFD23F), Show(spot, 1).GetPixel(100, 100));
    });

    [Fact]
    public void An_unknown_picture_is_logged_once_and_draws_nothing() => Fresh.Run(() =>
    {
        using var run = new Headless(_ => { });
        Assert.False(Picture.Exists("tutorial/hand/nose"));
        Picture.Named("tutorial/hand/nose");
        Assert.All(Show(Picture.Named("tutorial/hand/nose"), 1).Pixels, pixel => Assert.Equal(0, pixel.Alpha));
        Assert.Contains("tutorial/hand/nose", Assert.Single(run.Errors));
    });

    [Fact]
    public void A_pop_in_makes_few_bitmaps_and_a_zoom_makes_a_sharper_one_within_limits() => Fresh.Run(() =>
    {
        var spot = Picture.Named(Spot);
        // The angle runs from 0 to 6, so the scale swells to 1 and shrinks again twice, starting
        // from 0.
        for (var frame = 0; frame <= 120; frame++)
        {
            Show(spot, MathF.Abs(MathF.Sin(frame / 20f))).Dispose();
        }

        Assert.Equal(2, Rasters.Made);

        var small = Rasters.Bytes;
        Show(spot, 4);
        // Four times the scale means 4 * 4 = 16 times the pixels, or slightly fewer after
        // rounding.
        Assert.InRange(Rasters.Bytes, 14 * small, 16 * small);
        Rasters.Resolution = 0.25f;
        Show(spot, 4);
        // 0.25 * 4 = 1, so the bitmap is as small as at scale 1, and the large one is no longer
        // held.
        Assert.Equal(small, Rasters.Bytes);
        Show(spot, 100_000);
        // However great the scale, the bytes stay within 65 MiB.
        Assert.InRange(Rasters.Bytes, small, 65 << 20);
    });

    [Fact]
    public void Over_budget_the_picture_drawn_longest_ago_goes() => Fresh.Run(() =>
    {
        var (often, once) = (Picture.Named("tutorial/hand/ring"), Picture.Named("tutorial/hand/glove"));
        Show(often, 1);
        Show(once, 1);
        // The budget is just what the two pictures take, so a third must push one out. Drawing the
        // ring again leaves the glove as the one drawn longest ago.
        Rasters.Budget = Rasters.Bytes;
        Show(often, 1);
        Show(Picture.Named(Spot), 1);
        Show(often, 1);
        // Ring, glove and spot were made once each. A fourth would mean that the ring had been
        // dropped.
        Assert.Equal(3, Rasters.Made);
        Show(once, 1);
        Assert.Equal(4, Rasters.Made);
        Assert.InRange(Rasters.Bytes, 1, Rasters.Budget);
    });

    [Fact]
    public void Slicing_keeps_the_corners_and_leaves_no_seams() => Fresh.Run(() =>
    {
        var panel = Sheets.PicturesOf("ui/panels").First(picture => picture.Slice != default);
        // The half pixels make the stretched parts end between whole pixels, where a seam would
        // show.
        var (natural, stretched) = (Sliced(panel.Box.Size), Sliced(new Vector2(900.5f, 700.5f)));
        for (var i = 0; i < Math.Min(panel.Slice.Left, panel.Slice.Top); i++)
        {
            Assert.Equal(natural.GetPixel(i, i), stretched.GetPixel(i, i));
        }

        // Walks a row through the middle, from x = 30 to 869. Any pixel not fully opaque is a
        // seam.
        Assert.All(Enumerable.Range(30, 840), x => Assert.Equal(255, stretched.GetPixel(x, 350).Alpha));

        SKBitmap Sliced(Vector2 size)
        {
            var bitmap = new SKBitmap(1000, 1000);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            panel.DrawSliced(canvas, new Box(Vector2.Zero, size), Color.White);
            return bitmap;
        }
    });

    [Fact]
    public void Images_survive_encoding_and_broken_ones_are_refused() => Fresh.Run(() =>
    {
        var spot = Picture.Named(Spot);
        var png = spot.ToPng();
        Assert.Equal(new SKColor(0xFFFFD23F), Show(Picture.FromImage(png)!, 1).GetPixel(100, 100));
        // JPEG loses detail, so only the box is compared.
        Assert.Equal(spot.Box, Picture.FromImage(spot.ToJpeg())!.Box);
        Assert.All([[], "not an image"u8.ToArray(), png[..^200]], bytes => Assert.Null(Picture.FromImage(bytes)));
    });
}
