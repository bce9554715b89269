namespace Zubi.Tests;

public sealed class Level086Tests
{
    [Solves(86)]
    private static void Solve(TestGame game) => game.TapThing("Man");
}
