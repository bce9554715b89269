/*
 * Plays level 124, whose answer is how many times the digit 3 is on the screen, and checks the
 * count in each language.
 */
namespace Zubi.Tests;

public sealed class Level124Tests
{
    [Solves(124)]
    private static void Solve(TestGame game) => game.Count(9);

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheAnswerIsTheNumberOfThreesOnTheScreen(int language)
    {
        using var game = TrickyPlay.Puzzle(124, language);
        // The timer is left out because its digits change as time passes, and so are labels that
        // belong to other scenes.
        var shown = Scenes.FindScripts<Label>().Where(label => label.Node.Scene == game.Manager.Node.Scene && label != game.Ui.timerText);
        // Digits are counted, not labels, so 33 adds two.
        game.Count(shown.Sum(label => label.PlainText.Count(letter => letter == '3')));
        Assert.True(game.IsSolved);
    }
}
