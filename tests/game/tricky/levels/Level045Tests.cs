namespace Zubi.Tests;

public sealed class Level045Tests
{
    [Solves(45)]
    private static void Solve(TestGame game) => game.DragTo("leaves", (1.3f, -1), seconds: 0.3f);
}
