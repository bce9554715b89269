namespace Zubi.Core;

/// <summary>The names of the brain games and of their categories.</summary>
public static class Games
{
    /// <summary>The puzzle mode as a whole, which the statistics show as a fifth category.</summary>
    public const string TrickyCategoryName = "Tricky";

    private const int ValuesPerCategory = 100;

    public static IReadOnlyList<string> GameNames { get; } = Enum.GetNames<BrainGames>();

    /// <summary>A game belongs to the category whose name its key contains.</summary>
    public static IReadOnlyList<string> CategoryNames { get; } = ["Memory", "Attention", "Logic", "Math", TrickyCategoryName];

    public static string Key(this BrainGames game) => Levels.BrainGamesDict[game];

    public static int Category(this BrainGames game) => (int)game / ValuesPerCategory;

    /// <summary>The game's place within its category, from 1.</summary>
    public static int Index(this BrainGames game) => (int)game % ValuesPerCategory;

    public static string SceneName(this BrainGames game) => Levels.SceneName(game.Category(), game.Index());
}
