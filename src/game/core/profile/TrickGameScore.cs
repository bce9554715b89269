namespace Zubi.Core;

/// <summary>The player's record on one Tricky level.</summary>
public sealed class TrickGameScore
{
    /// <summary>The sum over all finished plays; 0 means never finished.</summary>
    public int TotalTrickyLevelScore;

    /// <summary>Set by a hint, and overwritten by each finished play.</summary>
    public bool isHintUsed;

    public int HighScoreOfTheLevel;

    internal TrickGameScore Copy() => (TrickGameScore)MemberwiseClone();

    // The backend's documents are read and written through these.
    public int TotalTrickyLevelScoreFire { get => TotalTrickyLevelScore; set => TotalTrickyLevelScore = value; }
    public bool isHintUsedFire { get => isHintUsed; set => isHintUsed = value; }
    public int HighScoreOfTheLevelFire { get => HighScoreOfTheLevel; set => HighScoreOfTheLevel = value; }
}
