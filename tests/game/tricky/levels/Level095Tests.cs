/*
 * Puzzle 95 is solved by giving 0 as the answer.
 */
namespace Zubi.Tests;

public sealed class Level095Tests
{
    [Solves(95)]
    private static void Solve(TestGame game) => game.Count(0);
}
