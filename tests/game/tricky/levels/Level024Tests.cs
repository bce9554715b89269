/*
 * Taps the month names of puzzle 24 in calendar order and checks that they follow the chosen
 * language.
 */
namespace Zubi.Tests;

public sealed class Level024Tests
{
    [Solves(24)]
    private static void Solve(TestGame game)
    {
        // February is tapped out of turn first, so the run from 1 to 12 must still work after a
        // wrong start.
        game.Tap(Language.MonthName(2));
        for (var month = 1; month <= 12; month++)
        {
            Assert.False(game.IsSolved);
            game.Tap(Language.MonthName(month));
        }
    }

    [Fact]
    public void TheMonthsAreNamedInThePlayersLanguage()
    {
        using var game = TrickyPlay.Puzzle(24, LanguageCode.Russian);
        game.Look("1level24-russian");
        Assert.True(game.Sees("Февраль"));
    }
}
