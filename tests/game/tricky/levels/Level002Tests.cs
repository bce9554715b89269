namespace Zubi.Tests;

public sealed class Level002Tests
{
    [Solves(2)]
    private static void Solve(TestGame game) => game.DragTo("Moon", (2.4f, 2));
}
