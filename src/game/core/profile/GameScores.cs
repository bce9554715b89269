namespace Zubi.Core;

/// <summary>The summary of all rounds of one brain game. Also carries the figures of a whole category.</summary>
public sealed class GameScores
{
    private const int RecentScoreCount = 5;

    /// <summary>The rounds played since the last upload, oldest first.</summary>
    public List<BrainGameScore> PreviousGameScores = [];

    public int HighScore;

    /// <summary>The level of the latest round, which need not be the highest.</summary>
    public int ReachedLevel;

    public int TotalScore;
    public int TotalGamePlayCount;
    public float AverageSuccessRate;
    public float AverageAnswerTime;

    /// <summary>The player's own best success rate.</summary>
    public float CommunitySucces;

    /// <summary>Oldest first.</summary>
    public List<int> LastFiveScores = [];

    // The backend's documents are read and written through these.
    public int HighScoreFire { get => HighScore; set => HighScore = value; }
    public int ReachedLevelFire { get => ReachedLevel; set => ReachedLevel = value; }
    public int TotalScoreFire { get => TotalScore; set => TotalScore = value; }
    public int TotalGamePlayCountFire { get => TotalGamePlayCount; set => TotalGamePlayCount = value; }
    public float AverageSuccessRateFire { get => AverageSuccessRate; set => AverageSuccessRate = value; }
    public float AverageAnswerTimeFire { get => AverageAnswerTime; set => AverageAnswerTime = value; }
    public float CommunitySuccesFire { get => CommunitySucces; set => CommunitySucces = value; }
    public List<BrainGameScore> PreviousGameScoresFireBase { get => PreviousGameScores; set => PreviousGameScores = value; }

    /// <summary>A copy with lists of its own.</summary>
    internal GameScores Copy()
    {
        var copy = (GameScores)MemberwiseClone();
        copy.PreviousGameScores = new(PreviousGameScores.Count);
        foreach (var round in PreviousGameScores)
        {
            copy.PreviousGameScores.Add(round.Copy());
        }
        copy.LastFiveScores = [.. LastFiveScores];
        return copy;
    }

    internal void Record(BrainGameScore round, bool isHighScore)
    {
        ReachedLevel = round.ReachedMaxLevel;
        if (CommunitySucces < round.SuccessRate)
        {
            CommunitySucces = round.SuccessRate;
        }

        if (isHighScore)
        {
            HighScore = round.FinalScore;
        }

        PreviousGameScores.Add(round);

        var earlier = Math.Max(TotalGamePlayCount, 0);
        TotalScore = Tally.Add(TotalScore, round.FinalScore);
        TotalGamePlayCount = Tally.Add(earlier, 1);
        AverageAnswerTime = (AverageAnswerTime * earlier + Tally.Finite(round.AverageAnswerTime)) / TotalGamePlayCount;
        AverageSuccessRate = (AverageSuccessRate * earlier + Tally.Finite(round.SuccessRate)) / TotalGamePlayCount;

        LastFiveScores.Add(round.FinalScore);
        LastFiveScores.RemoveRange(0, Math.Max(LastFiveScores.Count - RecentScoreCount, 0));
    }
}
