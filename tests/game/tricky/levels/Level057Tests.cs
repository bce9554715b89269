/*
 * Tests a glass that slides left to a tap under a tilt and fills while the tap, opened by its
 * handle, is running. The stream is a line from the spout to where the water lands, and GlassFill
 * tells how full the glass is, so the facts read these two to follow the water. Touches and tilts
 * that cannot help must still be answered by a small kick that dies away.
 */
using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level057Tests
{
    [Solves(57)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.LeftEdgeDown, 1.5f);
        game.TapThing("Handle");
    }

    [Fact]
    public void TheGlassFillsOnlyUnderRunningWater()
    {
        using var game = TrickyPlay.Puzzle(57);
        game.TapThing("Handle");
        game.Turn(Tilt.RightEdgeDown, 3);
        game.Look("1level57-midway");
        // This second tap shuts the water off, so the glass then arrives under a dry spout.
        game.TapThing("Handle");
        game.Turn(Tilt.LeftEdgeDown, 4);
        Assert.Equal(0, game.Find<GlassFill>().Level);
    }

    [Fact]
    public void TiltedTheWrongWayTheGlassOnlyRocks()
    {
        using var game = TrickyPlay.Puzzle(57);
        var glass = game.Find("Glass");
        var place = glass.Position;
        var rocked = false;
        // The key is pressed directly, not through Turn, so that each tick of the tilt can be
        // watched for the rocking.
        game.Runtime.Controls.KeyDown(Key.Right);
        for (var tick = 0; tick < 60 && !rocked; tick++)
        {
            game.Tick();
            rocked = glass.AngleKick != 0;
        }
        game.Runtime.Controls.KeyUp(Key.Right);
        Assert.True(rocked);
        game.Wait(1);
        Assert.Equal(place, glass.Position);
    }

    [Fact]
    public void PulledByHandTheGlassOnlyBudgesTowardsTheFinger()
    {
        using var game = TrickyPlay.Puzzle(57);
        var glass = game.Find("Glass");
        var place = glass.Position;
        game.Drag(0.4f, game.PointOf("Glass"), game.PointOf("Glass") + Vec2.Left * 300);
        // The kick must be caught soon after the finger lifts, as a second later it has to be
        // gone.
        game.Wait(0.15f);
        Assert.True(glass.PositionKick.X < 0, "it budges to the left");
        game.Wait(1);
        Assert.Equal((place, Vec2.Zero), (glass.Position, glass.PositionKick));
    }

    [Fact]
    public void ATouchOnTheSpoutShakesTheHandleThatOpensIt()
    {
        using var game = TrickyPlay.Puzzle(57);
        // This point is on the spout and not on the handle, so the touch must shake the handle
        // without starting any water.
        game.Tap(Camera.WorldToScreen((-1.05f, -0.55f)));
        game.Wait(0.1f);
        Assert.NotEqual(0, game.Find("Handle").AngleKick);
        Assert.Null(Scenes.Find("Stream"));
    }

    [Fact]
    public void AShortTiltLeavesTheStreamSplashingOnTheRimAndTheNextFillsTheGlass()
    {
        using var game = TrickyPlay.Puzzle(57);
        game.TapThing("Handle");
        game.Turn(Tilt.LeftEdgeDown, 0.4f);
        game.Wait(0.5f);
        var (glass, stream) = (game.Find("Glass"), game.Find("Stream").Get<Line>());
        var spout = stream.Points[0].X;
        // The spout has to be over the glass's left rim, from 0.09 units outside it to 0.3 inside.
        Assert.InRange(spout, glass.WorldBox.Left - 0.09f, glass.WorldBox.Left + 0.3f);
        Assert.Equal(glass.WorldBox.Top, stream.Points[^1].Y, 0.01f);
        Assert.Equal(0, game.Find<GlassFill>().Level);

        // The glass keeps its place between tilts, so a second short one adds to the first and
        // brings it under the water.
        game.Turn(Tilt.LeftEdgeDown, 0.4f);
        game.WaitUntil(() => game.IsSolved, mostSeconds: 3);
    }

    [Fact]
    public void TheGlassSlidesToTheTapWithoutCrossingTheBoy()
    {
        using var game = TrickyPlay.Puzzle(57);
        var (glass, boy) = (game.Find("Glass").WorldBox, game.Find("Person").WorldBox);
        var tap = game.Find("Handle").WorldBox;
        // From left to right stand the tap, the glass and the boy, so a slide to the left leads
        // away from him.
        Assert.True(tap.Right < glass.Left && glass.Right <= boy.Left, $"tap {tap}, glass {glass}, boy {boy}");
    }

    [Fact]
    public void TheWaterRunsIntoTheGlassAndNotThroughItsBottom()
    {
        using var game = TrickyPlay.Puzzle(57);
        game.TapThing("Handle");
        game.Wait(0.1f);
        var stream = game.Find("Stream").Get<Line>();
        // With the glass still away, the stream ends on the worktop, and this height is the one to
        // compare with later.
        var onTheWorktop = stream.Points[^1].Y;

        game.Turn(Tilt.LeftEdgeDown, 1.2f);
        var glass = game.Find<GlassFill>();
        // The glass must be caught partly full, so that its surface is clear of both the bottom
        // and the brim.
        Assert.InRange(glass.Level, 0.05f, 0.95f);
        Assert.Equal(glass.SurfaceY, stream.Points[^1].Y, 0.05f);
        Assert.True(stream.Points[^1].Y > onTheWorktop + 0.2f);
    }
}
