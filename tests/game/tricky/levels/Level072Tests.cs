namespace Zubi.Tests;

public sealed class Level072Tests
{
    [Solves(72)]
    private static void Solve(TestGame game) => game.DragOnto("car0", "car1");
}
