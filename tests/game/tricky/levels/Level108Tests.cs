/*
 * Plays the clock puzzle of level 108 with simulated drags. Solve and the wind-back test share
 * Wind, where the sign of toX picks the direction: to the left solves the level, to the right must
 * not. The other tests check the drawing order of the dial, or feed paths of their own, one very
 * fast and one along an arc.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level108Tests
{
    [Solves(108)]
    private static void Solve(TestGame game) => Wind(game, toX: -1);

    [Fact]
    public void TheHandsHeadHidesNoFigure()
    {
        using var game = TrickyPlay.Puzzle(108);
        var head = game.Find("HandHead");
        // Being seen is not enough, as each figure must also be drawn above the head, or the head
        // could hide it when it passes.
        Assert.All(["3", "6", "9", "12"], figure => Assert.True(game.Sees(figure) && DrawOrder.IsAbove(
            VisibleLabels.Find(figure)!.Node, head), $"The hand's head covers the {figure}."));
    }

    [Fact]
    public void WindingTheClockBackKeepsTheVisitors()
    {
        using var game = TrickyPlay.Puzzle(108);
        Wind(game, toX: 1);
        Assert.InRange(game.Find("Yelkovan").Angle, 180, 210);
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void AQuickPullStopsAtMidnight()
    {
        using var game = TrickyPlay.Puzzle(108);
        // The 1.3 units go by in 0.05 seconds, so the finger makes large jumps, and the level must
        // still count as solved.
        game.Drag(0.05f, Camera.WorldToScreen((0, 0.9f)), Camera.WorldToScreen((-1.3f, 0.9f)));
        Assert.True(game.IsSolved);
    }

    [Fact]
    public void AFingerThatFollowsTheHandsHeadRoundWindsTheClockBeforeNine()
    {
        const int Steps = 10;
        // Ten points 9 degrees apart span only 9 × 9 = 81 degrees, so the level must be solved
        // before a full quarter turn.
        const float DegreesAStep = 9;
        using var game = TrickyPlay.Puzzle(108);
        var pivot = game.Find("Yelkovan").Position;
        var reach = Vec2.Distance(game.Find("HandHead").Position, pivot);
        // Each point keeps the head's own distance from the pivot, so the finger stays on the
        // head's circle.
        var arc = Enumerable.Range(0, Steps).Select(step => Camera.WorldToScreen(pivot + Vec2.Down.Rotated(-DegreesAStep * step) * reach));
        game.Drag(1, [.. arc]);
        Assert.True(game.IsSolved);
    }

    /// <summary>From the hand's tip, along the dial.</summary>
    private static void Wind(TestGame game, float toX) =>
        game.Drag(1, Camera.WorldToScreen((0, 0.9f)), Camera.WorldToScreen((toX * 0.7f, 0.9f)), Camera.WorldToScreen((toX, 1.5f)));
}
