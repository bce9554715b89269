namespace Zubi.Tests;

public sealed class Level009Tests
{
    [Solves(9)]
    private static void Solve(TestGame game) => game.DragOnto("Word", "Bird");

    [Theory]
    [InlineData(1, "tree")]
    [InlineData(2, "Ağac")]
    [InlineData(3, "Baum")]
    [InlineData(4, "árbol")]
    [InlineData(5, "arbre")]
    [InlineData(6, "albero")]
    [InlineData(7, "дереве")]
    public void TheWordIsPulledFromItsPlaceInTheQuestion(int language, string asWritten)
    {
        using var game = TrickyPlay.Puzzle(9, language);
        var question = game.Ui.questionText;
        var whole = question.Text;
        var word = game.PointOfLetters(whole.IndexOf(asWritten, StringComparison.Ordinal), asWritten.Length);

        game.Drag(0.3f, word, Camera.WorldToScreen((-1, 1.5f)));
        Assert.Equal(new Word(1, 9, 4).Text, question.Text);
        game.Look($"1level9-pulled-{language}");
        game.Wait(1);
        Assert.Equal((whole, false), (question.Text, game.IsSolved));

        game.Drag(0.4f, word, game.PointOf("Bird"));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheWordCarriedPastOneBirdGoesUnderTheBirdItIsDroppedOn()
    {
        using var game = TrickyPlay.Puzzle(9);
        game.Drag(0.8f, game.PointOf("Word"), game.PointOf("Bird"), game.PointOf("Ground bird"));
        game.Wait(0.6f);

        Assert.True(game.IsSolved);
        Assert.Equal(game.Find("Ground bird").Position.X, game.Find("Word").Position.X, 0.01f);
    }
}
