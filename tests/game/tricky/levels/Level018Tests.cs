namespace Zubi.Tests;

public sealed class Level018Tests
{
    [Solves(18)]
    private static void Solve(TestGame game) => game.Count(8);
}
