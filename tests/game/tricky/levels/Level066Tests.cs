/*
 * Plays puzzle 66, which is solved by turning the device upside down, while leaning its left edge
 * down must not be enough. The other tests drop decoys on the Flask and check where the tick
 * appears.
 */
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

    public static TheoryData<string> Decoys => [Level027Art.Pebble.Name, Level038Art.Bottle.Name];

    [Theory]
    [MemberData(nameof(Decoys))]
    public void ADecoyDroppedOnTheFlaskEarnsTheCrossAndGoesHome(string decoy)
    {
        using var game = TrickyPlay.Puzzle(66);
        var thing = game.Find(decoy);
        var home = thing.Position;
        game.DragOnto(decoy, "Flask");
        game.WaitUntil(() => game.SeesCross, mostSeconds: 0.5f);
        game.Wait(1.5f);
        // One comparison covers both results: the decoy is back at its starting place and the
        // puzzle is still open.
        Assert.Equal((home, false), (thing.Position, game.IsSolved));
    }

    [Fact]
    public void TheTickStandsAsideWhileTheFlaskTurns()
    {
        using var game = TrickyPlay.Puzzle(66);
        // Taken before the turn, because the tick must lie outside the space that the upright
        // Flask filled.
        var upright = game.Find("Flask").WorldBox;
        game.Turn(Tilt.UpsideDown, seconds: 0.3f);
        Assert.True(game.IsSolved);
        game.Look("1level66-turning");
        Assert.False(upright.Contains(game.Find("TrueMark").Position));
    }
}
