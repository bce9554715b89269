namespace Zubi.Menus;

/// <summary>Shows how far the player has come within the current rank. It reads the profile each time it is shown.</summary>
public sealed class ProgressBarController : Script
{
    private int _level = 1;

    public required Label text1 { get; init; }
    public required Label text2 { get; init; }
    public required Slider ProgressBar { get; init; }

    public void InitializeColorAndProgressBar()
    {
        var profile = ProfileManager.Instance;
        ProgressBar.Max = profile.MaxExp;
        ProgressBar.Min = ProfileManager.CalculateMaxExp(profile.CurrentLevel - 1);
        ProgressBar.Value = profile.CurrentExp;
    }

    public void UpdateLevel(int level)
    {
        _level = level;
        text1.Text = $"{level.AsText()}. Rank";
        text2.Text = $"{(level + 1).AsText()}. Rank";
    }

    public void ChangeLevelTextToNext() => UpdateLevel(_level + 1);

    public void ShowProfile()
    {
        InitializeColorAndProgressBar();
        UpdateLevel(ProfileManager.Instance.CurrentLevel);
    }

    protected override void OnEnable() => ShowProfile();
}
