using SkiaSharp;

namespace Desktop;

/// <summary>A way to get a drawn frame into a window.</summary>
internal interface IPainter : IDisposable
{
    /// <summary>A canvas for a window of this many pixels, good until <see cref="Present"/>.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
