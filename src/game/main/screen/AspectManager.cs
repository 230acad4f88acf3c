/// <summary>Classifies the screen by its proportions, once, at start-up.</summary>
public static partial class AspectManager
{
    public static AspectRatio currentAspectRatio { get; private set; } = new();

    /// <summary>The last resolution that was reduced to a ratio.</summary>
    public static Vector2 resolution { get; private set; }

    public static void Init()
    {
        currentAspectRatio = new AspectRatio(Display.Width, Display.Height);
        currentAspectRatio.Init();
    }

    /// <summary>The smallest ratio of whole numbers that fits the resolution to two decimals.</summary>
    public static AspectRatio GetAspectRatio(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(x);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(y);
        resolution = new Vector2(x, y);
        for (var height = 1; ; height++)
        {
            var width = (float)x / y * height;
            if (MathF.Round(width, 2) == MathF.Round(width))
            {
                return new AspectRatio((int)MathF.Round(width), height);
            }
        }
    }

    /// <summary>The nearest standard ratio below the value.</summary>
    public static AspectRatio GetAspectRatio(float aspect) => aspect switch
    {
        >= 1.7f => new(16, 9),
        >= 1.6f => new(16, 10),
        >= 1.5f => new(3, 2),
        _ => new(4, 3),
    };
}
