/*
 * Solves level 148 with a single tap on Okay.
 */
namespace Zubi.Tests;

public sealed class Level148Tests
{
    [Solves(148)]
    private static void Solve(TestGame game) => game.Tap(Words.Okay);
}
