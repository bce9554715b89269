/*
 * Solves level 145 by moving the eagle away before the turtle is dropped at (0, 1); the first
 * drop, with the eagle in place, must not win.
 */
namespace Zubi.Tests;

public sealed class Level145Tests
{
    [Solves(145)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Turtle", (-2.2f, 2));
        game.Wait(2);
        Assert.False(game.IsSolved);
        game.DragTo("eagle", (2.6f, 0.5f));
        game.Wait(0.5f);
        game.DragTo("Turtle", (0, 1));
    }

    [Fact]
    public void TheTurtleIsCarriedOverTheEagleAndTickedWhereItDives()
    {
        using var game = TrickyPlay.Puzzle(145);
        Assert.True(DrawOrder.IsAbove(game.Find("Turtle"), game.Find("eagle")));
        Solve(game);
        // The tick belongs where Solve last dropped the turtle.
        Assert.InRange(Vec2.Distance(game.Find("TrueMark").Position, (0, 1)), 0, 0.3f);
    }
}
