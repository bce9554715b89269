namespace Zubi.MiniGames.TwinUfos;

/// <summary>The score and level of one round of Duri RURo.</summary>
public sealed class TwinRules(int reachedLevel)
{
    /// <summary>The first level with all ten kinds. Play goes on above it, but no round starts there.</summary>
    private const int FullLevel = 9;

    private const int PointsPerLevel = 50;
    private const int Bonus = 2000;
    private static readonly LevelRate Rate = new(0.11f, FullLevel);

    public int _currentLevel { get; set; } = Math.Clamp(reachedLevel, 1, FullLevel);
    public int _currentScore { get; private set; }

    public float SuccessRate => Rate.At(_currentLevel);

    public static int PairsAt(int level) => Math.Min(level, FullLevel) + 1;

    /// <summary>Returns the amount to show. Once the score is past the bonus every pair earns it too, and only it is shown.</summary>
    public int PayForPair()
    {
        var gain = _currentLevel * PointsPerLevel;
        _currentScore += gain;
        if (_currentScore <= Bonus)
        {
            return gain;
        }
        _currentScore += Bonus;
        return Bonus;
    }
}
