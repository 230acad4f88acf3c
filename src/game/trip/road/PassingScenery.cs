using SkiaSharp;

/// <summary>
/// A picture that repeats without end along x and passes at a pace of its own. It places its copies while it is drawn,
/// by the camera's smoothed position, so it neither judders nor runs out on any screen. Whatever their
/// pace, all layers are where they were laid out when the camera is over their parent.
/// </summary>
public sealed class PassingScenery : Visual
{
    public required Picture Picture;

    /// <summary>World units from one copy to the next.</summary>
    public float Period;

    /// <summary>1 passes as the road does, 0 is so far away that it never passes.</summary>
    public float Pace = 1;

    /// <summary>Its own motion, in units a second.</summary>
    public float Drift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    public float Scale = 1;

    protected override Box ArtBox => new(
        new Vector2(View.Min.X, Picture.Box.Min.Y * Scale), new Vector2(View.Max.X, Picture.Box.Max.Y * Scale));

    private Box View => Matrix3x2.Invert(ArtToLocal * Object.ToWorld, out var toArt) && Camera.Main is { } camera
        ? camera.View.Transformed(toArt)
        : default;

    protected override void Draw(SKCanvas canvas)
    {
        var (view, period) = (View, Period * PixelsPerUnit);
        var travelled = (Camera.Main?.Object.X ?? 0) - Object.Parent!.X;
        var shift = (travelled * (1 - Pace) + Drift * (float)Clock.Time) * PixelsPerUnit;
        var first = shift + MathF.Ceiling((view.Min.X - Picture.Box.Max.X * Scale - shift) / period) * period;
        for (var x = first; x + Picture.Box.Min.X * Scale < view.Max.X; x += period)
        {
            canvas.Save();
            canvas.Translate(x, 0);
            canvas.Scale(Scale);
            canvas.RotateDegrees(Spin * (float)Clock.Time);
            Picture.Draw(canvas, Tint);
            canvas.Restore();
        }
    }
}
