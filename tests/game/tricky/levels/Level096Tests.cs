/*
 * Puzzle 96 asks for a number that makes 2 + 7 < 2 + ? true. A changing number can be caught and
 * dragged into the gap, or a button pressed, and 8 is the first to fit. The line's text and colour
 * tell the outcome: a wrong number blushes and turns white again, the right one glows.
 */
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level096Tests
{
    [Solves(96)]
    private static void Solve(TestGame game)
    {
        // The number's text changes as time passes, so the drag has to start while it reads 8.
        game.WaitUntil(() => game.Find("Number").Get<Label>().Text == "8");
        game.DragOnto("Number", "TimeHere");
    }

    [Fact]
    public void ASmallNumberIsTriedInTheGapAndTakenBackWhileTheFirstEightIsKept()
    {
        using var game = TrickyPlay.Puzzle(96);
        game.WaitUntil(() => game.Find("Number").Get<Label>().Text == "3");
        game.DragOnto("Number", "TimeHere");
        Assert.Equal(Level1_96Script.Blushing, Line(game, "2 + 7 < 2 + 3").Colour);
        game.Wait(1);
        Assert.Equal((Colour.White, false), (Line(game, "2 + 7 < 2 + ?").Colour, game.IsSolved));

        // A button's answer blushes too, but stays written.
        game.Tap("6");
        Assert.Equal(Level1_96Script.Blushing, Line(game, "2 + 7 < 2 + 6").Colour);
        game.Wait(1);
        Assert.Equal((Colour.White, false), (Line(game, "2 + 7 < 2 + 6").Colour, game.IsSolved));

        // 7 is the borderline case: 9 < 9 is false, so it must not solve.
        game.WaitUntil(() => game.Find("Number").Get<Label>().Text == "7");
        game.DragOnto("Number", "TimeHere");
        Assert.False(game.IsSolved);
        Solve(game);
        game.Wait(1);
        Assert.Equal((Level1_96Script.Glowing, true), (Line(game, "2 + 7 < 2 + 8").Colour, game.IsSolved));
    }

    private static Label Line(TestGame game, string text)
    {
        // Checked first so that a missing line fails with its text, not with Single's error.
        Assert.True(game.Sees(text), text);
        return Scenes.FindScripts<Label>().Single(label => label.Text == text);
    }
}
