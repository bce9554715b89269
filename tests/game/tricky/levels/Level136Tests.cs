/*
 * Solves level 136 by dropping four shapes into holes, and checks that the win leaves the strip
 * under the question unchanged.
 */
namespace Zubi.Tests;

public sealed class Level136Tests
{
    [Solves(136)]
    private static void Solve(TestGame game)
    {
        game.DragOnto("circle", "RectangleHole");
        game.DragOnto("triangle", "TriangleHole");
        game.DragOnto("trapezoid", "TrapezoidHole");
        // A wrong drop on purpose: three shapes are placed, but the level must stay unsolved until
        // the square moves to RectangleHole.
        game.DragOnto("square", "TriangleHole");
        game.Wait(2);
        Assert.False(game.IsSolved);
        game.DragOnto("square", "RectangleHole");
    }

    [Fact]
    public void TheStarsOfTheWinStayUnderTheQuestion()
    {
        using var game = TrickyPlay.Puzzle(136);
        game.Wait(0.5f);
        var before = TaskBand.Pixels(game);
        game.SolveLevel();
        Assert.Equal(before, TaskBand.Pixels(game));
        TaskBand.StaysAsItIs(game, seconds: 1.8f);
        game.Look("1level136-stars");
    }
}
