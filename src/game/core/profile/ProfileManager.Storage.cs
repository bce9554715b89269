using System.Globalization;

namespace Zubi.Core;

// Loading and saving, on this device and from the backend.
public sealed partial class ProfileManager
{
    /// <summary>Raised by <see cref="ResetProfile"/>, so that the backend can replace its copy too.</summary>
    public event Action? OnProfileReset;

    /// <summary>
    /// Set when the saved profile, or the whole store, was found damaged and set aside at the start, until the backend's
    /// copy has been looked for: till then that copy may be the only whole record of the player's progress.
    /// </summary>
    public bool LostLocalCopy { get; set; }

    public void GetProfileFromLocal()
    {
        var state = ProfilePPManager.ReadProfileDatas(out var stored);
        LostLocalCopy = Prefs.StartedAfresh || state == StoredProfile.Damaged;
        if (state == StoredProfile.Found)
        {
            SetProfileFromStruct(stored);
        }
        else
        {
            SetForFirstRun();
        }
    }

    public void SetForFirstRun()
    {
        CurrentLevel = 1;
        CalculateMaxExp();
        CurrentExp = 0;
        CurrentHintCount = initialHintCount;
        UsedHintCount = 0;
        DisplayName = "";
        BrainTrainingGameInfos = [];
        TrickyLevelInfos = [];
        AddMissingPuzzleRecords();
    }

    public void SetProfileFromStruct(UserProfile stored)
    {
        CurrentExp = stored.CurrentExp;
        CurrentHintCount = stored.CurrentHintCount;
        UsedHintCount = stored.UsedHintCount;
        DisplayName = stored.DisplayName;

        // The level is not stored: climb to it.
        CurrentLevel = 0;
        LevelUp();

        BrainTrainingGameInfos = [];
        foreach (var (key, summary) in stored.BrainTrainingLevelKeys.Zip(stored.BrainTrainingGameScores))
        {
            BrainTrainingGameInfos.TryAdd(key, summary);
        }

        TrickyLevelInfos = [];
        foreach (var (key, puzzle) in stored.TrickyLevelNumbers.Zip(stored.TrickGameScores))
        {
            TrickyLevelInfos.TryAdd(key, puzzle);
        }

        AddMissingPuzzleRecords();
    }

    public UserProfile GetProfileStructFromProfile()
    {
        var profile = new UserProfile
        {
            DisplayName = DisplayName,
            CurrentExp = CurrentExp,
            CurrentHintCount = CurrentHintCount,
            UsedHintCount = UsedHintCount,
        };

        // Walked as the menus walk them, so that the first save after a start finds its code compiled already.
        foreach (var (key, puzzle) in TrickyLevelInfos)
        {
            profile.TrickyLevelNumbers.Add(key);
            profile.TrickGameScores.Add(puzzle);
        }
        foreach (var (key, summary) in BrainTrainingGameInfos)
        {
            profile.BrainTrainingLevelKeys.Add(key);
            profile.BrainTrainingGameScores.Add(summary);
        }
        return profile;
    }

    public string ReturnProfileAsJSON() => ProfileWriter.Write(GetProfileStructFromProfile(), indented: true);

    public void ResetProfile()
    {
        SetForFirstRun();
        Save();
        CalculatePlayerAverages();
        OnProfileReset?.Invoke();
    }

    /// <summary>Takes over the records and hints of the backend's copy, and adds its experience to the player's.</summary>
    public void LoadingFromServer(UserProfileForFirebase document)
    {
        foreach (var (text, puzzle) in document.TrickyLevelInfos)
        {
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var key) && key < Levels.TrickyLevels.Count)
            {
                TrickyLevelInfos[key] = puzzle;
            }
        }

        foreach (var (key, summary) in document.BrainTrainingGameInfos)
        {
            // The document carries neither list, and the rounds in them may not have been uploaded yet.
            if (BrainTrainingGameInfos.TryGetValue(key, out var local))
            {
                summary.PreviousGameScores = local.PreviousGameScores;
                summary.LastFiveScores = local.LastFiveScores;
            }
            BrainTrainingGameInfos[key] = summary;
        }

        CurrentHintCount = document.CurrentHintCount;
        UsedHintCount = document.UsedHintCount;
        GainExp(document.CurrentExp);
        Save();
    }

    private void Save() => ProfilePPManager.SetProfileDatas(GetProfileStructFromProfile());

    private void AddMissingPuzzleRecords()
    {
        for (var key = 0; key < Levels.TrickyLevels.Count; key++)
        {
            TrickyLevelInfos.TryAdd(key, new TrickGameScore());
        }
    }
}
