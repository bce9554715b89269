namespace Zubi.Tests;

public sealed class Level090Tests
{
    [Solves(90)]
    private static void Solve(TestGame game) => game.TapThing("Exit");
}
