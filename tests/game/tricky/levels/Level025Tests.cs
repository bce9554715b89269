/*
 * Types names into puzzle 25 and checks that the right one is accepted in several languages and
 * letter cases.
 */
namespace Zubi.Tests;

public sealed class Level025Tests
{
    [Solves(25)]
    private static void Solve(TestGame game) => game.Answer("Sam");

    [Theory]
    [InlineData(LanguageCode.English, "sam")]
    [InlineData(LanguageCode.Turkish, "SAM")]
    [InlineData(LanguageCode.German, "Sam")]
    [InlineData(LanguageCode.Spanish, "Sam")]
    [InlineData(LanguageCode.French, "Sam")]
    [InlineData(LanguageCode.Italian, "Sam")]
    [InlineData(LanguageCode.Russian, "Sam")]
    [InlineData(LanguageCode.Russian, "СЭМ")]
    [InlineData(LanguageCode.Russian, "сэма")]
    public void AWrongNameIsWipedAndTheRightOneCanBeTypedAtOnce(int language, string name)
    {
        using var game = TrickyPlay.Puzzle(25, language);
        game.Look($"1level25-language{language}");
        // The leading space makes this answer wrong. The right name is then typed with no clearing
        // step in between, which can only work if the failed answer was wiped.
        game.Answer($" {name}");
        Assert.False(game.IsSolved);

        game.Type(name);
        game.Tap(new Word(1, 25, 3));
        Assert.True(game.IsSolved);
    }
}
