namespace Zubi.Menus;

/// <summary>The unlock grid of the old level menu, and the first-run values of its preferences.</summary>
public sealed class AllLevels : Script
{
    public const string TestLevel = "TestLevel";

    private const int Categories = 10;
    private const int LevelsPerCategory = 200;
    private const string FirstLevelKey = "1level1";

    /// <summary>Whether a level of a category is unlocked.</summary>
    public bool[,] levelStatus { get; } = new bool[Categories, LevelsPerCategory];

    /// <summary>Gives every Tricky level an invented score.</summary>
    public static void UnlockAllLevels()
    {
        for (var position = 0; position < Levels.TrickyLevels.Count; position++)
        {
            ProfileManager.Instance.AddTrickyScoreToProfile(position, Rand.Int(500, 9990), isHintUsed: false);
        }
    }

    public void startFunc()
    {
        if (Prefs.GetInt(FirstLevelKey) == 0)
        {
            Prefs.SetInt(FirstLevelKey, 1);
            Prefs.SetInt("Music", 0);
            Prefs.SetInt("Sfx", 0);
            Prefs.SetInt("Hint", 3);
        }
        for (var category = 0; category < Categories; category++)
        {
            for (var level = 0; level < LevelsPerCategory; level++)
            {
                levelStatus[category, level] = Prefs.GetInt(Levels.SceneName(category, level)) == 1;
            }
        }
    }

    protected override void OnFirstFrame() => startFunc();
}
