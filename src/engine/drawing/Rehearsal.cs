using SkiaSharp;

namespace Engine;

/// <summary>
/// Draws once in each of the ways that the engine draws. A GPU compiles a shader for each way when it first meets it,
/// which would otherwise stop the picture in the middle of the game.
/// </summary>
internal static class Rehearsal
{
    private static readonly Box Small = new(Vector2.Zero, new Vector2(40));

    private static readonly Queue<Action<SKCanvas>> Steps = new(Ways());

    /// <summary>Takes the next step, if one is left. The frame must then be drawn over it.</summary>
    public static void Continue(SKCanvas canvas, GRContext gpu)
    {
        if (Steps.TryDequeue(out var step))
        {
            var saved = canvas.Save();
            step(canvas);
            canvas.RestoreToCount(saved);
            gpu.Flush();
        }
    }

    private static IEnumerable<Action<SKCanvas>> Ways()
    {
        // The very first picture does not wait for any of this.
        yield return _ => { };
        foreach (var tint in new[] { Color.White, Color.White.WithAlpha(0.5f), Color.Red })
        {
            yield return canvas => DrawBitmap(canvas, cut: false, tint);
            yield return canvas => DrawBitmap(canvas, cut: true, tint);
        }

        yield return DrawBatch;
        yield return canvas => DrawText(canvas, 40);
        yield return canvas => DrawText(canvas, 200);
        yield return canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128), IsAntialias = true };
            canvas.SaveLayer(Small.ToSkia(), paint);
            DrawBitmap(canvas, cut: false, Color.White);
            canvas.Restore();
            canvas.DrawColor(paint.Color, SKBlendMode.SrcOver);
            canvas.DrawRect(0.5f, 0.5f, 20, 20, paint);
        };
    }

    /// <summary>Upright and turned, alone and in a batch, whole and in part.</summary>
    private static void DrawBitmap(SKCanvas canvas, bool cut, Color tint)
    {
        using var raster = Made(cut);
        canvas.Translate(40.5f, 0.5f);
        for (var turn = 0; turn < 2; turn++)
        {
            raster.Draw(canvas, 1, tint);
            Rasters.Gpu!.Flush();
            raster.Draw(canvas, 1, tint);
            raster.Draw(canvas, 1, tint.WithAlpha(0.3f));
            Rasters.Gpu.Flush();
            if (!cut)
            {
                raster.DrawPart(canvas, Box.Around(Small.Center, Small.Size / 2), Small, 1, tint);
            }

            canvas.RotateDegrees(10);
        }
    }

    /// <summary>Tinted and turned, as one set of triangles.</summary>
    private static void DrawBatch(SKCanvas canvas)
    {
        using var raster = Made(cut: false);
        Batch.TryAdd(canvas, raster, 1, Matrix3x2.CreateTranslation(40.5f, 0.5f), Color.White);
        Batch.TryAdd(canvas, raster, 1, Matrix3x2.CreateRotation(0.2f), Color.Red.WithAlpha(0.3f));
        Batch.Draw(canvas);
    }

    private static Raster Made(bool cut)
    {
        using var surface = SKSurface.Create(new SKImageInfo(99, 99, SKColorType.Rgba8888));
        surface.Canvas.Clear(SKColors.White);
        surface.Canvas.ClipRect(Small.ToSkia());
        surface.Canvas.Clear();
        var raster = new Raster(surface.Snapshot(), Small, scale: 1, margin: 0, cut);
        raster.MoveTo(Rasters.Gpu!);
        return raster;
    }

    private static void DrawText(SKCanvas canvas, float size)
    {
        var text = new TextBlock().Set("12", new TextStyle(size, Anchor.TopLeft, Wraps: false), Vector2.Zero);
        text.Draw(canvas, Color.White);
        canvas.RotateDegrees(10);
        text.Draw(canvas, Color.White, Color.Black, outlineWidth: 4);
    }
}
