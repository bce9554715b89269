/*
 * Walks the mother with the two arrow buttons, for as long as each is held; the way out is on the
 * left, and the right edge must only stop her.
 */
namespace Zubi.Tests;

public sealed class Level044Tests
{
    [Solves(44)]
    private static void Solve(TestGame game) => game.Hold(game.PointOf(Icons.CaretLeftFill.Name), 1.5f);

    [Fact]
    public void TheMotherStopsJustOffTheRightEdgeAndCanComeBack()
    {
        using var game = TrickyPlay.Puzzle(44);
        game.Hold(game.PointOf(Icons.CaretRightFill.Name), 6);
        Assert.Equal(3.5f, game.Find("Mother").Position.X, tolerance: 0.05f);
        Assert.False(game.IsSolved);
        Assert.True(game.Find("Mother").Get<Sprite>().FlipX, "at the edge she looks back the way to go");

        // From the right edge she has further to go than from the start, where 1.5 seconds are
        // enough.
        game.Hold(game.PointOf(Icons.CaretLeftFill.Name), 3.5f);
        Assert.True(game.IsSolved);
    }
}
