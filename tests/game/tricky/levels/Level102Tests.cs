/*
 * Puzzle 102 is solved by dragging a word out of the question onto the rabbit. The word is a node
 * of its own laid into the sentence, so the tests check in each language that it can be gripped
 * where it is written. The rabbit itself can't be dragged past the dog.
 */
using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level102Tests
{
    [Solves(102)]
    private static void Solve(TestGame game) => game.DragOnto("Word", "Rabbit");

    [Theory]
    [InlineData(1, "carrot")]
    [InlineData(2, "havuca")]
    [InlineData(3, "Karotte")]
    [InlineData(4, "zanahoria")]
    [InlineData(5, "carotte")]
    [InlineData(6, "carota")]
    [InlineData(7, "моркови")]
    public void TheWordIsPulledFromItsPlaceInTheQuestion(int language, string asWritten)
    {
        using var game = TrickyPlay.Puzzle(102, language);
        // The grip is found from the letters of the question, not from the word's node, which
        // shows that the two coincide.
        var word = game.PointOfLetters(game.Ui.questionText.PlainText.IndexOf(asWritten, StringComparison.Ordinal), asWritten.Length);
        game.Drag(0.4f, word, game.PointOf("Rabbit"));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void NoPullIsQuickEnoughToPassTheDog()
    {
        using var game = TrickyPlay.Puzzle(102);
        var rabbit = game.Find("Rabbit");
        // With no time for the drag, the rabbit is asked to jump to x = -2.3, yet must remain
        // right of 0.6.
        game.DragTo("Rabbit", (-2.3f, -2), seconds: 0);
        Assert.True(rabbit.Position.X > 0.6f);
        game.Wait(1);
        Assert.True(rabbit.Data.moveable);
    }

    [Fact]
    public void TheWordStandsOutInTheQuestionAndComesLooseNowAndThen()
    {
        const int MostTicks = 5 * 60;
        using var game = TrickyPlay.Puzzle(102);
        var word = game.Find("Word");
        Assert.Equal(word, VisibleLabels.Find(new Word(1, 102, 3).Text)?.Node);
        Assert.Equal(new Word(1, 102, 0).Text, game.Ui.questionText.PlainText);

        var tick = 0;
        // Ends at the first tilt of the word or after 300 ticks, and reaching the limit fails the
        // test.
        for (; tick < MostTicks && word.AngleKick == 0; tick++)
        {
            game.Tick();
        }
        Assert.True(tick < MostTicks && word.Position == word.Data.startPos);
    }
}
