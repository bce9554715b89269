namespace Zubi.Tests;

public sealed class Level020Tests
{
    [Solves(20)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Heart", (0.9f, 0.9f));
        game.TapThing("Number");
    }

    [Fact]
    public void NeitherTheCounterNorATapOnTheHalfCoveredNumberWillDo()
    {
        using var game = TrickyPlay.Puzzle(20);
        game.Count(0);
        game.Count(7);
        game.DragTo("Heart", game.Find("Number").Position + (0.85f, 0));
        game.TapThing("Number");
        Assert.False(game.IsSolved);
    }
}
