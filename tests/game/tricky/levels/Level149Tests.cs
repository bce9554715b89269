/*
 * Solves level 149 by entering a password on the keypad and tapping Okay. One test reads the
 * password from level 148 in each language, and the other covers an empty entry, a digit too many
 * and Delete.
 */
namespace Zubi.Tests;

public sealed class Level149Tests
{
    [Solves(149)]
    private static void Solve(TestGame game) => Enter(game, "5827");

    private static void Enter(TestGame game, string digits)
    {
        foreach (var digit in digits)
        {
            var keys = Scenes.FindScripts<Kit.RaisedButton>();
            // Picks the first button with a label that is exactly this digit; First throws if
            // there is none.
            game.Tap(keys.First(key => key.Node.FindAllBelow<Label>().Any(it => it.Text == $"{digit}")).Node);
        }
        game.Tap(Words.Okay);
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Codes), MemberType = typeof(EveryLanguage))]
    public void TheHintNamesTheLevelThatShowsThePasswordWhoseNoteIsSeenTornOffHere(int language)
    {
        string password;
        int position;
        Box note;
        // This game is closed before the next one opens, so the text, position and box are taken
        // out of it first.
        using (var earlier = TrickyPlay.Puzzle(148, language))
        {
            var shown = earlier.Find("Note");
            (password, position, note) = (shown.FindAllBelow<Label>().Single().Text, earlier.Manager.Position, shown.WorldBox);
        }
        using var game = TrickyPlay.Puzzle(149, language);
        Assert.Contains($"{position}", game.Ui.hintWindow.hintText.Text, StringComparison.Ordinal);
        var scrap = game.Find("Torn note").WorldBox;
        Assert.True(note.Contains(scrap.Centre));
        Assert.Equal(note.Top, scrap.Top, 0.1f);
        Enter(game, password);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void AnEmptyEntryIsWrongAFifthDigitIsIgnoredAndAMistakeCanBeDeleted()
    {
        using var game = TrickyPlay.Puzzle(149);
        game.Tap(Words.Delete);
        // No digits means that only Okay is tapped.
        Enter(game, "");
        Assert.True(game.SeesCross);
        Enter(game, "58219");
        Assert.Equal((true, false), (game.Sees("5821"), game.IsSolved));
        // The wrong entry stays after Okay, so Delete turns 5821 into 582 and the 7 completes
        // 5827.
        game.Tap(Words.Delete);
        Enter(game, "7");
        Assert.True(game.IsSolved);
    }
}
