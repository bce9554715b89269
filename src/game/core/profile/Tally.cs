namespace Zubi.Core;

/// <summary>Arithmetic for figures that are kept for good, where one bad value would spoil every later one.</summary>
internal static class Tally
{
    /// <summary>Stops at the ends of the range instead of wrapping round.</summary>
    public static int Add(int total, int amount) => int.CreateSaturating((long)total + amount);

    /// <summary>A mean over no answers is not a number; it counts as 0.</summary>
    public static float Finite(float value) => float.IsFinite(value) ? value : 0;
}
