using Zubi.Tricky;

namespace Zubi.Tests;

public sealed class Level066Tests
{
    [Solves(66)]
    private static void Solve(TestGame game)
    {
        game.Turn(Tilt.LeftEdgeDown);
        Assert.False(game.IsSolved);
        game.Turn(Tilt.UpsideDown);
    }

    [Fact]
    public void TheTickStandsAsideWhileTheFlaskTurns()
    {
        using var game = TrickyPlay.Puzzle(66);
        var upright = game.Find("Flask").WorldBox;
        game.Turn(Tilt.UpsideDown, seconds: 0.3f);
        Assert.True(game.IsSolved);
        game.Look("1level66-turning");
        Assert.False(upright.Contains(game.Find("TrueMark").Position));
    }
}
