namespace Zubi.Tests;

public sealed class Level110Tests
{
    [Solves(110)]
    private static void Solve(TestGame game) => game.Shake();
}
