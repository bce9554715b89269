/*
 * Solves level 111 with one pinch of a negative amount on the cat.
 */
namespace Zubi.Tests;

public sealed class Level111Tests
{
    [Solves(111)]
    private static void Solve(TestGame game) => game.Pinch("Cat", -2);
}
