namespace Zubi.Tests;

public sealed class Level088Tests
{
    [Solves(88)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("10", "tenMoveHere");
        game.Wait(0.7f);
        game.DragOnto("2", "twoMoveHere");
    }
}
