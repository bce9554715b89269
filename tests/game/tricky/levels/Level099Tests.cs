/*
 * Puzzle 99 is a password typed on a keypad that lacks some digits, so presses add up within a
 * column: 2 and 2 make 4. The Okay button is tapped before any key. The hint tells the player to
 * press 2 five times, which completes 957.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level099Tests
{
    [Solves(99)]
    private static void Solve(TestGame game)
    {
        game.Tap(Words.Okay);
        Press(game, "95722222");
    }

    [Theory]
    [InlineData(1, "2 for 5 times")]
    [InlineData(2, "5 defa 2")]
    [InlineData(3, "5-mal die 2")]
    [InlineData(4, "2 cinco veces")]
    [InlineData(5, "5 fois le 2")]
    [InlineData(6, "5 volte il 2")]
    [InlineData(7, "2 пять раз")]
    public void TheFiveTwosOfTheHintFinishThePassword(int language, string advice)
    {
        using var game = TrickyPlay.Puzzle(99, language);
        // The hint is read after the puzzle has opened in the language under test.
        Assert.Contains(advice, new Word(1, 99, 1).Text, StringComparison.Ordinal);
        Solve(game);
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void OvershootingAColumnStartsTheWholeEntryAgain()
    {
        using var game = TrickyPlay.Puzzle(99);
        game.Tap(Words.Okay);
        Press(game, "9572");
        game.Look("1level99-entering");
        // This 5 lands on the column that already holds a 2 and takes it too far.
        Press(game, "5");
        Assert.True(game.SeesCross);
        // Seven of the eight keys, begun again from the 9, are not enough; the last 2 completes
        // the entry.
        Press(game, "9572222");
        Assert.False(game.IsSolved);
        Press(game, "2");
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void EveryPressRisesOffItsSlotAsWhatItAdds()
    {
        using var game = TrickyPlay.Puzzle(99);
        game.Tap(Words.Okay);
        Press(game, "9");
        Assert.True(game.Sees("+9"));
        Press(game, "572");
        game.Wait(1);
        Press(game, "2");
        game.Look("1level99-adding");
        Assert.True(game.Sees("+2") && game.Sees("4"));
    }

    /// <summary>
    /// The number of twos is what the digit needs: 4 = 2 + 2 and 6 = 2 + 2 + 2, while 3 can't be
    /// made from twos and shows none.
    /// </summary>
    [Theory]
    [InlineData("4", 2)]
    [InlineData("6", 3)]
    [InlineData("3", 0)]
    public void ALostKeysSocketShowsTheTwoKeyPressingOutItsDigitAndEntersNothing(string lost, int twos)
    {
        using var game = TrickyPlay.Puzzle(99);
        game.Tap(Words.Okay);
        // The label only identifies the lost key; the tap goes to its parent.
        var socket = game.Find("Numpad").FindAllBelow<Label>().First(label => label.Text == lost).Node.Parent!;
        game.Tap(socket);
        game.Wait(1);
        game.Look($"1level99-lost-{lost}");
        Assert.Equal(twos, VisibleLabels.All().Count(label => label.Text == "+2"));

        game.Wait(1.5f);
        Press(game, "9");
        // A plain 9 in the first column proves that the demonstration left nothing in the entry.
        Assert.Equal("9", game.Find("Columns").FindAllBelow<Label>().First().Text);
        Assert.False(game.SeesCross);
    }

    private static void Press(TestGame game, string keys)
    {
        foreach (var key in keys)
        {
            // The first matching label under the keypad is taken, so equal digits elsewhere on the
            // screen don't matter.
            game.Tap(game.Find("Numpad").FindAllBelow<Label>().First(label => label.Text == $"{key}").Node);
        }
    }
}
