using SkiaSharp;

namespace Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
internal readonly struct Letterbox
{
    private readonly Vector2 windowSize;
    private readonly Vector2 corner;
    private readonly Vector2 size;

    public Letterbox(SKSizeI window)
    {
        windowSize = new Vector2(window.Width, window.Height);
        var room = windowSize / Display.Size;
        size = Vector2.Max(Vector2.One, Vector2.Round(Display.Size * Math.Min(room.X, room.Y)));
        corner = Vector2.Truncate((windowSize - size) / 2);
    }

    /// <summary>The screen point under a place in the window, given in shares of its width and height.</summary>
    public Vector2 ToScreen(Vector2 windowShare)
    {
        var share = (windowShare * windowSize - corner) / size;
        return new Vector2(share.X, 1 - share.Y) * Display.Size;
    }

    /// <summary>Blacks out the bars, and leaves the canvas as large as the screen.</summary>
    public void Apply(SKCanvas canvas)
    {
        if (size != windowSize)
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.Translate(corner.X, corner.Y);
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / Display.Width, size.Y / Display.Height);
    }
}
