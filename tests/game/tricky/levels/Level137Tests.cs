/*
 * Solves level 137 by holding the eggs for 1.2 seconds and then confirming 7 on the counter. The
 * tests cover a hold that is too short, the ring shown during a hold, the answer to a mere tap and
 * the place of the cross.
 */
using Zubi.DevTools;
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level137Tests
{
    [Solves(137)]
    private static void Solve(TestGame game)
    {
        game.Hold(game.PointOf("Eggs"), 1.2f);
        game.Count(7);
    }

    [Fact]
    public void TheAnswerWaitsForTheEggsAndTheCounterStopsAtFifteen()
    {
        using var game = TrickyPlay.Puzzle(137);
        game.Hold(game.PointOf("Eggs"), 0.7f);
        // The right number is still crossed, because 0.7 seconds of warming is not enough.
        game.Count(7);
        Assert.Equal((true, false), (game.SeesCross, game.IsSolved));
        // Count works out its taps before the first one, so it goes on tapping plus beyond 15 and
        // still comes to an end.
        game.Count(17);
        Assert.Equal(15, game.Find<Counter>().numberOnUi);
    }

    [Fact]
    public void ARingFillsWhileAFingerWarmsTheEggs()
    {
        using var game = TrickyPlay.Puzzle(137);
        var ring = game.Find("HoldRing");
        game.Press(game.PointOf("Eggs"));
        game.Wait(0.5f);
        Assert.True(ring.Children.Single().IsActiveInHierarchy);
        game.Release();
        game.Wait(0.1f);
        Assert.False(ring.Children.Single().IsActiveInHierarchy);
    }

    [Fact]
    public void ATapTooShortRocksTheEggsAndTheyPeep()
    {
        using var game = TrickyPlay.Puzzle(137);
        game.TapThing("Eggs");
        game.Wait(0.1f);
        Assert.NotNull(game.Find("Sparkle"));
        Assert.NotEqual(0, game.Find("Eggs").AngleKick);
        Assert.False(game.Find<Level1_137Script>().eggsCracked);
    }

    [Fact]
    public void AWrongCountIsCrossedOnConfirmNotOverTheBirds()
    {
        using var game = TrickyPlay.Puzzle(137);
        game.Count(4);
        // The mark's position is in world units, so the label's screen point is converted before
        // the two are compared.
        var confirm = Camera.ScreenToWorld(Player.MiddleOf(VisibleLabels.Find(Words.Confirm.Text)!.Node));
        Assert.InRange(Vec2.Distance(game.Find("CrossMark").Position, confirm), 0, 0.3f);
    }
}
