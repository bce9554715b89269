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

        FetchKey(game, game.PointOfLetters(question.IndexOf(word, StringComparison.Ordinal), word.Length));
        game.WaitUntil(() => game.IsSolved, mostSeconds: 1);
    }

    private static void FetchKey(TestGame game, Vec2 word)
    {
        game.Drag(0.3f, word, Camera.WorldToScreen((1.5f, 2)));
        game.Look("1level42-pulled");
        game.Wait(1);
        game.DragOnto("Chest key", "Chest");
    }
}
