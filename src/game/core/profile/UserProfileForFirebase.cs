using System.Globalization;

namespace Zubi.Core;

/// <summary>The backend's player document. A new one is a snapshot of the profile, and shares its records.</summary>
public sealed class UserProfileForFirebase
{
    public UserProfileForFirebase()
    {
        var profile = ProfileManager.Instance;
        DisplayName = profile.DisplayName;
        CurrentExp = profile.CurrentExp;
        CurrentHintCount = profile.CurrentHintCount;
        UsedHintCount = profile.UsedHintCount;
        TrickyLevelInfos = profile.TrickyLevelInfos
            .ToDictionary(pair => pair.Key.ToString(CultureInfo.InvariantCulture), pair => pair.Value);
        BrainTrainingGameInfos = new(profile.BrainTrainingGameInfos);
    }

    public string DisplayName { get; set; }
    public int CurrentExp { get; set; }
    public int CurrentHintCount { get; set; }
    public int UsedHintCount { get; set; }

    /// <summary>By the puzzle key in decimal.</summary>
    public Dictionary<string, TrickGameScore> TrickyLevelInfos { get; set; }

    public Dictionary<string, GameScores> BrainTrainingGameInfos { get; set; }
}
