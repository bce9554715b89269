namespace Zubi.Engine;

/// <summary>A range that begins and ends on round numbers, cut into a few equal steps.</summary>
public readonly record struct ValueAxis(float From, float Step, int Steps)
{
    private const int WantedSteps = 4;

    private static readonly float[] RoundSteps = [1, 2, 5, 10];

    /// <summary>The axis around two values, which may be equal. Its step is at least 1.</summary>
    public static ValueAxis Around(float lowest, float highest)
    {
        var rough = MathF.Max((highest - lowest) / WantedSteps, 1);
        var magnitude = MathF.Pow(10, MathF.Floor(MathF.Log10(rough)));
        var step = magnitude * RoundSteps.FirstOrDefault(round => round * magnitude >= rough, RoundSteps[^1]);
        var from = MathF.Floor(lowest / step) * step;
        return new(from, step, Math.Max(1, (int)MathF.Ceiling((highest - from) / step)));
    }

    public float ValueAt(int mark) => From + mark * Step;

    /// <summary>0 at the axis's start, 1 at its end.</summary>
    public float ShareOf(float value) => (value - From) / (Step * Steps);
}
