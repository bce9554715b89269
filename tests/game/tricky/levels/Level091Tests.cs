namespace Zubi.Tests;

public sealed class Level091Tests
{
    [Solves(91)]
    private static void Solve(TestGame game) => game.DragTo("Triangle", (0, 2.65f));

    [Theory]
    [InlineData(0, 2.1f, false)]
    [InlineData(0, 2.35f, true)] // its tip already behind the plate
    [InlineData(2, 3.4f, true)]
    public void TheTriangleMustReachThePlateAndCannotOvershoot(float x, float y, bool solves)
    {
        using var game = TrickyPlay.Puzzle(91);
        game.DragTo("Triangle", (x, y));
        game.Wait(1);
        Assert.Equal(solves, game.IsSolved);
    }

    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(-0.45f, 0.15f)]
    [InlineData(0.45f, 0.15f)]
    [InlineData(0, 0.15f)]
    public void TheTriangleIsTakenByItsFaceAndBaseAsWellAsByItsTip(float x, float share)
    {
        using var game = TrickyPlay.Puzzle(91);
        var box = game.Find("Triangle").WorldBox;
        var from = box.PointAt((0.5f + x / box.Width, share));
        game.Drag(0.6f, Camera.WorldToScreen(from), Camera.WorldToScreen((0, 2.65f)));
        game.Wait(1);
        Assert.True(game.IsSolved, $"taken at {from}");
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
