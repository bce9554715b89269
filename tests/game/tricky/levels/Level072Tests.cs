/*
 * Plays puzzle 72, which is solved by dropping car0 on car1. The tests check that a mere touch
 * nudges a car away from the other without any verdict, and that after the drop car1 drives past
 * behind car0.
 */
using Zubi.DevTools;

namespace Zubi.Tests;

public sealed class Level072Tests
{
    [Solves(72)]
    private static void Solve(TestGame game) => game.DragOnto("car0", "car1");

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void ATouchOnACarOrItsArrowEdgesItAwayFromTheOther(int car, int heading)
    {
        using var game = TrickyPlay.Puzzle(72);
        var node = game.Find($"car{car}");
        var arrow = node.FindChild("Arrow")!;
        // The last touch drags to the left for both cars, so for car1 it pulls against the
        // expected heading and must still nudge it right.
        foreach (var touch in new Action[]
        {
            () => game.Tap(node),
            () => game.Tap(arrow),
            () => game.Drag(0.3f, Player.MiddleOf(arrow), Player.MiddleOf(arrow) + (-150, 40)),
        })
        {
            touch();
            game.Wait(0.1f);
            Assert.Equal(heading, MathF.Sign(node.PositionKick.X));
            game.Wait(1);
        }
        Assert.False(game.IsSolved || game.SeesCross);
    }

    [Fact]
    public void TheCarThatDrivesThroughPassesBehindOnTheFarSideOfTheRoad()
    {
        using var game = TrickyPlay.Puzzle(72);
        var (dropped, passer) = (game.Find("car0"), game.Find("car1"));
        game.DragOnto("car0", "car1");
        var (overlapped, farthest) = (false, 0f);
        for (var tick = 0; tick < 60; tick++)
        {
            // Only ticks where the boxes meet and the cars are less than 2 apart sideways count as
            // passing.
            if (dropped.WorldBox.Overlaps(passer.WorldBox) && MathF.Abs(dropped.Position.X - passer.Position.X) < 2)
            {
                overlapped = true;
                Assert.True(DrawOrder.IsAbove(dropped, passer));
                // A higher Y is farther back on the road, so this keeps how far car1 swerved while
                // passing.
                farthest = MathF.Max(farthest, passer.Position.Y - dropped.Position.Y);
            }
            game.Tick();
        }
        Assert.True(overlapped && farthest > 0.3f);
        game.Wait(1.5f);
        Assert.True(game.IsSolved);
        Assert.Equal(dropped.Position.Y, passer.Position.Y, 0.01f);
        Assert.True(passer.Position.X < dropped.Position.X);
    }
}
