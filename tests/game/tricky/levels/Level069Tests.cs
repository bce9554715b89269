/*
 * Turns puzzle 69 upside down before entering nine, and checks that the same nine earns a cross
 * when nothing was turned.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level069Tests
{
    [Solves(69)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.UpsideDown, seconds: 1);
        game.Wait(2);
        game.Count(9);
    }

    [Fact]
    public void AGuessIsRefusedWhileThePouchIsFull()
    {
        using var game = TrickyPlay.Puzzle(69);
        game.Count(9);
        Assert.Equal((false, true), (game.IsSolved, game.SeesCross));
    }
}
