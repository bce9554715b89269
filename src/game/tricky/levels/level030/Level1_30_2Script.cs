namespace Zubi.Tricky.Puzzles;

/// <summary>The marks of a handle on one side of the cup: its two ends at the wall, and its bow.</summary>
internal sealed class Level1_30_2Script : Script
{
    /// <summary>1 for the cup's right side, −1 for its left.</summary>
    public required int Side { get; init; }

    public required Node point1 { get; init; }
    public required Node point2 { get; init; }
    public required Node point3 { get; init; }

    public bool IsDrawnBy(FingerLine pen) => pen.Touches(point3) && (pen.Touches(point1) || pen.Touches(point2));
}
