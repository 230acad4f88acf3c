namespace Engine;

/// <summary>The run's one random source. The same seed gives the same draws on every machine.</summary>
public static class Chance
{
    private static ulong state;

    /// <summary>A number from 0 to 1.</summary>
    public static float Share() => (Next() >> 40) / (float)((1 << 24) - 1);

    public static float Between(float min, float max) => float.Lerp(min, max, Share());

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => min + Below(max - min + 1);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    internal static void Seed(int seed) => state = (ulong)seed;

    // The SplitMix64 generator.
    private static ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
