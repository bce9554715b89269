using System.Globalization;
using Zubi.DevTools;

namespace Zubi.Tests;

/// <summary>Puzzles whose play rests on their own texts, or on numbers that their texts must give alike.</summary>
public sealed class WordingTests
{
    private static readonly int[] RestOnTheirWords =
        [9, 13, 14, 16, 25, 36, 42, 52, 68, 74, 83, 89, 90, 99, 102, 106, 117, 118, 120, 124, 130, 149, 150];

    public static TheoryData<int, int> InEveryLanguage()
    {
        var cases = new TheoryData<int, int>();
        foreach (var puzzle in RestOnTheirWords.Where(puzzle => ZubiGame.CanOpen(Levels.SceneName(Levels.PuzzleCategory, puzzle))))
        {
            Translation.All.ToList().ForEach(translation => cases.Add(puzzle, translation.Code));
        }
        return cases;
    }

    /// <summary>On a system of the same language, whose rules of case differ (a Turkish I is no capital i).</summary>
    [Theory]
    [MemberData(nameof(InEveryLanguage))]
    public void APuzzleIsSolvedTheSameWayInEveryLanguage(int puzzle, int language)
    {
        var translation = Translation.For(language);
        var system = CultureInfo.GetCultureInfo(translation.ShortLabel.ToLowerInvariant());
        using var game = new TestGame(new SessionOptions { Language = language, Culture = system });
        game.Open(Levels.SceneName(Levels.PuzzleCategory, puzzle));

        game.SolveLevel();
        game.Look($"1level{puzzle}-{translation.ShortLabel}-solved");
    }
}
