/*
 * Solves puzzle 9 by dragging a word out of the question's text and onto a bird. The tests find
 * the word's letters on the screen in each language, and follow what the question shows while the
 * word is out and after it has gone back. They also check which bird a drop counts for, and that
 * the word stirs as a hint.
 */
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
        var whole = question.PlainText;
        // The word is looked up in the form the sentence gives it, such as the inflected "дереве",
        // so a change to a translation must be matched in the rows above.
        var word = game.PointOfLetters(whole.IndexOf(asWritten, StringComparison.Ordinal), asWritten.Length);

        game.Drag(0.3f, word, Camera.WorldToScreen((-1, 1.5f)));
        // With the word pulled out, the question shows another text; a second after a drop on
        // empty ground it must read as before.
        Assert.Equal(new Word(1, 9, 4).Text, question.PlainText);
        game.Look($"1level9-pulled-{language}");
        game.Wait(1);
        Assert.Equal((whole, false), (question.PlainText, game.IsSolved));

        game.Drag(0.4f, word, game.PointOf("Bird"));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void TheWordCarriedPastOneBirdGoesUnderTheBirdItIsDroppedOn()
    {
        using var game = TrickyPlay.Puzzle(9);
        // The path crosses the first bird without letting go, so only the bird under the finger at
        // the end may count.
        game.Drag(0.8f, game.PointOf("Word"), game.PointOf("Bird"), game.PointOf("Ground bird"));
        game.Wait(0.6f);

        Assert.True(game.IsSolved);
        Assert.Equal(game.Find("Ground bird").Position.X, game.Find("Word").Position.X, 0.01f);
        Assert.Equal(game.Find("Ground bird").Position.X, Scenes.Find("TrueMark")!.Position.X, 0.3f);
    }

    [Fact]
    public void TheWordStirsInTheQuestionNowAndThenAndWhenTheTreeIsTapped()
    {
        using var game = TrickyPlay.Puzzle(9);
        var word = game.Find("Word");
        Assert.True(Stirs(game, word, seconds: 3));

        // Stirs returns while the word is still turning, so this pause keeps that stir from
        // passing for the answer to the tap.
        game.Wait(1);
        game.TapThing("Tree");
        Assert.True(game.SeesCross);
        Assert.True(Stirs(game, word, seconds: 0.3f));
    }

    private static bool Stirs(TestGame game, Node word, float seconds)
    {
        // The angle is read before each tick, so a stir already under way counts at once. Turns of
        // 1 or less are ignored.
        for (var tick = 0; tick < seconds * Time.TicksPerSecond; tick++, game.Tick())
        {
            if (MathF.Abs(word.AngleKick) > 1)
            {
                return true;
            }
        }
        return false;
    }
}
