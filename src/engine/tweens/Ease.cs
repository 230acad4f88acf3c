namespace Engine;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The progress after a share of the time, both from 0 to 1; some curves overshoot on the way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Reversed(Ease.InQuart, t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutBack => BothEnds(Ease.InBack, t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.InOutBounce => t < 0.5f ? Reversed(Ease.OutBounce, 2 * t) / 2 : (1 + Ease.OutBounce.At(2 * t - 1)) / 2,
        _ => t,
    };

    private static float Reversed(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(2 * t) / 2 : 1 - ease.At(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
