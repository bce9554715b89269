/*
 * Solves puzzle 14 by tapping the last letter of the word for rainbow in the question. The tests
 * check that the treasure in the picture is no answer, and that the right letter is found in each
 * language.
 */
namespace Zubi.Tests;

public sealed class Level014Tests
{
    [Solves(14)]
    private static void Solve(TestGame game) => game.TapThing("Last letter");

    /// <summary>
    /// A property feeds the theory because the chest's name is read from its art at run time, and
    /// an attribute takes only constants.
    /// </summary>
    public static TheoryData<string> Treasures => ["Gold", Level014Art.Chest.Name];

    [Theory]
    [MemberData(nameof(Treasures))]
    public void TheTreasureInThePictureEarnsTheCrossAndStaysPut(string treasure)
    {
        using var game = TrickyPlay.Puzzle(14);
        var thing = game.Find(treasure);
        var home = thing.Position;
        game.TapThing(treasure);
        Assert.True(game.SeesCross);
        game.DragTo(treasure, (0, 0));
        game.Wait(1.5f);
        // The treasure can't be dragged off either: it must be at exactly the place it started
        // from.
        Assert.Equal((home, false), (thing.Position, game.IsSolved));
    }

    [Theory]
    [InlineData(1, "rainbow")]
    [InlineData(2, "Gökkuşağı")]
    [InlineData(2, "Gökkuşağının")]
    [InlineData(3, "Regenbogen")]
    [InlineData(4, "arco iris")]
    [InlineData(5, "arc-en-ciel")]
    [InlineData(6, "arcobaleno")]
    [InlineData(7, "радуги")]
    public void TheWordsLastLetterWinsAndItsFirstDoesNot(int language, string asWritten)
    {
        using var game = TrickyPlay.Puzzle(14, language);
        var start = game.Ui.questionText.Text.IndexOf(asWritten, StringComparison.Ordinal);
        // The first letter is tried while the level is unsolved, so a tap anywhere in the word
        // can't pass for the right one.
        game.Tap(game.PointOfLetters(start));
        Assert.False(game.IsSolved);

        // For "rainbow" this is the seventh letter, start + 6. Turkish has two rows, so the end of
        // the bare word and the end of its suffixed form must both win.
        game.Tap(game.PointOfLetters(start + asWritten.Length - 1));
        Assert.True(game.IsSolved);
        game.Wait(1.3f);
        game.Look($"1level14-solved-{language}");
    }
}
