namespace Zubi.Core;

/// <summary>Owns the player's progress, and alone writes the saved profile. This file: its life, experience, hints and identity.</summary>
public sealed partial class ProfileManager : Script
{
    public const int initialHintCount = 3;
    public const int MaxLevel = 51;
    public const string AvatarKey = "SelectedAvatarIndex";

    private const float ExpPerLevelSquared = 3000;

    public delegate void OnLevelUp();
    public delegate void OnAddExp();
    public delegate void OnHintUsed();
    public delegate void OnAvatarChanged();
    public delegate void OnUserNameChanged();

    /// <summary>Raised at each single step of the level, also while loading.</summary>
    public event OnLevelUp? OnLevelUpCallBack;

    /// <summary>Raised when a brain-game round has been recorded, and for no other experience.</summary>
    public event OnAddExp? OnAddExpCallBack;

    public event OnHintUsed? OnHintUsedCallBack;
    public event OnAvatarChanged? OnAvatarChangedCallBack;
    public event OnUserNameChanged? OnUserNameChangedCallBack;

    /// <summary>The manager of the main scene, which is there for the whole run.</summary>
    public static ProfileManager Instance => Singleton<ProfileManager>.Required;

    public string DisplayName { get; set; } = "";

    /// <summary>Using a hint does not lower this: hints never run out.</summary>
    public int CurrentHintCount { get; set; }

    public int UsedHintCount { get; set; }

    /// <summary>All experience ever earned, not only that of the current level.</summary>
    public int CurrentExp { get; set; }

    /// <summary>The experience at which the current level ends.</summary>
    public int MaxExp { get; set; }

    public int CurrentLevel { get; set; }

    public List<Picture> Avatars { get; } = [.. Core.Avatars.All];

    public Picture UserAvatar { get; set; } = Core.Avatars.All[0];

    /// <summary>The position of <see cref="UserAvatar"/> in <see cref="Avatars"/>, or -1.</summary>
    public int SelectedAvatarIndex { get; private set; }

    /// <summary>By the level's 0-based position in <see cref="Levels.TrickyLevels"/>. Every level has a record.</summary>
    public SortedDictionary<int, TrickGameScore> TrickyLevelInfos { get; set; } = [];

    /// <summary>By game key, for the games that have been played, in the order in which they first were.</summary>
    public OrderedDictionary<string, GameScores> BrainTrainingGameInfos { get; set; } = [];

    /// <summary>By the names of <see cref="Games.CategoryNames"/>. Derived, never saved.</summary>
    public Dictionary<string, GameScores> BrainTrainingGamesAverages { get; set; } = [];

    protected override void OnCreate()
    {
        if (!Singleton<ProfileManager>.Offer(this))
        {
            Node.Destroy();
            return;
        }
        Node.KeepAcrossScenes();
        GetProfileFromLocal();
        CalculatePlayerAverages();
    }

    protected override void OnFirstFrame() => SetAvatar(Avatars.ElementAtOrDefault(Prefs.GetInt(AvatarKey)) ?? Avatars[0]);

    /// <summary>The experience at which a level ends.</summary>
    public static int CalculateMaxExp(int level) => (int)(ExpPerLevelSquared * level * level);

    public void CalculateMaxExp() => MaxExp = CalculateMaxExp(CurrentLevel);

    /// <summary>Adds experience, takes the level steps that it earns, and saves.</summary>
    public void AddExp(int amount)
    {
        var changesSomething = amount != 0 && CurrentLevel < MaxLevel;
        GainExp(amount);
        if (changesSomething)
        {
            Save();
        }
    }

    public void LevelUp()
    {
        if (CurrentLevel >= MaxLevel)
        {
            return;
        }

        CurrentLevel++;
        CalculateMaxExp();
        OnLevelUpCallBack?.Invoke();
        GainExp(0);
    }

    /// <param name="levelIndex">The level's position in <see cref="Levels.TrickyLevels"/>, from 1.</param>
    /// <param name="isHiddenObject">Such a level counts every hint; a puzzle's one hint counts once.</param>
    public void UseHint(int levelIndex, bool isHiddenObject)
    {
        var puzzle = PuzzleRecord(levelIndex - 1);
        if (!puzzle.isHintUsed || isHiddenObject)
        {
            UsedHintCount = Tally.Add(UsedHintCount, 1);
        }

        puzzle.isHintUsed = true;
        OnHintUsedCallBack?.Invoke();
        Save();
    }

    public void SetAvatar(Picture avatar)
    {
        UserAvatar = avatar;
        SelectedAvatarIndex = Avatars.IndexOf(avatar);
        OnAvatarChangedCallBack?.Invoke();
        Prefs.SetInt(AvatarKey, SelectedAvatarIndex);
    }

    /// <summary>Takes the account's name, which is stored with the next save.</summary>
    public void OnDisplayNameChanged(string newDisplayName)
    {
        DisplayName = newDisplayName;
        OnUserNameChangedCallBack?.Invoke();
    }

    private void GainExp(int amount)
    {
        if (CurrentLevel >= MaxLevel)
        {
            CurrentExp = MaxExp;
            return;
        }
        CurrentExp = Tally.Add(CurrentExp, amount);
        if (CurrentExp >= MaxExp)
        {
            LevelUp();
        }
    }
}
