namespace Zubi.Tests;

public sealed class Level012Tests
{
    [Solves(12)]
    private static void Solve(TestGame game) => game.DragOnto("Yellow flower", "Blue flower");

    [Fact]
    public void TheFlowersMixEitherWayRoundButOnlyOnADrop()
    {
        using var game = TrickyPlay.Puzzle(12);
        game.Drag(0.6f, game.PointOf("Yellow flower"), game.PointOf("Blue flower"), game.PointOf("Yellow flower"));
        game.Wait(1);
        Assert.False(game.IsSolved);

        game.DragOnto("Blue flower", "Yellow flower");
        Assert.True(game.IsSolved);
    }
}
