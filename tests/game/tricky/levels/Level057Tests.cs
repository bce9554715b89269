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
    public void TheGlassSlidesToTheTapWithoutCrossingTheBoy()
    {
        using var game = TrickyPlay.Puzzle(57);
        var (glass, boy) = (game.Find("Glass").WorldBox, game.Find("Person").WorldBox);
        var tap = game.Find("Handle").WorldBox;
        Assert.True(tap.Right < glass.Left && glass.Right <= boy.Left, $"tap {tap}, glass {glass}, boy {boy}");
    }
}
