namespace Zubi.Tests;

public sealed class Level087Tests
{
    [Solves(87)]
    private static void Solve(TestGame game) => game.DragTo("Cloud", (-1.9f, 1.5f));
}
