/*
 * Draws pictures and scenes, then reads the counters that Rasters keeps, Bytes for what is held
 * and Made for what was produced, to see which bitmaps exist. Rasters is static, so a test that
 * compares two ways of drawing clears it before each. The scene tests go through DrawFor, which
 * steps and draws a headless run. The last two tests need no pictures: they place and free plain
 * rectangles on Shelves, the packer that lets small bitmaps share a sheet.
 */
using SkiaSharp;

namespace Tests.EngineCore;

/// <summary>The bitmaps of a window, which are made ahead, cut into mosaics and sharpened by another thread.</summary>
public class BitmapTests
{
    private const string Sky = "beach/shore/sky";
    private const string Crown = "beach/props/palm-crown";

    [Theory]
    [InlineData(Sky, 0, 1)]
    [InlineData(Crown, 17, 1)]
    [InlineData("beach/shore/sand", 3, 0.5f)]
    public void AMosaicLooksLikeTheWholeBitmapAndIsSmaller(string name, float turn, float alpha) => Fresh.Run(() =>
    {
        var (whole, wholeBytes) = Show(cut: false);
        var (mosaic, mosaicBytes) = Show(cut: true);
        Assert.InRange(mosaicBytes, 1, wholeBytes - 1);

        // Where the picture's own edge crosses a pixel's very middle, either may round its way.
        Assert.InRange(whole.Zip(mosaic).Count(pair => Math.Abs(pair.First - pair.Second) > 4), 0, 20);

        (byte[] Pixels, long Bytes) Show(bool cut)
        {
            Rasters.Clear();
            Rasters.CutsMosaics = cut;
            using var bitmap = new SKBitmap(900, 900);
            using var canvas = new SKCanvas(bitmap);
            // A loud background shows through wherever the mosaic leaves out a piece that is not
            // fully transparent.
            canvas.Clear(SKColors.Magenta);
            canvas.Translate(300.3f, 400.3f);
            canvas.RotateDegrees(turn);
            Picture.Named(name).Draw(canvas, Color.White.WithAlpha(alpha));
            // Bytes copies the pixels out, so the result outlives the bitmap, which is disposed on
            // return.
            return (bitmap.Bytes, Rasters.Bytes);
        }
    });

    [Fact]
    public void ABitmapWithDetailThroughoutIsKeptWhole() => Fresh.Run(() =>
    {
        var bytes = new[] { false, true }.Select(cut =>
        {
            Rasters.Clear();
            Rasters.CutsMosaics = cut;
            using var bitmap = new SKBitmap(900, 300);
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(0.72f);
            Picture.Named("money/counters/top-square").Draw(canvas, Color.White);
            return Rasters.Bytes;
        }).ToList();
        Assert.Equal(bytes[0], bytes[1]);
    });

    [Fact]
    public void ALoadMakesAllThatTheSceneCanShowAndFreesTheRest() => Fresh.Run(() =>
    {
        Rasters.WorkAhead = true;
        using var run = new Headless(new GameDefinition { Scenes = [("Full", Full), ("Empty", _ => { })] });
        // Taken before the test draws a frame, so that a bitmap made later, for what the next
        // lines bring on screen, raises the count.
        var made = Rasters.Made;

        Stage.Objects.Single(each => each.Name == "Far view").SetActive(true);
        var spawner = Stage.All<Spawner>().Single();
        spawner.Original.Copy(spawner.Object);
        Stage.All<Skeleton>().Single().Skin = Rig.Named("adult").SkinNames[^1];
        DrawFor(run, frames: 5);
        Assert.Equal(made, Rasters.Made);

        Stage.Load("Empty");
        run.Step(2);
        Assert.Equal(0, Rasters.Bytes);

        // Hides its pictures where a look at the visible objects would miss them: under an
        // inactive object, in a template that a component's field holds, and in a skin not yet
        // worn. The inactive camera has Size 3 against 9, so it shows things three times as large.
        static void Full(SceneObject root)
        {
            root.Child("Camera").Add(new Camera { Size = 9 });
            var view = root.Child("Far view", 100).Inactive();
            view.Add(new Camera { Size = 3 });
            view.Prop(Sky);
            view.Child("Customer").Skeleton("adult", "Idle", 1);
            view.Add(new Spawner { Original = Template.Build("Palm", palm => palm.Prop(Crown)) });
            view.Canvas("Hud", order: 1).Ui("Star", 300, 300).Image("ui/marks/star");
        }
    });

