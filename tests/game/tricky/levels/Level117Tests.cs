namespace Zubi.Tests;

public sealed class Level117Tests
{
    [Solves(117)]
    private static void Solve(TestGame game)
    {
        game.Answer("Mike");
        Assert.False(game.IsSolved);
        game.Pinch("Necklace", 7);
        game.Answer("MIKE");
    }

    [Fact]
    public void TheNameCountsInCapitalsInTurkishToo()
    {
        using var game = TrickyPlay.Puzzle(117, LanguageCode.Turkish);
        Solve(game);
        Assert.True(game.IsSolved);
    }
}
