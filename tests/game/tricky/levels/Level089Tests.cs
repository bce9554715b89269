namespace Zubi.Tests;

public sealed class Level089Tests
{
    [Solves(89)]
    private static void Solve(TestGame game) => game.TapThing("Butterfly");

    [Theory]
    [InlineData(1, "Butterfly", "Star")]
    [InlineData(2, "Butterfly", "Car")]
    [InlineData(3, "Butterfly", "Star")]
    [InlineData(4, "Star", "Car")]
    [InlineData(5, "Butterfly", "Car")]
    [InlineData(6, "Car", "Star")]
    [InlineData(7, "Butterfly", "Car")]
    public void TheLanguageDecidesWhichNamesAreLonger(int language, string longer, string shorter)
    {
        using var game = TrickyPlay.Puzzle(89, language);
        game.Wait(0.2f);
        game.TapThing(shorter);
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));
        game.TapThing(longer);
        Assert.True(game.IsSolved);
    }
}
