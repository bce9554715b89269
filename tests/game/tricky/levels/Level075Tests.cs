namespace Zubi.Tests;

public sealed class Level075Tests
{
    [Solves(75)]
    private static void Solve(TestGame game)
    {
        game.Pin(game.PointOf("ear0"));
        game.Hold(game.PointOf("ear1"), 3.2f);
    }

    [Fact]
    public void LettingGoOfAnEarStartsTheHoldAgain()
    {
        using var game = TrickyPlay.Puzzle(75);
        game.Pin(game.PointOf("ear0"));
        game.Hold(game.PointOf("ear1"), 2);
        game.Wait(2);
        game.Hold(game.PointOf("ear1"), 2);
        Assert.False(game.IsSolved);
    }
}
