namespace Zubi.Tests;

public sealed class Level026Tests
{
    [Solves(26)]
    private static void Solve(TestGame game) => game.DragTo("Support", (-0.58f, -1));

    [Theory]
    [InlineData(-0.36f, true)]
    [InlineData(-0.79f, true)]
    [InlineData(-0.3f, false)]
    [InlineData(-0.85f, false)]
    [InlineData(-2.5f, false)]
    public void OnlyADropAtTheBalancingPointLevelsTheBeam(float x, bool balances)
    {
        using var game = TrickyPlay.Puzzle(26);
        game.DragTo("Support", (x, -2));
        Assert.InRange(game.Find("Support").Position.X, -1, 0);
        game.Wait(1);

        Assert.Equal(balances, game.IsSolved);
        Assert.Equal(balances ? 0 : 18.2f, game.Find("balancebar").Angle, 0.1f);
    }

    [Fact]
    public void LetGoTooFarLeftTheStandIsSeenRollingHome()
    {
        using var game = TrickyPlay.Puzzle(26);
        var (support, home) = (game.Find("Support"), game.Find("Support").Position.X);
        game.DragTo("Support", (-2.5f, -2));
        game.Wait(0.3f);
        Assert.InRange(support.Position.X, -0.9f, home - 0.3f);
        game.Wait(1);
        Assert.Equal(home, support.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(-2.2f)]
    [InlineData(-1.6f)]
    [InlineData(-0.6f)]
    public void TheStandIsTakenByItsColumnAsWellAsByItsBase(float y)
    {
        using var game = TrickyPlay.Puzzle(26);
        var from = Camera.WorldToScreen((game.Find("Support").Position.X, y));
        game.Drag(0.5f, from, from + (-120, 0));
        Assert.True(game.Find("Support").Position.X < -0.3f, $"taken at {y}");
    }
}
