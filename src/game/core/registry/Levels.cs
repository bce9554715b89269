/*
 * Fixes which scenes exist in the Tricky mode and in what order, and how a scene name is put
 * together from a category and an index. Games and SceneInfo build their names through SceneName,
 * and Games.Key looks up the saved key of a brain game in BrainGamesDict. HiddenLevels is derived
 * from TrickyLevels when the class is initialised, so only the one list needs upkeep.
 */
namespace Zubi.Core;

/// <summary>The level scenes: their categories, their names and the order in which the Tricky ones are played.</summary>
public static class Levels
{
    /// <summary>
    /// These numbers are the first part of a scene name, and for the brain games also the hundreds
    /// of the BrainGames value: MathWarpTravel is 401, so category 4, index 1 and scene "4level1".
    /// </summary>
    public const int PuzzleCategory = 1;
    public const int MemoryCategory = 2;
    public const int AttentionCategory = 3;
    public const int MathCategory = 4;
    /// <summary>
    /// Logic follows Math here but precedes it in Games.CategoryNames, so a category number cannot
    /// be turned into a position in that list by subtracting 2.
    /// </summary>
    public const int LogicCategory = 5;
    /// <summary>
    /// Scenes of this category stand among those of category 1 in TrickyLevels and share its
    /// numbering.
    /// </summary>
    public const int HiddenObjectCategory = 6;

    /// <summary>In play order, ten a line. Saved profiles know a level by its position here, so new ones go at the end.</summary>
    public static IReadOnlyList<string> TrickyLevels { get; } =
    [
        "1level4", "1level108", "1level107", "1level79", "1level150", "6level5", "1level76", "1level82", "1level7", "6level6",
        "1level8", "1level9", "1level10", "6level10", "1level11", "1level12", "1level13", "6level11", "1level14", "1level15",
        "1level16", "6level18", "1level17", "1level18", "1level19", "6level19", "1level20", "1level21", "1level22", "6level22",
        "1level23", "1level24", "1level25", "6level27", "1level26", "1level27", "1level28", "6level34", "1level29", "1level30",
        "1level31", "6level1", "1level32", "1level33", "1level34", "6level2", "1level35", "1level36", "1level37", "6level7",
        "1level38", "1level39", "1level40", "6level8", "1level41", "1level42", "1level43", "6level9", "1level44", "1level45",
        "1level46", "6level12", "1level47", "1level48", "1level49", "6level14", "1level50", "1level51", "1level52", "6level15",
        "1level53", "1level54", "1level55", "6level16", "1level56", "1level57", "1level58", "6level21", "1level59", "1level60",
        "1level61", "6level24", "1level62", "1level63", "1level64", "6level29", "1level65", "1level66", "1level67", "6level30",
        "1level68", "1level69", "1level70", "6level31", "1level71", "1level72", "1level73", "6level32", "1level74", "1level75",
        "1level5", "6level33", "1level1", "1level78", "1level3", "6level35", "1level80", "1level81", "1level6", "6level36",
        "1level83", "1level84", "1level85", "6level37", "1level86", "1level87", "1level88", "6level38", "1level89", "1level90",
        "1level91", "6level4", "1level92", "1level93", "1level94", "6level13", "1level95", "1level96", "1level97", "6level17",
        "1level98", "1level99", "1level100", "6level25", "1level101", "1level102", "1level103", "6level26", "1level104", "1level105",
        "1level106", "6level20", "1level2", "6level3", "1level109", "1level110", "1level111", "1level112", "1level113", "6level28",
        "1level114", "1level115", "1level116", "1level117", "1level118", "6level23", "1level119", "1level120", "1level121", "1level122",
        "1level123", "1level124", "1level125", "1level126", "1level127", "1level128", "1level129", "1level130", "1level131", "1level132",
        "1level133", "1level134", "1level135", "1level136", "1level137", "1level138", "1level139", "1level140", "1level141", "1level142",
        "1level143", "1level144", "1level145", "1level146", "1level148", "1level147", "1level149", "1level77",
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below TrickyLevels, which would
    /// otherwise still be null. The filter keeps the play order but not the positions: "6level5" is
    /// at 0 here and at 5 in TrickyLevels, and only the latter is a key in saved profiles.
    /// </summary>
    public static IReadOnlyList<string> HiddenLevels { get; } =
        [.. TrickyLevels.Where(scene => scene.StartsWith($"{HiddenObjectCategory}level", StringComparison.Ordinal))];

    /// <summary>The key of each brain game.</summary>
    public static IReadOnlyDictionary<BrainGames, string> BrainGamesDict { get; } =
        Enum.GetValues<BrainGames>().ToDictionary(game => game, game => game.ToString());

    /// <summary>"5level3" is the third game of category 5.</summary>
    public static string SceneName(int category, int index) => $"{category}level{index}";
}
