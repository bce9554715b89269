namespace Zubi.Tests;

public sealed class Level061Tests
{
    [Solves(61)]
    private static void Solve(TestGame game)
    {
        Pan(game);
        game.TapThing("Spring");
    }

    [Fact]
    public void HeCanBeCarriedToTheSpringOnlyOnceItIsInSight()
    {
        using var game = TrickyPlay.Puzzle(61);
        game.DragTo("Man", (2.8f, -1.7f));
        game.Wait(2);
        Assert.False(game.IsSolved);

        Pan(game);
        Assert.Equal(-4.2f, game.Find("Scenery").Position.X);
        game.DragOnto("Man", "Spring");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 1);
    }

    private static void Pan(TestGame game) => game.Drag(0.6f, (1020, 1100), (60, 1100));
}
