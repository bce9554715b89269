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

    [Fact]
    public void TheLocketShowsThatItOpensBeforeItDoes()
    {
        using var game = TrickyPlay.Puzzle(117);
        var locket = game.Find("Necklace");
        game.TapThing("Necklace");
        Assert.Equal(Level117Art.LocketAjar, locket.Get<Sprite>().Picture);
        game.Wait(1);
        Assert.Equal(Level117Art.Locket, locket.Get<Sprite>().Picture);

        game.Pinch("Necklace", 2);
        Assert.Equal(Level117Art.LocketAjar, locket.Get<Sprite>().Picture);
        Assert.False(game.IsSolved || locket.FindAllBelow<Label>().Any(engraving => engraving.IsRunning));
    }
}
