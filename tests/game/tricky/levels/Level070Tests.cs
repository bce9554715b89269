namespace Zubi.Tests;

public sealed class Level070Tests
{
    [Solves(70)]
    private static void Solve(TestGame game)
    {
        Slide(game, from: 1030, to: 40);
        game.Count(9);
    }

    [Fact]
    public void NineCountsOnceTheSecondPageHasBeenSeen()
    {
        using var game = TrickyPlay.Puzzle(70);
        game.Count(9);
        Assert.False(game.IsSolved);

        Slide(game, from: 1030, to: 40);
        Slide(game, from: 100, to: 1000);
        game.Count(9);
        Assert.True(game.IsSolved);
    }

    private static void Slide(TestGame game, float from, float to) => game.Drag(0.5f, (from, 960), (to, 960));
}
