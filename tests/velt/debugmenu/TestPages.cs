using Velt;
using Velt.Utility;

namespace Tests.Framework;

/// <summary>Pages of a module that the menu does not know. They keep still unless a test wakes them.</summary>
public static class TestPages
{
    public static bool IsAwake { get; set; }

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = 200)]
    public static float Broken(UiRect content, float height) => IsAwake ? throw new FormatException("torn") : height;

    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority = 100)]
    public static float Block(UiRect content, float height) =>
        IsAwake ? height + CanvasConstructor.AddText("Block", content, 40, height).Rect.Size.Y : height;
}
