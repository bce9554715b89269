/*
 * Solves level 132 with one unbroken hold of 1.1 seconds, after showing that two holds of 0.7 do
 * not add up.
 */
namespace Zubi.Tests;

public sealed class Level132Tests
{
    [Solves(132)]
    private static void Solve(TestGame game)
    {
        game.Hold(game.PointOf("Reader"), 0.7f);
        game.Hold(game.PointOf("Reader"), 0.7f);
        Assert.False(game.IsSolved);
        game.Hold(game.PointOf("Reader"), 1.1f);
    }
}
