/*
 * Tests a level whose key lies under one word of the question. Pulling the word away lets the key
 * fall, and dragging the key onto the chest solves the level. FetchKey does both from a given
 * screen point, so the pull can start at the Word node or at the same letters in the question's
 * text.
 */
namespace Zubi.Tests;

public sealed class Level042Tests
{
    [Solves(42)]
    private static void Solve(TestGame game) => FetchKey(game, game.PointOf("Word"));

    [Theory]
    [InlineData(LanguageCode.English, "What")]
    [InlineData(LanguageCode.Turkish, "ne")]
    [InlineData(LanguageCode.German, "Womit")]
    [InlineData(LanguageCode.Spanish, "Qué")]
    [InlineData(LanguageCode.French, "Que")]
    [InlineData(LanguageCode.Italian, "Cosa")]
    [InlineData(LanguageCode.Russian, "Чем")]
    public void TheKeyLiesUnderTheWordThatTheHintQuotes(int language, string word)
    {
        using var game = TrickyPlay.Puzzle(42, language);
        var question = new Word(1, 42, 0).Text;
        Assert.Equal((question, word), (game.Ui.questionText.PlainText, game.Find("Word").Get<Label>().Text));

        // The word's place is looked up in the question itself, so this fails if the loose word
        // does not lie over its own letters. Ordinal search keeps the index free of the machine's
        // culture.
        FetchKey(game, game.PointOfLetters(question.IndexOf(word, StringComparison.Ordinal), word.Length));
        game.WaitUntil(() => game.IsSolved, mostSeconds: 1);
    }

    [Fact]
    public void TheUncoveredKeyFallsToTheFloorAndTheChestOpensInSight()
    {
        using var game = TrickyPlay.Puzzle(42);
        game.Drag(0.3f, game.PointOf("Word"), Camera.WorldToScreen((1.5f, 2)));
        game.Wait(1);
        var (key, chest) = (game.Find("Chest key"), game.Find("Chest"));
        // The hammer's foot serves as the height of the floor.
        Assert.Equal(game.Thing(Stock.Hammer).WorldBox.Bottom, key.WorldBox.Bottom, tolerance: 0.05f);

        game.DragOnto("Chest key", "Chest");
        game.WaitUntil(() => game.IsSolved, mostSeconds: 1);
        var tick = game.Find("TrueMark");
        // The mark that shows success must not hide the chest as it opens.
        Assert.False(chest.WorldBox.Contains(tick.Position));
        game.Wait(1);
        game.Look("1level42-opened");
        Assert.Equal(Level042Art.ChestOpen, chest.Get<Sprite>().Picture);
    }

    private static void FetchKey(TestGame game, Vec2 word)
    {
        game.Drag(0.3f, word, Camera.WorldToScreen((1.5f, 2)));
        game.Look("1level42-pulled");
        // The key needs this second to fall before it can be picked up where it lands.
        game.Wait(1);
        game.DragOnto("Chest key", "Chest");
    }
}
