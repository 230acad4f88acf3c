using SkiaSharp;

namespace Engine;

/// <summary>How a picture takes up a rectangle.</summary>
public enum ImageFit
{
    /// <summary>Over the whole rectangle. The borders of a picture that has them keep their width.</summary>
    Stretch,

    KeepAspect,
}

/// <summary>The way in which an image fills up.</summary>
public enum ImageFill
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a picture in its rectangle, or without one its plain tint.</summary>
public sealed class UiImage : UiGraphic, IShowsPictures
{
    /// <summary>What is blown up further is a soft glow, which can wait for a sharper bitmap until it shows.</summary>
    private const float MostForetoldStretch = 2.5f;

    private static readonly SKPaint Plain = new() { IsAntialias = true };

    public Picture? Picture;
    public ImageFit Fit;
    public ImageFill Fill;

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount = 1;

    private (Box Area, float Amount, SKPath? Path) wedge;

    public UiImage() => CatchesPointer = true;

    void IShowsPictures.Foretell(Forecast forecast, float scale)
    {
        if (Picture is not null)
        {
            var room = Rect.Size / Picture.Box.Size;
            var stretch = Fit == ImageFit.KeepAspect ? Math.Min(room.X, room.Y)
                : Picture.Slice == default ? Math.Max(room.X, room.Y)
                : 1;
            forecast.Expect(Picture, scale * Math.Min(stretch, MostForetoldStretch));
        }
    }

    protected internal override void Draw(SKCanvas canvas, Box area)
    {
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (Fit == ImageFit.KeepAspect && Picture is { IsEmpty: false })
        {
            var room = area.Size / Picture.Box.Size;
            area = Box.Around(area.Center, Picture.Box.Size * Math.Min(room.X, room.Y));
        }

        if (FillAmount < 1)
        {
            ClipToFill(canvas, area);
        }

        if (Picture is null)
        {
            Plain.Color = Tint.ToSkia();
            canvas.DrawRect(area.ToSkia(), Plain);
        }
        else if (Fit == ImageFit.Stretch)
        {
            Picture.DrawSliced(canvas, area, Tint);
        }
        else
        {
            Picture.Draw(canvas, area, Tint);
        }
    }

    private void ClipToFill(SKCanvas canvas, Box area)
    {
        if (Fill == ImageFill.Horizontal)
        {
            canvas.ClipRect(SKRect.Create(area.Min.X, area.Min.Y, area.Width * FillAmount, area.Height));
            return;
        }

        if (wedge.Area != area || wedge.Amount != FillAmount)
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(area.Center.X, area.Center.Y);
            outline.ArcTo(Box.Around(area.Center, area.Size * 2).ToSkia(), -90, 360 * FillAmount, false);
            wedge.Path?.Dispose();
            wedge = (area, FillAmount, outline.Detach());
        }

        canvas.ClipPath(wedge.Path!, antialias: true);
    }
}
