namespace Zubi.Core;

/// <summary>One round of a brain game.</summary>
public sealed class BrainGameScore
{
    public int FinalScore;

    /// <summary>In seconds.</summary>
    public float AverageAnswerTime;

    /// <summary>The share of right answers, 0 to 1.</summary>
    public float SuccessRate;

    /// <summary>When the round ended, in ticks of local time.</summary>
    public long dateTime;

    /// <summary>The game's <see cref="GameScores.LastFiveScores"/>: the very list, not a copy.</summary>
    public List<int> PreviousGameScores = [];

    public int ReachedMaxLevel;

    internal BrainGameScore Copy()
    {
        var copy = (BrainGameScore)MemberwiseClone();
        copy.PreviousGameScores = [.. PreviousGameScores];
        return copy;
    }

    // What the backend's documents carry.
    public int FinalScoreFire => FinalScore;
    public float AverageAnswerTimeFire => AverageAnswerTime;
    public float SuccessRateFire => SuccessRate;
    public long dateTimeFire => dateTime;
}
