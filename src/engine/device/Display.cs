namespace Engine;

/// <summary>The screen as the game sees it: pixels from the lower left corner, fixed for the whole run.</summary>
public static class Display
{
    public static int Width => Runtime.Options.Width;

    public static int Height => Runtime.Options.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>Whether the picture may turn with the device. A window's never does.</summary>
    public static bool MayTurn { get; set; }

    /// <summary>Set by a host whose device has been turned on its side since the start.</summary>
    public static bool IsTurned { get; set; }

    public static bool IsLandscape => Width > Height != IsTurned;

    /// <summary>The area that no notch or rounded corner hides.</summary>
    public static Box SafeArea { get; set; }

    /// <summary>Asks the system not to dim or lock the screen.</summary>
    public static bool KeepAwake { get; set; }
}
