/*
 * Solves puzzle 20 by moving a heart off the number it covers and tapping that number. The counter
 * is a false trail: confirming it gives a cross, though once the number is bare it also draws a
 * hint from the girl and the number. The tests also check that the heart can't be left where it
 * gets in the way, and that the hints appear only when they are of use.
 */
using Zubi.Kit;
using Zubi.Tricky;
using Zubi.Tricky.Puzzles;

namespace Zubi.Tests;

public sealed class Level020Tests
{
    [Solves(20)]
    private static void Solve(TestGame game)
    {
        game.DragTo("Heart", (0.9f, 0.9f));
        game.TapThing("Number");
    }

    [Fact]
    public void NeitherTheCounterNorATapOnTheHalfCoveredNumberWillDo()
    {
        using var game = TrickyPlay.Puzzle(20);
        // Neither the count of 0 nor that of 7 is the answer, even though 7 is also tried later to
        // bring out the hint.
        game.Count(0);
        game.Count(7);
        // Let go 0.85 to the right of the number, the heart still covers part of it, and a tap
        // must not count yet.
        game.DragTo("Heart", game.Find("Number").Position + (0.85f, 0));
        game.TapThing("Number");
        Assert.False(game.IsSolved);
    }

    [Fact]
    public void EnterPressesTheCountersConfirmThoughItCarriesTheLevelsOwnWord()
    {
        using var game = TrickyPlay.Puzzle(20);
        game.PressKey(Key.Enter);
        // The cross proves that the key reached the confirm button, since the count it stands at
        // is wrong.
        Assert.True(game.SeesCross);
    }

    [Fact]
    public void TheNumberPulsesOnceTheHeartIsOffIt()
    {
        using var game = TrickyPlay.Puzzle(20);
        var number = game.Find("Number");
        // While the heart covers the number, three seconds must pass without a pulse, so the
        // secret isn't given away early.
        Assert.False(PulsesWithin(game, number, seconds: 3));

        game.DragTo("Heart", (0.9f, 0.9f));
        Assert.True(PulsesWithin(game, number, seconds: 3));
        Assert.False(game.IsSolved);

        // Put on the fridge's door, the heart stuck there and left the number bare.
        Assert.InRange(Vec2.Distance(game.Find("Heart").Position, (0.9f, 0.9f)), 0, 0.01f);
    }

    [Fact]
    public void ConfirmedWhileTheNumberIsBareTheGirlHoldsHerHandOutToItAndItJumps()
    {
        using var game = TrickyPlay.Puzzle(20);
        var (girl, number) = (game.Find<Puppet>(), game.Find("Number"));
        game.Count(7);
        // The same wrong count is confirmed twice; with the number covered, the girl must not
        // point to it.
        Assert.NotEqual(Pose.Hold, girl.Pose);

        game.DragTo("Heart", (0.9f, 0.9f));
        game.Count(7);
        Assert.True(game.SeesCross);
        Assert.Equal(Pose.Hold, girl.Pose);
        Assert.True(number.PositionKick.Y > 0, "the number jumps");
    }

    [Fact]
    public void TheBareNumberDraggedJumpsAndTheGirlHoldsHerHandOutToItButOnlyATapSolves()
    {
        using var game = TrickyPlay.Puzzle(20);
        var (girl, number) = (game.Find<Puppet>(), game.Find("Number"));
        game.DragTo("Heart", (0.9f, 0.9f));
        // Lets any movement from the heart's drop die down, so that the jump below comes from the
        // drag.
        game.Wait(1);

        // The number is pulled 1.5 upwards as if it could be moved; this brings the hint but must
        // not solve the level.
        game.DragTo("Number", number.Position + (0, 1.5f));
        Assert.Equal(Pose.Hold, girl.Pose);
        Assert.True(number.PositionKick.Y > 0, "the number jumps");
        Assert.False(game.IsSolved);

        game.Wait(1);
        game.TapThing("Number");
        Assert.True(game.IsSolved);
    }

    [Theory]
    [InlineData(-1.8f, -1.2f)] // on the girl
    [InlineData(-0.75f, 1.35f)] // half off the door's edge, over her thought
    public void TheHeartLetGoOffTheFridgeIsStuckBackOnItsDoorAwayFromTheNumber(float x, float y)
    {
        using var game = TrickyPlay.Puzzle(20);
        var (heart, number, fridge) = (game.Find("Heart"), game.Find("Number"), game.Thing(Level020Art.Fridge).WorldBox);
        game.DragTo("Heart", (x, y));
        game.Wait(1);

        var on = heart.WorldBox;
        // Two opposite corners inside the fridge's box mean that the whole heart is on it, not
        // just its middle.
        Assert.True(fridge.Contains((on.Left, on.Bottom)) && fridge.Contains((on.Right, on.Top)), $"the heart lies at {heart.Position}");
        // The place on the door must leave the number free, or the heart would cover it again.
        Assert.False(number.IsCoveredBy([heart]));
    }

    [Fact]
    public void TheTickLandsBesideTheNumberThatWasTapped()
    {
        using var game = TrickyPlay.Puzzle(20);
        game.SolveLevel();
        var tick = game.Find("TrueMark");
        // The lower bound keeps the tick from landing right on the number, the upper one from
        // landing somewhere else in the picture.
        Assert.InRange(Vec2.Distance(tick.Position, game.Find("Number").Position), 0.3f, 1.3f);
    }

    private static bool PulsesWithin(TestGame game, Node thing, float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            game.Wait(0.1f);
            // Sampled every tenth of a second; any swelling at all counts, however small.
            if (thing.ScaleKick != Vec2.Zero)
            {
                return true;
            }
        }
        return false;
    }
}
