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
    public void TheGlassSlidesToTheTapWithoutCrossingTheBoy()
    {
        using var game = TrickyPlay.Puzzle(57);
        var (glass, boy) = (game.Find("Glass").WorldBox, game.Find("Person").WorldBox);
        var tap = game.Find("Handle").WorldBox;
        Assert.True(tap.Right < glass.Left && glass.Right <= boy.Left, $"tap {tap}, glass {glass}, boy {boy}");
    }

    [Fact]
    public void TheWaterRunsIntoTheGlassAndNotThroughItsBottom()
    {
        using var game = TrickyPlay.Puzzle(57);
        game.TapThing("Handle");
        game.Wait(0.1f);
        var stream = game.Find("Stream").Get<Line>();
        var onTheWorktop = stream.Points[^1].Y;

        game.Turn(Tilt.LeftEdgeDown, 1.2f);
        var glass = game.Find<GlassFill>();
        Assert.InRange(glass.Level, 0.05f, 0.95f);
        Assert.Equal(glass.SurfaceY, stream.Points[^1].Y, 0.05f);
        Assert.True(stream.Points[^1].Y > onTheWorktop + 0.2f);
    }
}
