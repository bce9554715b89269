/*
 * Puzzle 105 needs one long press on the nose: two of 1.5 seconds don't add up.
 */
namespace Zubi.Tests;

public sealed class Level105Tests
{
    [Solves(105)]
    private static void Solve(TestGame game)
    {
        var nose = Camera.WorldToScreen((0, 0.25f));
        game.Hold(nose, 1.5f);
        game.Hold(nose, 1.5f);
        Assert.False(game.IsSolved);
        game.Hold(nose, 2.1f);
    }
}
