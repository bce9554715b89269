/*
 * Drags the stand under the tilted beam of puzzle 26 and checks which drops solve the level. A
 * drop at the balancing point brings the beam to angle 0, while after other drops the stand rolls
 * back to its first X and the beam returns to 18.2. Both movements take time, so the tests wait
 * before they judge the end state, or sample on the way to see the movement itself.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level026Tests
{
    [Solves(26)]
    private static void Solve(TestGame game) => game.DragTo("Support", (-0.58f, -1));

    /// <summary>
    /// The cases close in on the accepted range from both sides: -0.36 and -0.79 balance while -0.3
    /// and -0.85 just miss, so each limit lies between one such pair.
    /// </summary>
    [Theory]
    [InlineData(-0.36f, true)]
    [InlineData(-0.79f, true)]
    [InlineData(-0.3f, false)]
    [InlineData(-0.85f, false)]
    [InlineData(-2.5f, false)]
    public void OnlyADropAtTheBalancingPointLevelsTheBeam(float x, bool balances)
    {
        using var game = TrickyPlay.Puzzle(26);
        game.DragTo("Support", (x, -2));
        // Even the drop at -2.5 must leave the stand between -1 and 0, so its travel is limited
        // however far the pointer goes.
        Assert.InRange(game.Find("Support").Position.X, -1, 0);

        // Time for the stand to roll home and for the beam to follow it.
        game.Wait(1.5f);

        Assert.Equal(balances, game.IsSolved);
        Assert.Equal(balances ? 0 : 18.2f, game.Find("balancebar").Angle, 0.1f);
    }

    [Fact]
    public void LetGoTooFarLeftTheStandIsSeenRollingHome()
    {
        using var game = TrickyPlay.Puzzle(26);
        var (support, home) = (game.Find("Support"), game.Find("Support").Position.X);
        game.DragTo("Support", (-2.5f, -2));
        game.Wait(0.3f);
        // After 0.3 seconds the stand must still be at least 0.3 left of home, so one that snapped
        // straight back would fail.
        Assert.InRange(support.Position.X, -0.9f, home - 0.3f);
        game.Wait(1);
        Assert.Equal(home, support.Position.X, 0.01f);
    }

    [Fact]
    public void TheBeamAnswersWhereTheSupportIsCarriedAndTiltsBackAsItRollsHome()
    {
        using var game = TrickyPlay.Puzzle(26);
        var (support, beam) = (game.Find("Support"), game.Find("balancebar"));
        var grip = Camera.WorldToScreen((support.Position.X, -2));
        // The pointer stays down until Release below, so both beam angles in between are read
        // while the stand is being carried.
        game.Press(grip);
        game.MoveTo(Camera.WorldToScreen((-0.575f, -2)), 0.4f);
        game.Wait(0.8f);
        Assert.InRange(beam.Angle, -1.5f, 1.5f);

        game.MoveTo(Camera.WorldToScreen((-2.5f, -2)), 0.3f);
        game.Wait(0.8f);
        game.Look("1level26-too-far");
        Assert.True(beam.Angle < -8, $"The beam at {beam.Angle} does not tip towards the mouse");

        game.Release();
        game.Wait(1.5f);
        Assert.Equal((false, 18.2f), (game.IsSolved, MathF.Round(beam.Angle, 1)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStandRollsOnItsRailAndNeverTipsOrSinks(bool tapped)
    {
        using var game = TrickyPlay.Puzzle(26);
        var support = game.Find("Support");
        var (grip, rolled) = (Camera.WorldToScreen((support.Position.X, -2)), false);
        if (tapped)
        {
            game.Tap(grip);
        }
        else
        {
            game.Drag(0.4f, grip, grip + (-300, 0));
            // The flag has to be seen true before it is awaited false, or the second wait could
            // end before the return had begun.
            game.WaitUntil(() => support.Data.returningStartPos, mostSeconds: 1);
            game.WaitUntil(() => !support.Data.returningStartPos, mostSeconds: 2);
        }
        // Thirty samples cover half a second. Turn and stretch must be zero in each of them, while
        // a single sideways kick is enough to set rolled.
        for (var tick = 0; tick < 30; tick++, game.Wait(1 / 60f))
        {
            Assert.Equal((0, Vec2.Zero), (support.AngleKick, support.ScaleKick));
            rolled |= support.PositionKick.X != 0;
        }
        Assert.True(rolled);
    }

    [Theory]
    [InlineData(-2.2f)]
    [InlineData(-1.6f)]
    [InlineData(-0.6f)]
    public void TheStandIsTakenByItsColumnAsWellAsByItsBase(float y)
    {
        using var game = TrickyPlay.Puzzle(26);
        // Only the height of the grip varies. The drag is level, so each grip must carry the stand
        // left past -0.3.
        var from = Camera.WorldToScreen((game.Find("Support").Position.X, y));
        game.Drag(0.5f, from, from + (-120, 0));
        Assert.True(game.Find("Support").Position.X < -0.3f, $"taken at {y}");
    }
}
