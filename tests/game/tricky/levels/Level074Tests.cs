/*
 * Checks puzzle 74, where the number to enter is the length of a word in the hint, such as 6 for
 * ALFABE and 8 for ALPHABET. Solve finds it as the first run of two or more capitals, so a lone
 * capital that opens a sentence is passed over.
 */
using System.Text.RegularExpressions;

namespace Zubi.Tests;

public sealed class Level074Tests
{
    /// <summary>Counts the letters of the word that the hint writes in capitals.</summary>
    [Solves(74)]
    private static void Solve(TestGame game) => game.Count(Regex.Match(new Word(1, 74, 1).Text, @"\p{Lu}{2,}").Length);

    [Theory]
    [InlineData(LanguageCode.English, "ALPHABET")]
    [InlineData(LanguageCode.Turkish, "ALFABE")]
    [InlineData(LanguageCode.German, "ALPHABET")]
    [InlineData(LanguageCode.Spanish, "ALFABETO")]
    [InlineData(LanguageCode.French, "ALPHABET")]
    [InlineData(LanguageCode.Italian, "ALFABETO")]
    [InlineData(LanguageCode.Russian, "АЛФАВИТ")]
    public void TheAnswerIsTheLengthOfTheHintsWord(int language, string word)
    {
        using var game = TrickyPlay.Puzzle(74, language);
        // Read only after the puzzle has started in its language, because Word is given no
        // language of its own.
        Assert.Contains(word, new Word(1, 74, 1).Text, StringComparison.Ordinal);
        game.Count(word.Length);
        Assert.True(game.IsSolved);
    }
}
