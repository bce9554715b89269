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
}
