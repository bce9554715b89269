/*
 * Solves puzzle 59 with one tap on the Bank thing.
 */
namespace Zubi.Tests;

public sealed class Level059Tests
{
    [Solves(59)]
    private static void Solve(TestGame game) => game.TapThing("Bank");
}
