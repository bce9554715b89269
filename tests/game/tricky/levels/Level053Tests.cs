/*
 * Tests a tumbler with a crack, where the node named "glass" is the crack and "Tumbler" the whole
 * glass. A finger held on the crack solves the level, while water poured with the crack open runs
 * out and brings a cross. The facts also check what stays in view after each ending.
 */
using Zubi.DevTools;
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level053Tests
{
    [Solves(53)]
    private static void Solve(TestGame game) => game.Hold(game.PointOf("glass"), 0.5f);

    [Fact]
    public void PouringWithTheCrackOpenIsWrong()
    {
        using var game = TrickyPlay.Puzzle(53);
        game.DragOnto("Bottle", "Tumbler");
        var throb = 0f;
        // The throb swells and fades, so its peak over 24 ticks is kept, not its size at one
        // moment.
        for (var tick = 0; tick < 24; tick++, game.Tick())
        {
            throb = MathF.Max(throb, game.Find("glass").ScaleKick.X);
        }
        game.Look("1level53-midway");
        Assert.True(game.SeesCross);
        Assert.True(throb > 0.1f, "the crack throbs where the water leaves");
        game.Wait(5);
        Assert.False(game.IsSolved);

        // Long after the cross, the water that ran out still lies on the table at the glass's foot, and more after a second try.
        var spill = game.Find("Spill");
        // The spill's width stands for the water lost so far, and is kept to compare with the
        // second pour.
        var first = spill.Scale.X;
        Assert.True(first > 0.3f && spill.IsActiveInHierarchy);
        game.DragOnto("Bottle", "Tumbler");
        game.Wait(2);
        Assert.True(spill.Scale.X > first, "a second pour spills more");
    }

    [Fact]
    public void SheDrinksAndPutsTheGlassBackUnderTheFingerOnItsCrack()
    {
        using var game = TrickyPlay.Puzzle(53);
        var (glass, crack) = (game.Find("Tumbler"), game.Find("glass"));
        var (home, finger) = (glass.Position, game.PointOf("glass"));
        // The finger stays down to the end, through the drinking and the return of the glass.
        game.Pin(finger);
        game.WaitUntil(() => game.IsSolved, mostSeconds: 6);
        game.Wait(0.5f);
        var badge = Box.Around(game.Find("TrueMark").Position, (1.3f, 1.3f));
        var hand = game.Find("Person").Puppet.Hand.Position;
        Assert.False(badge.Overlaps(glass.WorldBox) || badge.Contains(hand), "the tick covers the glass or her hand");

        Assert.True(glass.IsActiveInHierarchy);
        Assert.Equal(home, glass.Position);
        // The finger's point was taken before she drank, so the crack must come back to the very
        // same place on the screen.
        Assert.Equal(finger, Player.MiddleOf(crack));
    }
}
