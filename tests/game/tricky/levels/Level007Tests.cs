/*
 * Solves puzzle 7 by typing a number and confirming it.
 */
namespace Zubi.Tests;

public sealed class Level007Tests
{
    [Solves(7)]
    private static void Solve(TestGame game)
    {
        game.Tap("1");
        game.Tap(Words.Okay);
    }

    [Fact]
    public void AWrongNumberStaysUntilDeletedAndStopsAtSevenDigits()
    {
        using var game = TrickyPlay.Puzzle(7);
        // Eight digits are typed and the last is dropped, leaving 1941941.
        foreach (var digit in "19419419")
        {
            game.Tap($"{digit}");
        }
        game.Tap(Words.Okay);
        Assert.True(game.SeesCross && game.Sees("1941941"));

        // One press must clear more than the last digit: 194194 followed by the solution's 1 would
        // be the same wrong number again.
        game.Tap(Words.Delete);
        game.SolveLevel();
    }
}
