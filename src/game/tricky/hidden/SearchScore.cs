namespace Zubi.Tricky;

/// <summary>The stars and points of one play of a hidden-object level, from the seconds left and the hints used.</summary>
public readonly record struct SearchScore(float SecondsLeft, int Hints)
{
    private const float SecondsPerStar = 40;
    private const int HintCost = 100;

    public int Stars => Math.Clamp(1 + (int)(SecondsLeft / SecondsPerStar), 1, 3);

    public int Points => Math.Max(1, Stars * PuzzleScore.PointsPerStar + (int)(TimeBonus * PuzzleScore.PointsPerSecond) - Hints * HintCost);

    private float TimeBonus => Stars == 1 ? 0 : SecondsLeft - (Stars - 1) * SecondsPerStar;
}
