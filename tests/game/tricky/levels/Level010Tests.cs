/*
 * Solves puzzle 10 by enlarging the square with a pinch and then dropping the disc on it.
 */
namespace Zubi.Tests;

public sealed class Level010Tests
{
    [Solves(10)]
    private static void Solve(TestGame game)
    {
        game.Pinch("Square", notches: 3);
        game.DragOnto("Disc", "Square");
    }

    [Fact]
    public void TheSquareTakesOnlyTheDiscAndOnlyAtFullSize()
    {
        using var game = TrickyPlay.Puzzle(10);
        // One notch leaves the square too small for the disc. Five more go past the three that the
        // solution needs, yet the scale must stop at 1.1, where the hammer is still refused.
        game.Pinch("Square", notches: 1);
        game.DragOnto("Disc", "Square");
        game.Wait(2);
        game.Pinch("Square", notches: 5);
        game.Drag(game.Thing(Stock.Hammer), game.Find("Square"));
        game.Wait(2);

        Assert.False(game.IsSolved);
        Assert.Equal(1.1f, game.Find("Square").Scale.X);
    }
}
