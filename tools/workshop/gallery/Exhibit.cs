using SkiaSharp;

namespace Workshop;

/// <summary>One labelled drawing on a contact sheet.</summary>
internal sealed record Exhibit(string Label, Box Box, float WantedZoom, Action<SKCanvas> Draw)
{
    /// <summary>The width of its cell, where the cells of a strip must line up.</summary>
    public float? Width { get; init; }

    public bool OnGround { get; init; }

    public float Zoom => Math.Min(WantedZoom, ContactSheet.LargestDrawing / Math.Max(Box.Width, Box.Height));

    public Vector2 Size => Box.Size * Zoom;
}
