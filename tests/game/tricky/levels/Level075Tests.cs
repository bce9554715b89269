/*
 * Plays puzzle 75, where both ears must be covered together without a break. Pin keeps one finger
 * on ear0 while Hold or Press covers ear1.
 */
namespace Zubi.Tests;

public sealed class Level075Tests
{
    [Solves(75)]
    private static void Solve(TestGame game)
    {
        game.Pin(game.PointOf("ear0"));
        game.Hold(game.PointOf("ear1"), 3.2f);
    }

    [Fact]
    public void LettingGoOfAnEarStartsTheHoldAgain()
    {
        using var game = TrickyPlay.Puzzle(75);
        game.Pin(game.PointOf("ear0"));
        game.Hold(game.PointOf("ear1"), 2);
        game.Wait(2);
        // The two holds add up to 4 seconds, more than the 3.2 that Solve uses, so time from the
        // first must not carry over.
        game.Hold(game.PointOf("ear1"), 2);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void ARingFillsWhileBothEarsAreCovered()
    {
        using var game = TrickyPlay.Puzzle(75);
        var ring = game.Find("HoldRing");
        bool Shows() => ring.Children.Single().IsActiveInHierarchy;
        game.Pin(game.PointOf("ear0"));
        Assert.False(Shows());

        game.Press(game.PointOf("ear1"));
        game.Wait(1.5f);
        game.Look("1level75-holding");
        Assert.True(Shows());
        game.Release();
        game.Wait(0.1f);
        Assert.False(Shows());
    }
}
