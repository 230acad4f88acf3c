namespace Velt;

/// <summary>Widens or narrows the view of its camera, once, on a screen that the scene was not laid out for.</summary>
public sealed class SmartAspectRatio : Component
{
    public int defaultAspectX = 16;
    public int defaultAspectY = 9;

    /// <summary>The first entry that is no longer than the screen applies.</summary>
    public Aspect[] aspects =
    [
        new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0),
        new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1),
    ];

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - fraction / 2) + aspect);

    protected override void OnCreated()
    {
        var (screen, layout) = Display.Height < Display.Width
            ? (Display.Aspect, (float)defaultAspectX / defaultAspectY)
            : (1 / Display.Aspect, (float)defaultAspectY / defaultAspectX);
        if (Math.Abs(screen - layout) < 1e-6f * screen)
        {
            return;
        }

        // Compared in whole hundredths: the screen's are rounded, and the table's are cut.
        var hundredths = MathF.Round(screen * 100);
        if (Array.Find(aspects, entry => hundredths >= entry.x * 100 / entry.y) is { type: not 0 } chosen)
        {
            var camera = Object.Require<Camera>();
            camera.Size = SizeForAspect(camera.Size, Display.Aspect, chosen.type, layout);
        }

        Destroy();
    }

    /// <summary>A screen shape. Type 0 keeps the camera's size, 2 the full width, and 1 goes half way.</summary>
    public sealed record Aspect(int x, int y, float type);
}
