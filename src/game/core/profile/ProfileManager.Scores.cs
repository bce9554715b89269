namespace Zubi.Core;

// Recording results, and answering questions about them.
public sealed partial class ProfileManager
{
    /// <summary>The most that one play of a Tricky level can score.</summary>
    public const int maxTrickyPoint = 3900;

    public void AddBrainScoreToProfile(string GameKey, BrainGameScore score, bool isHighScore)
    {
        BrainTrainingGameInfos.TryAdd(GameKey, new GameScores());
        BrainTrainingGameInfos[GameKey].Record(score, isHighScore);
        FinishRecording(score.FinalScore);
        OnAddExpCallBack?.Invoke();
    }

    /// <summary>Records a finished play of the level at the 0-based position <paramref name="Level"/>.</summary>
    public void AddTrickyScoreToProfile(int Level, int finalScore, bool isHintUsed)
    {
        var score = Math.Min(finalScore, maxTrickyPoint);
        var puzzle = PuzzleRecord(Level);
        puzzle.TotalTrickyLevelScore = Tally.Add(puzzle.TotalTrickyLevelScore, score);
        puzzle.HighScoreOfTheLevel = Math.Max(puzzle.HighScoreOfTheLevel, score);
        puzzle.isHintUsed = isHintUsed;
        FinishRecording(score);
    }

    public void CalculatePlayerAverages()
    {
        Log.Debug("ProfileManager: Averages Calculating...");
        BrainTrainingGamesAverages = Games.CategoryNames.ToDictionary(
            category => category,
            category => category == Games.TrickyCategoryName
                ? CategoryFigures.OfPuzzles(TrickyLevelInfos.Values)
                : CategoryFigures.OfGames(category, BrainTrainingGameInfos));
    }

    /// <summary>The level at which the game starts, at least 1.</summary>
    public int GetReachedLevelOfTheGame(string gameName) => Math.Max(Summary(gameName)?.ReachedLevel ?? 1, 1);

    public int GetHighScoreForBrainTest(string key) => Summary(key)?.HighScore ?? 0;

    /// <summary>The position, from 1, of the first unfinished Tricky level, or of the last level once all are finished.</summary>
    public int GetLastTrickyLevel()
    {
        var position = 1;
        while (position < Levels.TrickyLevels.Count && TrickyLevelInfos.GetValueOrDefault(position - 1) is { TotalTrickyLevelScore: not 0 })
        {
            position++;
        }

        return position;
    }

    /// <summary>Has the game start at level 1 again. False for a game that was never played.</summary>
    public bool RemoveLevelProgress(string name)
    {
        if (Summary(name) is not { } summary)
        {
            return false;
        }

        summary.ReachedLevel = 1;
        Save();
        return true;
    }

    /// <summary>Forgets the single rounds, once they are uploaded. The summaries keep their figures.</summary>
    public void DeleteAllPreviousScores() =>
        DeletePreviousScores(BrainTrainingGameInfos.Values.SelectMany(summary => summary.PreviousGameScores));

    /// <summary>Forgets just these rounds.</summary>
    public void DeletePreviousScores(IEnumerable<BrainGameScore> rounds)
    {
        var uploaded = rounds.ToHashSet();
        foreach (var summary in BrainTrainingGameInfos.Values)
        {
            summary.PreviousGameScores.RemoveAll(uploaded.Contains);
        }

        Save();
    }

    // Saves even when no experience was gained, or the result would be lost on exit.
    private void FinishRecording(int experience)
    {
        GainExp(experience);
        Save();
        CalculatePlayerAverages();
    }

    private GameScores? Summary(string gameKey) => BrainTrainingGameInfos.GetValueOrDefault(gameKey);

    private TrickGameScore PuzzleRecord(int key)
    {
        TrickyLevelInfos.TryAdd(key, new TrickGameScore());
        return TrickyLevelInfos[key];
    }
}
