namespace Zubi.Core;

/// <summary>The profile as it is saved: each of its two maps is a list of keys and a parallel list of values.</summary>
public sealed class UserProfile
{
    public string DisplayName = "";
    public int CurrentExp;
    public int CurrentHintCount;
    public int UsedHintCount;

    /// <summary>Always 0: the chosen avatar has a preference of its own.</summary>
    public int SelectedAvatarIndex;

    public List<int> TrickyLevelNumbers = [];
    public List<TrickGameScore> TrickGameScores = [];
    public List<string> BrainTrainingLevelKeys = [];
    public List<GameScores> BrainTrainingGameScores = [];

    /// <summary>A copy that shares nothing that the game goes on changing.</summary>
    internal UserProfile Copy()
    {
        var copy = (UserProfile)MemberwiseClone();
        copy.TrickyLevelNumbers = [.. TrickyLevelNumbers];
        copy.BrainTrainingLevelKeys = [.. BrainTrainingLevelKeys];
        copy.TrickGameScores = new(TrickGameScores.Count);
        foreach (var puzzle in TrickGameScores)
        {
            copy.TrickGameScores.Add(puzzle.Copy());
        }
        copy.BrainTrainingGameScores = new(BrainTrainingGameScores.Count);
        foreach (var summary in BrainTrainingGameScores)
        {
            copy.BrainTrainingGameScores.Add(summary.Copy());
        }
        return copy;
    }
}
