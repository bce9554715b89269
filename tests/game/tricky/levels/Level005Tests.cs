/*
 * Solves puzzle 5 with a shake and no other move.
 */
namespace Zubi.Tests;

public sealed class Level005Tests
{
    [Solves(5)]
    private static void Solve(TestGame game) => game.Shake();
}
