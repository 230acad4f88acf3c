namespace Velt;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The running sums of the weights, as shares of their total.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var (total, sum) = (weights.Sum(), 0f);
        return Array.ConvertAll(weights, weight => sum += weight / total);
    }

    /// <summary>The place of the first entry that reaches the needle.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        var place = lookups.Length < 2 ? 0 : Array.BinarySearch(lookups, needle);
        return place < 0 ? ~place : place;
    }

    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    /// <summary>
    /// -1 for no entries. Rounding can leave the last sum short of 1, so the result is kept in range.
    /// </summary>
    public static int PrecalculatedRandomW(float[] lookups) =>
        Math.Min(BinarySearch(Chance.Share(), lookups), lookups.Length - 1);
}
