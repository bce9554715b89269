namespace Zubi.Engine;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * MathF.Max(t, 0);

    /// <summary>Where <paramref name="value"/> lies between the ends, held to 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>One step of at most <paramref name="maxStep"/>; the last one lands exactly.</summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Carries a value from one range into another, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float SinDegrees(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));
    public static float CosDegrees(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
