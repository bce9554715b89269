namespace Zubi.Tests;

public sealed class Level091Tests
{
    [Solves(91)]
    private static void Solve(TestGame game) => game.DragTo("Triangle", (0, 2.65f));

    [Theory]
    [InlineData(0, 2.1f, false)]
    [InlineData(2, 3.4f, true)]
    public void TheTriangleMustReachThePlateAndCannotOvershoot(float x, float y, bool solves)
    {
        using var game = TrickyPlay.Puzzle(91);
        game.DragTo("Triangle", (x, y));
        game.Wait(1);
        Assert.Equal(solves, game.IsSolved);
    }

    [Fact]
    public void TheTickLandsOnTheTrapezoidBelowThePlate()
    {
        using var game = TrickyPlay.Puzzle(91);
        Solve(game);
        game.WaitUntil(() => Scenes.Find("TrueMark") is not null, mostSeconds: 1);
        var (tick, triangle) = (game.Find("TrueMark").Position, game.Find("Triangle").WorldBox);
        Assert.True(triangle.Contains(tick) && tick.Y < triangle.Centre.Y, $"The tick at {tick} is off the trapezoid at {triangle}");
    }
}
