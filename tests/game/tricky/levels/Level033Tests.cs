namespace Zubi.Tests;

public sealed class Level033Tests
{
    [Solves(33)]
    private static void Solve(TestGame game) => game.TapThing("Initial");

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7)]
    public void TheQuestionsInitialIsTheBiggestLetterAndWins(int language)
    {
        using var game = TrickyPlay.Puzzle(33, language);
        game.Look($"1level33-language-{language}");
        Assert.Equal("Initial", Scenes.FindScripts<Label>().MaxBy(label => label.FittedSize)?.Node.Name);
        game.TapThing("Balloon");
        Assert.True(game.SeesCross && !game.IsSolved);

        game.Tap(game.PointOfLetters(0) + Vec2.Left * 55);
        Assert.True(game.IsSolved);
        Assert.InRange(Vec2.Distance(game.Find("TrueMark").Position, game.Find("Initial").WorldBox.Centre), 0, 0.1f);
    }
}
