namespace Engine;

/// <summary>The levels of picture quality, from the lightest to the sharpest, which a run begins with.</summary>
public static class Quality
{
    private static readonly (string Name, float Resolution)[] Levels = [("Low", 0.5f), ("Medium", 0.75f), ("High", 1)];

    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Levels, level => level.Name);

    /// <summary>An index into <see cref="Names"/>. One out of range is taken as the nearest level.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Levels.Length - 1);
            Rasters.Resolution = Levels[field].Resolution;
        }
    } = Levels.Length - 1;
}
