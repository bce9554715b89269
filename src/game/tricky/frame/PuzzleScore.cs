/*
 * Turns the seconds and the hint of a play into stars and points. Setting Seconds takes no star
 * until TakeStarsForTime runs, while Points is worked out afresh at each read.
 */
namespace Zubi.Tricky;

/// <summary>The stars and points of one play of a puzzle. Time takes a star at 35 s and at 65 s, and the hint takes one.</summary>
public sealed class PuzzleScore
{
    public const int PointsPerStar = 1000;
    public const int PointsPerSecond = 30;

    private const float FirstStarLostAt = 35;
    private const float SecondStarLostAt = 65;
    private const float FullBonusUntil = 5;
    private const float BonusSeconds = 30;

    private bool timeTookStar;

    public float Seconds { get; set; }
    public int Stars { get; private set; } = 3;
    public bool UsedHint { get; private set; }

    public int Points =>
        Stars * PointsPerStar + (int)(PointsPerSecond * (Seconds <= FullBonusUntil ? BonusSeconds : CalculateTheTimeFactor()));

    public void TakeStarsForTime()
    {
        if (Seconds >= FirstStarLostAt && !timeTookStar)
        {
            timeTookStar = true;
            TakeStar();
        }
        // Needs no flag: the first star is gone by now, so this leaves 1, and the floor in
        // TakeStar holds it there on later calls.
        if (Seconds >= SecondStarLostAt)
        {
            TakeStar();
        }
    }

    public void TakeStarForHint()
    {
        if (!UsedHint)
        {
            UsedHint = true;
            TakeStar();
        }
    }

    private void TakeStar() => Stars = Math.Max(1, Stars - 1);

    /// <summary>
    /// With 2 stars at 40 s the factor is 65 - 40 = 25, so Points gives 2000 + 30 * 25 = 2750.
    /// </summary>
    private float CalculateTheTimeFactor() => Stars switch
    {
        3 => Math.Clamp(BonusSeconds - Seconds, 0, BonusSeconds),
        2 => Math.Clamp(SecondStarLostAt - Seconds, 0, BonusSeconds),
        _ => 0,
    };
}
