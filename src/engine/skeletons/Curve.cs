namespace Engine;

/// <summary>The value of one channel over an animation's time.</summary>
internal delegate Vector2 Curve(float time);

/// <summary>A value at a time, and the shape of the way that leads to it.</summary>
internal readonly record struct CurveKey(float Time, Vector2 Value, Func<float, float> Way);

/// <summary>Makes curves from keys.</summary>
internal static class Curves
{
    private const float Overshoot = 1.70158f;

    /// <summary>The words that may follow a key's value.</summary>
    public static readonly Dictionary<string, Func<float, float>> Ways = new()
    {
        ["linear"] = share => share,
        ["in"] = share => share * share,
        ["out"] = share => share * (2 - share),
        ["back"] = share => 1 + (share - 1) * (share - 1) * ((Overshoot + 1) * (share - 1) + Overshoot),
        ["step"] = Step,
    };

    public static float Smooth(float share) => share * share * (3 - 2 * share);

    public static float Step(float share) => 0;

    public static Curve Through(CurveKey[] keys) => time =>
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return from.Value + (to.Value - from.Value) * to.Way((time - from.Time) / (to.Time - from.Time));
    };
}
