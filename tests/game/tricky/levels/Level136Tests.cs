namespace Zubi.Tests;

public sealed class Level136Tests
{
    [Solves(136)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("circle", "RectangleHole");
        game.DragOnto("triangle", "TriangleHole");
        game.DragOnto("trapezoid", "TrapezoidHole");
        game.DragOnto("square", "TriangleHole");
        game.Wait(2);
        Assert.False(game.IsSolved);
        game.DragOnto("square", "RectangleHole");
    }
}
