/*
 * Solves the level with a pinch of two notches on the orange.
 */
namespace Zubi.Tests;

public sealed class Level051Tests
{
    [Solves(51)]
    private static void Solve(TestGame game) => game.Pinch("Orange", notches: 2);
}
