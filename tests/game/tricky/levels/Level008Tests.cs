/*
 * Solves puzzle 8 by rubbing the ice, with no other move.
 */
namespace Zubi.Tests;

public sealed class Level008Tests
{
    [Solves(8)]
    private static void Solve(TestGame game) => game.Rub("Ice");
}
