/*
 * Shakes twice for 0.6 seconds, as the first shake alone must not be enough.
 */
namespace Zubi.Tests;

public sealed class Level055Tests
{
    [Solves(55)]
    private static void Solve(TestGame game)
    {
        game.Shake(0.6f);
        Assert.False(game.IsSolved);
        game.Shake(0.6f);
    }
}
