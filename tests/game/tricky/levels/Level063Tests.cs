/*
 * Solves puzzle 63 with one tap on the Heart thing.
 */
namespace Zubi.Tests;

public sealed class Level063Tests
{
    [Solves(63)]
    private static void Solve(TestGame game) => game.TapThing("Heart");
}
