/*
 * Keeps the last recorded category and game as one run-scoped pair, and stores a played-once mark
 * in the preferences for each pair that is set.
 */
namespace Zubi.Shell;

/// <summary>Which brain game is being started, and which have been started from their how-to-play panel.</summary>
public static class GameLaunchState
{
    private static readonly RunScoped<(int Category, int Game)> Launched = new();

    public static int _currentDailyPlayingCategoryID => Launched.Value.Category;
    public static int _currenDailytPlayingGameID => Launched.Value.Game;

    public static void Record(int categoryID, int gameID) => Launched.Value = (categoryID, gameID);

    public static void SetFirsPlayedByLevel(int categoryID, int gameID) => Prefs.SetInt(Key(categoryID, gameID), 1);

    public static bool GetIsFirstPlayed(int categoryID, int gameID) => Prefs.GetInt(Key(categoryID, gameID)) != 1;

    /// <summary>
    /// Category 2 and game 5 give "2Level5". Marks are written and read through this key, so
    /// changing it orphans stored ones.
    /// </summary>
    private static string Key(int categoryID, int gameID) => $"{categoryID}Level{gameID}";
}
