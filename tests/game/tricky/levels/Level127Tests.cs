/*
 * Solves level 127 by giving the man a doughnut, which is not enough, and then the watermelon.
 */
namespace Zubi.Tests;

public sealed class Level127Tests
{
    [Solves(127)]
    private static void Solve(TestGame game)
    {
        game.DragOnto(Stock.Doughnut.Name, "Man");
        Assert.False(game.IsSolved);
        game.DragOnto("watermelon", "Man");
    }
}
