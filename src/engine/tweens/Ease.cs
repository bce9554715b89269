/*
 * Shapes progress between 0 and 1 for tweens and clips; the curves between the ends may leave that
 * range.
 */
namespace Zubi.Engine;

public enum Ease
{
    /// <summary>
    /// First, hence the default value: a tween that is never given an easing uses it.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises; OutBack mirrors this and peaks
    /// at about 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps time to progress. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Four parabolas over x from 0 to 2.75 that meet at height 1; the later three dip to 0.75,
    /// 0.9375 and 0.984375.
    /// </summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => MathF.Pow(x - 1.5f, 2) + 0.75f,
        < 2.5f => MathF.Pow(x - 2.25f, 2) + 0.9375f,
        _ => MathF.Pow(x - 2.625f, 2) + 0.984375f,
    };
}
