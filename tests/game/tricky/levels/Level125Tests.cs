namespace Zubi.Tests;

public sealed class Level125Tests
{
    [Solves(125)]
    private static void Solve(TestGame game)
    {
        game.DragTo("left", (-1.8f, 0.2f));
        Assert.False(game.IsSolved);
        game.DragTo("right", (1.8f, 0.2f));
    }

    [Fact]
    public void APieceLaidOnTheMiddleOneIsNotApart()
    {
        using var game = TrickyPlay.Puzzle(125);
        game.DragOnto("left", "center");
        game.DragTo("right", (1.8f, 0.2f));
        Assert.False(game.IsSolved);
    }
}
