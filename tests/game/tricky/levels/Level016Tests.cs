/*
 * Solves puzzle 16 by tapping one butterfly eight times and the other nine. The signs that count
 * the taps can't be relied on before the win, so the tests compare what they show with the taps
 * really made, and check what happens on a tap too many.
 */
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level016Tests
{
    [Solves(16)]
    private static void Solve(TestGame game)
    {
        Tap(game, "Pink", times: 8);
        Tap(game, "Green", times: 9);
    }

    [Fact]
    public void WhoeverTrustsTheSignsLoses()
    {
        using var game = TrickyPlay.Puzzle(16);
        var signs = game.Find<Level1_16Script>();
        Tap(game, "Pink", times: 7);
        Tap(game, "Green", times: 11);

        // After 7 and 11 taps the signs already read 8 and 9, the numbers the level asks for, but
        // it must not count as solved.
        Assert.Equal(("8", "9", false), (signs.purpleText.Text, signs.greenText.Text, game.IsSolved));
    }

    [Fact]
    public void TheSignsOwnUpOnceTheLevelIsWon()
    {
        using var game = TrickyPlay.Puzzle(16);
        var signs = game.Find<Level1_16Script>();
        game.SolveLevel();
        game.Wait(0.1f);

        // Here the taps really were 8 and 9, so the signs now tell the truth.
        Assert.Equal(("8", "9"), (signs.purpleText.Text, signs.greenText.Text));
    }

    [Fact]
    public void ATapPastTheGoalShakesTheButterflyAndPointsToTheRestart()
    {
        using var game = TrickyPlay.Puzzle(16);
        var restart = game.Find<TrickyUIController>().restartButton.Node;
        Tap(game, "Green", times: 9);
        // The ninth tap is still within the goal, so only the tenth may make the restart button
        // swell.
        Assert.Equal(Vec2.Zero, restart.ScaleKick);

        Tap(game, "Green", times: 1);
        game.Wait(0.05f);
        Assert.NotEqual(Vec2.Zero, restart.ScaleKick);
        Assert.NotEqual(0, game.Find("Green").AngleKick);
    }

    private static void Tap(TestGame game, string butterfly, int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            game.TapThing(butterfly);
        }
    }
}
