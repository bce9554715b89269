/*
 * Plays level 118, a date typed into three fields for day, month and year, where the right year is
 * four years ago. Fill taps a field and types, and moving on to another field is what gets the
 * previous one judged. Verdicts reads back the mark that each field carries after the date is
 * confirmed.
 */
namespace Zubi.Tests;

public sealed class Level118Tests
{
    [Solves(118)]
    private static void Solve(TestGame game)
    {
        // The year goes in first, so the fields need not be filled in order.
        Fill(game, 2, $"{Clock.Now.Year - 4}");
        Fill(game, 0, $"{Clock.Now.Day}");
        Fill(game, 1, $"{Clock.Now.Month:00}");
        game.Tap(Icons.CheckBold);
    }

    [Fact]
    public void AFieldIsJudgedWhenItIsLeftAndAnEmptyOneIsNoMistake()
    {
        using var game = TrickyPlay.Puzzle(118);
        Fill(game, 0, "");
        Fill(game, 2, $"{Clock.Now.Year}");
        // The year just typed is wrong, but its field has not been left yet, and the empty day
        // field counts as no mistake.
        Assert.False(game.SeesCross);

        game.PressKey(Key.Enter);
        Assert.True(game.SeesCross);
    }

    [Fact]
    public void APartlyRightDateShowsWhichPartsAreWrongUntilTheyAreTypedAgain()
    {
        using var game = TrickyPlay.Puzzle(118);
        // This gives a day that exists in every month and is never today: the 5th gives 6, the
        // 28th gives 1 and the 31st gives 4.
        Fill(game, 0, $"{Clock.Now.Day % 28 + 1}");
        // December wraps round to 1, so the month is valid but wrong.
        Fill(game, 1, $"{Clock.Now.Month % 12 + 1}");
        // The cross is already there, because moving to the month field had the wrong day judged.
        var (cross, date) = (game.Find("CrossMark").Position, Camera.ScreenToWorld(Field(1).Node.ScreenPosition));
        Assert.InRange(cross.Y - date.Y, 0.5f, 1.5f);
        Fill(game, 2, $"{Clock.Now.Year - 4}");
        game.Tap(Icons.CheckBold);
        game.Wait(0.5f);
        game.Look("1level118-partly-right");
        Assert.Equal(["Wrong part", "Wrong part", "Right part"], Verdicts());

        game.Tap(Field(0).Node);
        game.PressKey(Key.Backspace);
        game.Wait(0.3f);
        // Only the edited field loses its verdict; the others keep theirs.
        Assert.Equal(["", "Wrong part", "Right part"], Verdicts());
        Assert.False(game.IsSolved);
    }

    /// <summary>
    /// One entry for each field in order, empty where a field carries no mark.
    /// </summary>
    private static string[] Verdicts() =>
        [.. Enumerable.Range(0, 3).Select(index => Field(index).Node.FindChild("Wrong part") is not null ? "Wrong part"
            : Field(index).Node.FindChild("Right part") is not null ? "Right part" : "")];

    private static InputField Field(int index) => Scenes.FindScripts<InputField>()[index];

    private static void Fill(TestGame game, int index, string text)
    {
        game.Tap(Field(index).Node);
        game.Type(text);
    }
}
