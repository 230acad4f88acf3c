/*
 * Enabling opens the file and joins the screen layers; each game frame then decodes whatever has
 * fallen due into one bitmap and copies it to an image, which the layer draws. When no frame is
 * left, or one fails to decode, the object is destroyed. Disabling leaves the layers and frees the
 * native objects.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Plays an animated WebP once over the whole screen, catching the pointer, then destroys itself.</summary>
public sealed class Movie : Component, IScreenLayer
{
    public string File = "";

    /// <summary>Shows where the frames are transparent.</summary>
    public Color Background = Color.Black;

    private SKCodec? codec;
    private SKBitmap? pixels;
    private SKImage? shown;
    private int frame = -1;
    private double frameEnd;

    /// <summary>Its place among the canvases.</summary>
    [field: Authored]
    public int Order { get; set; }

    void IScreenLayer.Draw(SKCanvas canvas)
    {
        canvas.DrawColor(Background.ToSkia());
        if (shown is not null)
        {
            var size = new Vector2(shown.Width, shown.Height);
            var fill = Display.Size / size;
            // The larger ratio fills the screen and crops the rest: a 100 by 100 frame on a 200 by
            // 400 screen grows to 400 by 400, losing 100 pixels at either side.
            var box = Box.Around(Display.Size / 2, size * Math.Max(fill.X, fill.Y));
            var place = new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
            canvas.DrawImage(shown, place, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    SceneObject? IScreenLayer.Pick(Vector2 point) => Object;

    void IScreenLayer.OnPointer(PointerPhase phase, Vector2 point, SceneObject pressed) { }

    protected internal override void OnEnabled()
    {
        codec = SKCodec.Create(File);
        if (codec is not { FrameCount: > 0 })
        {
            Log.Error($"The movie \"{File}\" is missing or is no animation.");
            Object.Destroy();
            return;
        }

        pixels = new SKBitmap(codec.Info.Width, codec.Info.Height);
        (frame, frameEnd) = (-1, Clock.RealTime);
        ScreenLayers.Add(this);
    }

    protected internal override void OnFrame()
    {
        // After a slow frame this decodes all that are overdue, in order, since each may build on
        // the bitmap left by the last.
        while (Clock.RealTime >= frameEnd && this.Exists())
        {
            if (!ShowNextFrame(codec!, pixels!))
            {
                Object.Destroy();
            }
        }
    }

    protected internal override void OnDisabled()
    {
        ScreenLayers.Remove(this);
        shown?.Dispose();
        pixels?.Dispose();
        codec?.Dispose();
        // Draw and ShowNextFrame test this field, so it must not keep a disposed image.
        shown = null;
    }

    private bool ShowNextFrame(SKCodec source, SKBitmap target)
    {
        if (!source.GetFrameInfo(++frame, out var info))
        {
            return false;
        }

        // A frame is painted over the one before it, which the bitmap still holds.
        var options = info.RequiredFrame < 0 ? new SKCodecOptions(frame) : new SKCodecOptions(frame, frame - 1);
        if (source.GetPixels(target.Info, target.GetPixels(), options) != SKCodecResult.Success)
        {
            return false;
        }

        shown?.Dispose();
        shown = SKImage.FromPixelCopy(target.Info, target.GetPixels());
        // Counts from the planned end, not from the clock, so lateness does not add up.
        frameEnd += info.Duration / 1000.0;
        return true;
    }
}
