namespace Zubi.Core;

/// <summary>The figures that the statistics screens show for a whole category.</summary>
internal static class CategoryFigures
{
    /// <summary>
    /// The total is the sum of the games' high scores, and the high score is that sum per round played.
    /// The two averages are weighted by rounds.
    /// </summary>
    public static GameScores OfGames(string category, IEnumerable<KeyValuePair<string, GameScores>> games)
    {
        var rounds = 0;
        var highScores = 0;
        var successRates = 0f;
        var answerTimes = 0f;
        foreach (var (key, game) in games)
        {
            if (!key.Contains(category) || game.TotalGamePlayCount < 1)
            {
                continue;
            }

            rounds = Tally.Add(rounds, game.TotalGamePlayCount);
            highScores = Tally.Add(highScores, game.HighScore);
            successRates += game.AverageSuccessRate * game.TotalGamePlayCount;
            answerTimes += game.AverageAnswerTime * game.TotalGamePlayCount;
        }

        if (rounds == 0)
        {
            return new GameScores();
        }

        return new GameScores
        {
            HighScore = highScores / rounds,
            TotalScore = highScores,
            AverageSuccessRate = successRates / rounds,
            AverageAnswerTime = answerTimes / rounds,
        };
    }

    /// <summary>The best single play and the sum of all plays.</summary>
    public static GameScores OfPuzzles(IEnumerable<TrickGameScore> puzzles)
    {
        var figures = new GameScores();
        foreach (var puzzle in puzzles.Where(puzzle => puzzle.TotalTrickyLevelScore != 0))
        {
            figures.TotalScore = Tally.Add(figures.TotalScore, puzzle.TotalTrickyLevelScore);
            figures.HighScore = Math.Max(figures.HighScore, puzzle.HighScoreOfTheLevel);
        }
        return figures;
    }
}