    [Fact]
    public void AZoomGetsASharperBitmapWithoutWaitingAndOnlyWhileItLasts() => Fresh.Run(() =>
    {
        Rasters.WorkAhead = true;
        using var run = new Headless(root => root.Prop(Crown).Add(new Camera { Size = 4 }));
        var usual = Rasters.Bytes;

        // Half the size doubles the scale on both axes, so a sharp bitmap needs about 2 * 2 = 4
        // times the bytes. The first frame must still make do with the old one.
        Camera.Main!.Size = 2;
        DrawFor(run, frames: 1);
        Assert.Equal(usual, Rasters.Bytes);
        // Each try steps and draws another frame, since the sharper bitmap comes from another
        // thread at no fixed time. The bound of 3 leaves room below the expected 4.
        Assert.True(SpinWait.SpinUntil(() => DrawFor(run, frames: 1) > 3 * usual, TimeSpan.FromMinutes(1)));

        Camera.Main.Size = 4;
        Assert.Equal(usual, DrawFor(run, frames: 15));
    });

    /// <summary>
    /// Returns the bytes held after the last frame. The canvas paints nothing, but drawing to it
    /// still makes the game ask for its bitmaps.
    /// </summary>
    private static long DrawFor(Headless run, int frames)
    {
        using var canvas = new SKNoDrawCanvas(Display.Width, Display.Height);
        for (var i = 0; i < frames; i++)
        {
            run.Step();
            Runtime.Draw(canvas);
        }

        return Rasters.Bytes;
    }

    private sealed class Spawner : Component
    {
        public required SceneObject Original;
    }

    [Fact]
    public void SmallBitmapsShareASheetWithoutOverlapAndGiveItAllBackWhenFreed()
    {
        var shelves = new Shelves(300);
        var placed = new List<SKRectI>();
        for (var round = 0; round < 3; round++)
        {
            // Sizes of every kind, until the sheet is full.
            for (var i = 0; i < 400; i++)
            {
                // Widths run from 5 to 64 and heights from 5 to 49, the same in each run: i = 1
                // gives 42 by 13. A refused size does not end the loop, as a smaller one may still
                // fit.
                var (width, height) = (5 + i * 37 % 60, 5 + i * 53 % 45);
                if (shelves.TryPlace(width, height, out var corner))
                {
                    placed.Add(SKRectI.Create(corner.X, corner.Y, width, height));
                }
            }

            Assert.All(placed, rect => Assert.True(rect is { Left: >= 0, Top: >= 0, Right: <= 300, Bottom: <= 300 }));
            // Each pair is compared once. Rectangles that only share an edge do not count as
            // intersecting.
            Assert.All(placed, (rect, index) =>
                Assert.DoesNotContain(placed.Skip(index + 1), other => other.IntersectsWith(rect)));
            Assert.Equal(placed.Count, shelves.Count);

            // Every other one goes, and the next round fills the gaps.
            foreach (var rect in placed.Where((_, index) => index % 2 == round % 2).ToList())
            {
                // Even indices go in rounds 0 and 2, odd ones in round 1. The loop walks a copy
                // made by ToList, because it removes from the list itself.
                shelves.Free(rect.Location, rect.Width);
                placed.Remove(rect);
            }
        }

        foreach (var rect in placed)
        {
            shelves.Free(rect.Location, rect.Width);
        }

        Assert.Equal(0, shelves.Count);
        // The whole sheet fits again only if the emptied rows have joined into one.
        Assert.True(shelves.TryPlace(300, 300, out _));
        Assert.False(shelves.TryPlace(1, 1, out _));
    }

    [Fact]
    public void EmptiedRowsTakeOtherHeightsAndAFullSheetStillFindsRoomInATallerRow()
    {
        var shelves = new Shelves(100);
        SKPointI Place(int width, int height) =>
            shelves.TryPlace(width, height, out var corner) ? corner : throw new InvalidOperationException("No room");

        // Two rows that empty side by side become one, which a taller rectangle can take.
        var (first, second) = (Place(100, 30), Place(100, 30));
        // The rows now take 30 + 30 + 40 = 100, the full height.
        Assert.Equal(new SKPointI(0, 60), Place(100, 40));
        shelves.Free(first, 100);
        shelves.Free(second, 100);
        Assert.Equal(new SKPointI(0, 0), Place(100, 45));

        // What is left of the emptied room goes to a rectangle of another height.
        Assert.Equal(new SKPointI(0, 45), Place(60, 15));

        // The sheet's height is all given out, so a short rectangle waits in a taller row that has room.
        Assert.Equal(new SKPointI(60, 45), Place(30, 5));
        Assert.Equal(new SKPointI(90, 45), Place(10, 10));
        // The lowest row is used up at 60 + 30 + 10 = 100. The 10 units of height left beside the
        // rectangle of height 5 are not given out, though 20 by 5 would fit there.
        Assert.False(shelves.TryPlace(20, 5, out _));
    }
}
